using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.racers;

/// <summary>The free-steer ball of the streamed road: the rig's root runs forward on its own (its world z is the
/// distance) while a drag steers <see cref="Ball"/> sideways. The speed file holds the gears, boost and goal stop,
/// the jumps file the jumps and the R move, the runs file the reset, death and revive.</summary>
public sealed partial class PlayerControl : Behaviour
{
    /// <summary>Where every run puts the rig, so the score stays 0 for the first 16 units.</summary>
    public const float StartZ = -16f;

    public static PlayerControl? _instance { get => PerWorld.Get<PlayerControl>(); set => PerWorld.Set(value); }

    public float InvincibleTime;
    public GameObject? huzhao;
    public GameObject? R_camera;
    public GameObject? PropCollision;
    public GameObject? R_Effect;
    public GameObject? R_suduxian;
    public bool _isR;
    public float _rTimer;

    /// <summary>One ball model per ball level; the chosen level's shows.</summary>
    public List<GameObject> _players = new();

    public CameraMove? _cameraMove;
    public string animName = "BallJump20";

    /// <summary>Obstacle contacts do nothing: set while slowing down at a level's goal.</summary>
    public bool invincible;

    public float playerSpeed = 40f;

    /// <summary>The speed the R move gives back when it ends.</summary>
    public float ballSpeed;

    public GameObject? RotateBall;

    /// <summary>The ball: its local x is the sideways offset, its local y the jump height.</summary>
    public GameObject? Ball;

    public GameObject? player01;
    public float rotationSpeed = 20f;
    public float _speed = 0.01f;
    public float border = 2f;
    public bool SwitchMove;
    public GameObject? mCamera;
    public float jumpSpeed1 = 0.4f;
    public float acceleration = 1.1f;
    public float jumpSpeed2 = 0.4f;
    public bool grounded = true;
    public bool groundedDown;
    public float downNum;

    /// <summary>The ball is stopped: dead, waiting for the start press, or finished.</summary>
    public bool death;

    public GameObject? SiWang;
    public GameObject? xian_liuguang;
    public float mCamera_Y;
    public Vector3 mCameraStart;
    public Animation? BallAnin;

    /// <summary>The endless score: the distance run.</summary>
    public int score;

    public int gearPosition;
    public int gearIndex;
    public ChangeColour changeColour = new();

    /// <summary>One trail template per trail of the trail shop; the run's clone, and where it hangs.</summary>
    public List<GameObject> Tail = new();
    public GameObject? Tail2;
    public GameObject? TailParent;

    public bool sp3;
    public float increaseNum3;
    public int increaseNum4 = 30;
    public int increaseNum5 = 12;
    public int increaseId;
    public bool sp4;
    public int IncreaseNum = 20;
    public float DecelerationNum = 0.15f;
    public DaTiao daTiaoInfo = new();
    public bool CheckpointAddSpeed;
    public float increaseNum6;
    public bool rebound1;
    public bool rebound2;
    public bool rebound3;
    public bool rebound4;
    public Vector3 reboundV1;
    public Vector3 reboundV2;
    public Vector3 reboundV3;
    public float reboundSpeed = 0.15f;
    public bool checkpoinDelSpeed;
    public GameObject? jumpBall;

    /// <summary>Two stand-ins of the jump ball that the game keeps out of sight (see <see cref="ShowPlayer"/>).</summary>
    public GameObject? jumpBall2;
    public GameObject? jumpBall3;
    public GameObject? jumpStartPoint;
    public GameObject? dengGuang;
    public float _addSpeed;
    public float jumpSpeed33 = 0.13f;
    public float downNum33;
    public bool upPlayer;
    public bool downPlayer;
    public float downNum44;
    public float downNum55 = 0.1f;

    Vector3 rollAxis = Vector3.UnitX;
    Routine? dying;

    /// <summary>Where the shared camera hung before this rig took it, given back when the rig hides.</summary>
    Transform? cameraHome;

    static readonly Vector3 DefaultRollAxis = Vector3.UnitX;

