using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.world.endless;

namespace BallGame.ui.results;

/// <summary>The level chooser of the four level modes: one button a level from a pool, locked above the newest open
/// level, open up to it, the chosen one marked current. The newest open level is always the one chosen when the
/// chooser opens; after a run that opened it, it plays its unlock first. A press on an open level enters it.</summary>
public sealed partial class ChoosePointDlg : Behaviour
{
    public const int PoolSize = 50;

    /// <summary>At least this many buttons are laid out; those past the mode's levels show locked.</summary>
    public const int MinShown = 18;

    public const int CheckpointLevels = 21;
    public const string UnlockClip = "JiesuoPointAnima";
    public const string UnlockSound = "jiesuo";

    public const int LockedFace = 0;
    public const int OpenFace = 1;
    public const int CurrentFace = 2;

    public static ChoosePointDlg? _intance { get => PerWorld.Get<ChoosePointDlg>(); set => PerWorld.Set(value); }

    public GameObject? info;
    public GameObject? coin;
    public Label? modeShow;
    public int _currentPointID;
    public int _maxPointID;
    public int _MaxID;
    public Transform? AllTrans;
    public List<GameObject> pointList = new();
    public Transform? content;
    public GameObject? PointInfo;
    public List<GameObject> Infos = new();
    public List<GameObject> points = new();
    public List<Sprite> Sprites = new();
    public GameObject? pointTip;
    public Label? pointShow;

    /// <summary>The mode whose levels are listed; the mode menu sets it before showing the chooser.</summary>
    static GameMode Mode => UIControl._instance?.gameMode ?? GameMode.Checkpoint;

    protected override void Awake() => _intance = this;

    protected override void OnEnable()
    {
        coin?.SetActive(false);
        info?.SetActive(false);
        Road.Instance?.desAll();
        UIControl._instance?.LeaveRun();
        if (UserData._instance is { } user)
        {
            user.getCoinNumOnce = 0;
        }
        pointTip?.SetActive(false);
        if (ModeLevels.Of(Mode) is { } levels)
        {
            var store = GameData._instance;
            ScreenFill.Text(modeShow, levels.Title);
            _MaxID = levels.Count;
            // A stored level past the list (a table that shrank, a damaged save) opens the last one listed.
            _maxPointID = Math.Clamp(store.GetInt(levels.MaxKey, 0), 0, Math.Max(Math.Min(_MaxID, PoolSize) - 1, 0));
            store.SetInt(levels.CurrentKey, _maxPointID);
        }
        _currentPointID = _maxPointID;
        ScreenFill.Text(pointShow, "(" + (_currentPointID + 1).ToString(CultureInfo.InvariantCulture) + "/" + _MaxID.ToString(CultureInfo.InvariantCulture) + ")");
        if (AllTrans is { ChildCount: 0 })
        {
            Create();
        }
        Refresh();
        if (UserData._instance is { isJiesuo: true } && _maxPointID < Infos.Count)
        {
            Infos[_maxPointID].GetComponent<PointInfo>()?.PlayUnlock();
        }
    }

    /// <summary>Fills the pool of level buttons under the idle parent.</summary>
    public void Create()
    {
        if (PointInfo == null || AllTrans == null)
        {
            return;
        }
        pointList = new List<GameObject>();
        for (var i = 0; i < PoolSize; i++)
        {
            var button = Instantiate(PointInfo, AllTrans);
            button.Transform.LocalScale = Vector3.One;
            button.Transform.LocalPosition = Vector3.Zero;
            // A clone starts without listeners.
            if (button.GetComponent<Button>() is { } press && button.GetComponent<PointInfo>() is { } level)
            {
                press.OnClick.AddListener(level.ChoosePoint);
            }
            pointList.Add(button);
        }
    }

    /// <summary>Lays out the buttons of the mode's levels, at least <see cref="MinShown"/> and at most the pool.</summary>
    public void Refresh()
    {
        foreach (var pooled in pointList)
        {
            Park(pooled, AllTrans);
            pooled.SetActive(false);
        }
        Infos = new List<GameObject>();
        points = new List<GameObject>();
        var shown = Math.Min(Math.Max(_MaxID, MinShown), pointList.Count);
        for (var id = 0; id < shown; id++)
        {
            var button = pointList[id];
            button.SetActive(true);
            Park(button, content);
            var level = button.GetComponent<PointInfo>()!;
            level.pointID = id;
            level.Info();
            Infos.Add(button);
        }
    }

    /// <summary>Closes the coming-soon panel.</summary>
    public void Close()
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        pointTip?.SetActive(false);
    }

    /// <summary>Back to the mode menu.</summary>
    public void Return()
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        UIControl._instance?.ResetToggles();
        UIControl._instance?.ShowDlg(DlgId.mainDlg);
    }

    /// <summary>The press on an open level: a level still to come shows the coming-soon panel; any other is kept as
    /// the chosen one and entered.</summary>
    public void Choose(PointInfo level)
    {
        var id = level.pointID;
        if (ModeLevels.ComingSoon(Mode, id))
        {
            pointTip?.SetActive(true);
            return;
        }
        _currentPointID = id;
        foreach (var open in points)
        {
            ScreenFill.Picture(open.GetComponent<PointInfo>()?.chooseImage, Face(OpenFace));
        }
        ScreenFill.Picture(level.chooseImage, Face(CurrentFace));
        SDKTool._instan?.ShowAd("Banner", "1");
        if (ModeLevels.Of(Mode) is not { } levels)
        {
            return;
        }
        levels.Choose(id);
        GameData._instance.SetInt(levels.CurrentKey, id);
        levels.Started(id).Send();
        switch (Mode)
        {
            case GameMode.Checkpoint:
                GoInCheckpoint();
                break;
            case GameMode.JumpGame:
                GoInJumppoint();
                break;
            case GameMode.SameBallGame:
                GoInSameBallpoint();
                break;
            case GameMode.WordGame:
                GoInWordgamepoint();
                break;
        }
    }

    public Sprite? Face(int face) => ScreenFill.Pick(Sprites, face);

    static void Park(GameObject button, Transform? parent)
    {
        if (parent != null)
        {
            button.Transform.SetParent(parent, false);
        }
        button.Transform.LocalScale = Vector3.One;
        button.Transform.LocalPosition = Vector3.Zero;
    }
}
