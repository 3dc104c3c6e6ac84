namespace BallGame.racers;

/// <summary>The big-jump state of the free-steer ball.</summary>
public sealed class DaTiao
{
    /// <summary>A big jump is under way.</summary>
    public bool daTiao;

    public float daTiaoSpeed = 0.2f;
    public float daTiaoJuLl = 0.5f;

    /// <summary>The height the rig settles at after a big jump: every board's height change since the run began.</summary>
    public float downNum;

    /// <summary>The board's road goes on higher.</summary>
    public bool DaTiaoUpOrDown;
}