    static UIControl? Hub => UIControl._instance;

    static bool InMode(GameMode mode) => Hub?.gameMode == mode;

    static bool Endless => InMode(GameMode.EndlessGame);

    /// <summary>The modes the ball runs in on its own; in the jump mode it only steers the bouncing ball.</summary>
    static bool Runs => Hub?.gameMode is GameMode.EndlessGame or GameMode.SameBallGame or GameMode.WordGame;

    protected override void Awake()
    {
        _instance = this;
        if (mCamera != null)
        {
            mCamera_Y = mCamera.Transform.LocalPosition.Y;
            mCameraStart = mCamera.Transform.LocalPosition;
        }
    }

    protected override void OnEnable()
    {
        TakeCamera();
        huzhao?.SetActive(false);
        R_camera?.SetActive(false);
        ShowModel();
        dengGuang?.SetActive(true);
        ShowJumpInfo(false);
        SiWang?.SetActive(false);
        xian_liuguang?.SetActive(false);
        jumpSpeed2 = jumpSpeed1;
        var look = changeColour;
        if (look.MaterialTwo.Count >= 2)
        {
            look.MaterialTwo[0].Color = look.ColorNum1.FirstOrDefault(Color.White);
            look.MaterialTwo[1].Color = (Endless ? look.ColorNum2 : look.themeColorNum).FirstOrDefault(Color.White);
        }
    }

    protected override void OnDisable() => GiveCameraBack();

    protected override void Start()
    {
        ShowModel();
        SwitchMove = true;
        ShowPlayer();
    }

    protected override void Update()
    {
        if (UserData._instance is not { } user || !(Runs || InMode(GameMode.JumpGame)))
        {
            return;
        }
        if (user.ballTexture.Count > user.reallyBallID && user.ball != null)
        {
            user.ball.MainTexture = user.ballTexture[user.reallyBallID];
        }
        if (InMode(GameMode.JumpGame))
        {
            SteerFlight();
            return;
        }
        if (death || Time.TimeScale != 1f)
        {
            CheckpointAddSpeed = true;
            increaseNum6 = 0f;
            return;
        }
        if (SwitchMove)
        {
            Step();
        }
        FollowHeight();
        if (Input.GetKeyDown(Key.W) && Ball != null && Ball.Transform.LocalPosition.Y == 0f)
        {
            Audio("Jump");
            daTiaoInfo.daTiao = false;
            grounded = false;
            jumpSpeed2 = jumpSpeed1;
        }
        JumpStep();
    }

    void Step()
    {
        if (!sp4 && !daTiaoInfo.daTiao)
        {
            IncreaseSpeed();
        }
        Deceleration();
        PlayerDown();
        PlayerUp();
        if (Endless)
        {
            ChangeRandom();
        }
        Rebound1();
        ScoreIng();
        onCheckpoinDelSpeed();
        SiWang?.SetActive(false);
        ShowPlayer();
        Transform.Position += new Vector3(0f, 0f, playerSpeed * Time.DeltaTime);
        if (RotateBall != null)
        {
            RotateBall.Transform.Rotation = Rotations.Euler(rollAxis * rotationSpeed) * RotateBall.Transform.Rotation;
        }
        rollAxis = DefaultRollAxis;
        Move();
    }

    void FollowHeight()
    {
        if (mCamera == null || Ball == null)
        {
            return;
        }
        var at = mCamera.Transform.LocalPosition;
        var follow = daTiaoInfo.daTiao ? 0.35f : 0.3f;
        mCamera.Transform.LocalPosition = new Vector3(at.X, Ball.Transform.LocalPosition.Y * follow + mCamera_Y, at.Z);
    }

