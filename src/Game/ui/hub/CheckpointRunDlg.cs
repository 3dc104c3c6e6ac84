using BallGame.Engine;

namespace BallGame.ui.hub;

/// <summary>The head-up display of a level run. For now it holds what the lane ball reads and drives; the screen
/// itself comes with the run screens.</summary>
public sealed class CheckpointRunDlg : Behaviour
{
    public static CheckpointRunDlg? _instance;

    /// <summary>The run clock in seconds and hundredths.</summary>
    public float _fNum;

    /// <summary>The saucer flight's countdown.</summary>
    public Label? daojishiText;

    /// <summary>The dodge-rating panel.</summary>
    public Image? praise;

    /// <summary>The time-limit animator; its speed is 0 while the ball is down.</summary>
    public Animator? timeGo;

    public GameObject? passTeachUI;
    public GameObject? LeftTeach;
    public GameObject? RightTeach;
    public GameObject? PushTeach;
    public GameObject? TrrigerTeach;
    public GameObject? JiasudaiTeach;

    /// <summary>The ball died on the tutorial level, which starts over.</summary>
    public bool isDeathInteach;

    protected override void Awake() => _instance = this;

    internal static void ResetStatics() => _instance = null;

    /// <summary>Shows the battery gauge for the lane ball's count.</summary>
    public void CheckDianchiNum()
    {
    }

    /// <summary>Starts the tutorial level over.</summary>
    public void AgainTeach()
    {
    }
}
