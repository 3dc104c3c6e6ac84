using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.ui.menus.shop;

/// <summary>The start patches and their drawer: patch N is unlocked once by a video and then chosen freely; the
/// choice (0 for none) is kept under "MyPatch".</summary>
public sealed partial class TypeDlg
{
    public const string OutAnima = "outAnima";
    public const string BackAnima = "backAnima";

    /// <summary>Per patch 1 to 4: its stored unlock flag, its description and its two log lines.</summary>
    public static readonly (string Flag, string Description, string ChooseLog, string UnlockLog)[] Patches =
    {
        ("", "", "", ""),
        ("Patch1", "附加属性：开始游戏自带一个护盾", "选择1...", "视频解锁1..."),
        ("Patch2", "附加属性：电池充能速度加快1/5", "选择2...", "视频解锁2..."),
        ("Patch3", "附加属性：按住加速速度变为2.5倍", "选择3...", "视频解锁3..."),
        ("Patch4", "附加属性：金币获取速度提升100%", "选择4...", "视频解锁4..."),
    };

    public Button? WatchPatchBtn;
    public List<GameObject> chooseList = new();
    public List<Image> currentList = new();
    public List<GameObject> suoList = new();
    public Animation? bgAnima;
    public bool isOut;
    public Button? PatchBtn;

    /// <summary>Where the drawer rests when it is in; the clips slide it from there.</summary>
    public float drawerInX;

    static readonly Color Locked = new(1f, 0.45f, 0.45f);

    /// <summary>Slides the patch drawer in or out; the tab waits for the slide to end.</summary>
    public void SlidePatchPanel() => Slide(!isOut);

    /// <summary>Slides the patch drawer out.</summary>
    public void aa()
    {
        isOut = false;
        Slide(true);
    }

    void Slide(bool outward)
    {
        if (bgAnima == null || UserData._instance is not { } user)
        {
            return;
        }
        if (PatchBtn != null)
        {
            PatchBtn.Interactable = false;
        }
        var clip = outward ? OutAnima : BackAnima;
        bgAnima.Play(clip);
        StartRoutine(user.AnimListener(bgAnima, clip, () =>
        {
            if (PatchBtn != null)
            {
                PatchBtn.Interactable = true;
            }
            isOut = outward;
        }));
    }

    /// <summary>A slide cut off by closing the shop never ended: the drawer opens in again, its tab live.</summary>
    void SettleDrawer()
    {
        bgAnima?.Stop();
        isOut = false;
        if (bgAnima?.Transform is RectTransform drawer)
        {
            drawer.AnchoredPosition = drawer.AnchoredPosition with { X = drawerInX };
        }
        if (PatchBtn != null)
        {
            PatchBtn.Interactable = true;
        }
    }

    void ResetPatchMarks()
    {
        foreach (var image in currentList)
        {
            image.Color = Color.White;
        }
        foreach (var mark in suoList)
        {
            mark.SetActive(false);
        }
        foreach (var mark in chooseList)
        {
            mark.SetActive(false);
        }
    }

    /// <summary>The stored patch choice, shown as it was left; an unknown value leaves the drawer reset.</summary>
    void RestorePatch()
    {
        var stored = GameData._instance.GetInt("MyPatch", 0);
        if (stored == 0)
        {
            Patch?.SetActive(false);
            WatchPatchBtn?.GameObject.SetActive(false);
            Mark(chooseList, 0);
            Keep(0);
        }
        else if (stored > 0 && stored < Patches.Length)
        {
            Describe(stored);
            WatchPatchBtn?.GameObject.SetActive(false);
            Mark(chooseList, stored);
            Keep(stored);
        }
    }

    void ChooseNoPatch()
    {
        Patch?.SetActive(false);
        WatchPatchBtn?.GameObject.SetActive(false);
        ResetPatchMarks();
        Mark(chooseList, 0);
        Keep(0);
    }

    void PressPatch(int patch)
    {
        Describe(patch);
        var (flag, _, chooseLog, _) = Patches[patch];
        if (GameData._instance.GetBool(flag, false))
        {
            Log.Info(chooseLog);
            Keep(patch);
            Mark(chooseList, patch);
            return;
        }
        foreach (var image in currentList)
        {
            image.Color = Color.White;
        }
        if (patch < currentList.Count)
        {
            currentList[patch].Color = Locked;
        }
        Mark(suoList, patch);
        if (patch < chooseList.Count)
        {
            chooseList[patch].SetActive(false);
        }
        if (WatchPatchBtn != null)
        {
            WatchPatchBtn.GameObject.SetActive(true);
            WatchPatchBtn.OnClick.RemoveAllListeners();
            WatchPatchBtn.OnClick.AddListener(() => SDKTool._instan?.ShowAd("Video", "1", () => UnlockPatch(patch)));
        }
    }

    void UnlockPatch(int patch)
    {
        VideoRewards.CountWatched();
        var (flag, _, _, unlockLog) = Patches[patch];
        Log.Info(unlockLog);
        GameData._instance.SetBool(flag, true);
        Keep(patch);
        Mark(chooseList, patch);
        if (patch < currentList.Count)
        {
            currentList[patch].Color = Color.White;
        }
        if (patch < suoList.Count)
        {
            suoList[patch].SetActive(false);
        }
        WatchPatchBtn?.GameObject.SetActive(false);
    }

    void Describe(int patch)
    {
        if (patchT != null)
        {
            patchT.Text = Patches[patch].Description;
        }
        Patch?.SetActive(true);
    }

    static void Keep(int patch)
    {
        if (UserData._instance is { } user)
        {
            user.MyPatch = patch;
        }
        GameData._instance.SetInt("MyPatch", patch);
    }

    /// <summary>Shows only mark <paramref name="shown"/> of the list.</summary>
    static void Mark(List<GameObject> marks, int shown)
    {
        for (var i = 0; i < marks.Count; i++)
        {
            marks[i].SetActive(i == shown);
        }
    }
}