    /// <summary>The sideways steering: one moving finger drags the ball, within the border, with the camera
    /// following half as far.</summary>
    public void Move()
    {
        if (Ball == null)
        {
            return;
        }
        var ball = Ball.Transform;
        var y0 = ball.LocalPosition.Y;
        if (Input.TouchCount != 1 || Input.GetTouch(0).Phase != TouchPhase.Moved)
        {
            rollAxis = DefaultRollAxis;
            return;
        }
        var d = Input.GetTouch(0).DeltaPosition.X * _speed;
        if (d < 0f)
        {
            rollAxis = new Vector3(0.5f, 0.5f, 0.5f);
        }
        if (d > 0f)
        {
            rollAxis = new Vector3(0.5f, 0.5f, -0.5f);
        }
        if (d is >= -0.03f and <= 0.03f)
        {
            rollAxis = DefaultRollAxis;
        }
        var x = ball.LocalPosition.X;
        if ((d < 0f && x > -border) || (d > 0f && x < border))
        {
            ball.Position += new Vector3(d, 0f, 0f);
            var at = ball.LocalPosition;
            ball.LocalPosition = at with { X = Math.Clamp(at.X, -border, border) };
            if (mCamera != null)
            {
                var follow = InMode(GameMode.JumpGame) ? 0.75f : 0.5f;
                mCamera.Transform.LocalPosition = mCamera.Transform.LocalPosition with { X = ball.LocalPosition.X * follow };
            }
        }
        else if (x >= border)
        {
            ball.LocalPosition = new Vector3(border, y0, 0f);
        }
        else if (x <= -border)
        {
            ball.LocalPosition = new Vector3(-border, y0, 0f);
        }
    }

    /// <summary>Only the chosen ball level's model shows.</summary>
    void ShowModel()
    {
        var level = AppData.Instance.curTank;
        for (var i = 0; i < _players.Count; i++)
        {
            _players[i].SetActive(i == level - 1);
        }
    }

    /// <summary>The parts the game keeps out of sight: the stand-in meshes of the ball and of the jump ball stop
    /// drawing, and the other stand-ins hide.</summary>
    public void ShowPlayer()
    {
        StopDrawing(Ball);
        StopDrawing(jumpBall2);
        jumpBall3?.SetActive(false);
        player01?.SetActive(false);
    }

    static void StopDrawing(GameObject? target)
    {
        if (target?.GetComponent<MeshRenderer>() is { } mesh)
        {
            mesh.Enabled = false;
        }
    }

    public void ShowJumpInfo(bool str)
    {
        if (str)
        {
            _speed = 0.008f;
            jumpBall?.SetActive(true);
            jumpStartPoint?.SetActive(true);
            player01?.SetActive(false);
            Ball?.SetActive(false);
            return;
        }
        if (UserData._instance == null)
        {
            return;
        }
        ShowPlayer();
        _speed = 0.008f;
        jumpBall?.SetActive(false);
        jumpStartPoint?.SetActive(false);
    }

    public void Hide() => dengGuang?.SetActive(false);

    /// <summary>Readies a same-ball or word run: the speed climbs again from 0.</summary>
    public void Info()
    {
        ShowModel();
        CheckpointAddSpeed = true;
        increaseNum6 = 0f;
        Ball?.SetActive(true);
    }

    /// <summary>The rig carries the one scene camera (with its shake node) while it is shown.</summary>
    void TakeCamera()
    {
        if (mCamera == null || _cameraMove == null || cameraHome != null)
        {
            return;
        }
        cameraHome = _cameraMove.Transform.Parent;
        _cameraMove.Transform.SetParent(mCamera.Transform, false);
        _cameraMove.Transform.LocalPosition = Vector3.Zero;
        _cameraMove.Transform.LocalRotation = Quaternion.Identity;
    }

    void GiveCameraBack()
    {
        if (_cameraMove == null || cameraHome == null)
        {
            return;
        }
        _cameraMove.Transform.SetParent(cameraHome, false);
        _cameraMove.Transform.LocalPosition = Vector3.Zero;
        _cameraMove.Transform.LocalRotation = Quaternion.Identity;
        cameraHome = null;
    }

    static void Audio(string name) => foundation.audio.AudioManager._instance?.PlayAudioEffect(name, false);

    static void Vibrate(int milliseconds) => platform.SDKTool._instan?.Vibrations(milliseconds, true);
}
