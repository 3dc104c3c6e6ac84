using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.merge;

/// <summary>The race ball in 3D: one model per ball level on a turntable that turns a degree a frame, paused while
/// "RotateBtn" is held and turned by a one-finger drag. It stands on a stage of its own, filmed into a picture that
/// the screens showing the race ball lay into their UI; the camera films only while one of those views shows.</summary>
public sealed class ShowBallInfo : Behaviour
{
    public const float TurnPerFrame = 1f;
    public const string UpTrigger = "up";

    public static ShowBallInfo? _instance { get => PerWorld.Get<ShowBallInfo>(); set => PerWorld.Set(value); }

    /// <summary>The model of each level, in level order.</summary>
    public List<GameObject> allBalls = new();
    public Animator? animator;
    public GameObject? mergeEffect;
    public Transform? showPlayer;
    public bool rotateBool = true;

    /// <summary>Degrees per pixel of a drag.</summary>
    public float speed = 0.5f;

    public Camera? film;
    public RenderTexture? picture;

    int viewsShown;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        mergeEffect?.SetActive(false);
        CheckInfo();
    }

    protected override void Update()
    {
        if (rotateBool && showPlayer != null)
        {
            showPlayer.Rotate(0f, TurnPerFrame, 0f);
        }
    }

    /// <summary>Shows the model of the race ball's level and hides the others.</summary>
    public void CheckInfo()
    {
        var race = AppData.Instance.curTank;
        for (var k = 0; k < allBalls.Count; k++)
        {
            allBalls[k].SetActive(k + 1 == race);
        }
    }

    /// <summary>A new race ball: it shows, hops up and sparkles.</summary>
    public void ShowRaceBall()
    {
        CheckInfo();
        animator?.SetTrigger(UpTrigger);
        if (mergeEffect != null)
        {
            mergeEffect.SetActive(false);
            mergeEffect.SetActive(true);
        }
    }

    /// <summary>A drag on the showcase turns it against the finger's horizontal movement.</summary>
    public void OnRotate()
    {
        if (showPlayer == null || Input.TouchCount != 1)
        {
            return;
        }
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Moved)
        {
            showPlayer.Rotate(0f, -touch.DeltaPosition.X * speed, 0f);
        }
    }

    /// <summary>A view of the picture was shown or hidden: the camera films while at least one shows.</summary>
    public void ViewShown(bool shown)
    {
        viewsShown = Math.Max(0, viewsShown + (shown ? 1 : -1));
        if (film != null)
        {
            film.Enabled = viewsShown > 0;
        }
    }
}
