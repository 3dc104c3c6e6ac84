using BallGame.Engine;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world.endless;

namespace BallGame.world;

/// <summary>Dresses the scene for the mode being played: which racer rig shows, snow or leaves, the backgrounds,
/// the sky, the camera's clear and far plane, the ground texture and the fog. What a mode does not set keeps the
/// value the previous mode left.</summary>
public sealed class GameInfo : Behaviour
{
    public const float JumpFarPlane = 100f;
    public const float FarPlane = 1000f;
    public const float WordFogDensity = 0.015f;

    public static GameInfo? _instance { get => PerWorld.Get<GameInfo>(); set => PerWorld.Set(value); }

    public GameObject? player;
    public GameObject? player2;
    public List<Material> skyList = new();
    public Camera? mainCamera;

    /// <summary>The backdrop pass behind the scene (it clears to the scene colour and draws nothing).</summary>
    public Camera? backdrop;

    public List<Color> colorList = new();
    public List<Color> jumpColor1 = new();
    public List<Color> fogColorList = new();
    public int jumpColorID;
    public Material? jumpMaterial;
    /// <summary>The jump mode's backdrop: a picture the backdrop pass draws behind the scene.</summary>
    public GameObject? jumpBg;

    /// <summary>The backdrop picture of each jump theme, indexed like <see cref="jumpColor1"/>.</summary>
    public List<Sprite> jumpBgSprite = new();
    public GameObject? wordBg;
    public Material? materialGround;
    public List<Texture> groundSprite = new();
    public GameObject? endlessBeiJing;
    public GameObject? Zhuye;
    public GameObject? Xuehua;

    /// <summary>The camera as the lane track is seen: how the scene built it.</summary>
    CameraClearFlags laneClear = CameraClearFlags.SolidColor;
    float laneFarPlane = FarPlane;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        if (mainCamera != null)
        {
            laneClear = mainCamera.ClearFlags;
            laneFarPlane = mainCamera.FarClipPlane;
        }
        ShowGameTypeInfn();
    }

    public void ShowGameTypeInfn()
    {
        var road = Road.Instance;
        foreach (var scenery in new[] { Xuehua, Zhuye, road?.wordStartRoad, road?.thermeStartRoad, road?.startRoad, wordBg, endlessBeiJing, jumpBg })
        {
            scenery?.SetActive(false);
        }
        var mode = UIControl._instance?.gameMode ?? GameMode.Checkpoint;
        var lane = mode is GameMode.Checkpoint or GameMode.WarMode;
        player?.SetActive(lane);
        player2?.SetActive(!lane);
        if (lane)
        {
            // The lane look has its own camera: a jump level's near far plane would cut the lane road short.
            SetCamera(laneClear, laneFarPlane);
            if (PlayerControl._instance is { } steer)
            {
                steer.Hide();
                steer.jumpStartPoint?.SetActive(false);
                steer.jumpBall?.SetActive(false);
            }
            return;
        }
        var settings = World.RenderSettings;
        if (mode == GameMode.JumpGame)
        {
            Xuehua?.SetActive(true);
            jumpBg?.SetActive(true);
            if (skyList.Count > 0)
            {
                settings.Skybox = skyList[0];
            }
            SetCamera(CameraClearFlags.DepthOnly, JumpFarPlane);
            return;
        }
        SetCamera(null, FarPlane);
        if (mode == GameMode.WordGame)
        {
            Xuehua?.SetActive(true);
            SetGround(1);
            settings.FogDensity = WordFogDensity;
            wordBg?.SetActive(true);
            settings.FogColor = fogColorList[6];
            road?.wordStartRoad?.SetActive(true);
            return;
        }
        SetGround(0);
        SetCamera(CameraClearFlags.DepthOnly, FarPlane);
        settings.FogColor = colorList[0];
        (mode == GameMode.EndlessGame ? Zhuye : Xuehua)?.SetActive(true);
        endlessBeiJing?.SetActive(true);
        (mode == GameMode.EndlessGame ? road?.thermeStartRoad : road?.startRoad)?.SetActive(true);
    }

    /// <summary>A random jump theme: the boards' colour, the backdrop picture and the fog.</summary>
    public void ChangeBg()
    {
        jumpBg?.SetActive(true);
        jumpColorID = Rand.Range(0, jumpColor1.Count);
        if (jumpMaterial != null)
        {
            jumpMaterial.Color = jumpColor1[jumpColorID];
        }
        if (jumpBg?.GetComponent<MeshRenderer>()?.SharedMaterial is { } background && jumpColorID < jumpBgSprite.Count)
        {
            background.MainTexture = jumpBgSprite[jumpColorID].Texture;
        }
        World.RenderSettings.FogColor = fogColorList[jumpColorID];
    }

    void SetCamera(CameraClearFlags? clear, float farPlane)
    {
        if (mainCamera == null)
        {
            return;
        }
        if (clear is { } flags)
        {
            mainCamera.ClearFlags = flags;
        }
        mainCamera.FarClipPlane = farPlane;
    }

    void SetGround(int index)
    {
        if (materialGround != null && index < groundSprite.Count)
        {
            materialGround.MainTexture = groundSprite[index];
        }
    }
}
