using System.Collections;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.ui;

namespace BallGame.merge;

/// <summary>The ball-level carousel of the mode menu and of the merge page's chooser: a strip of a spacer, the 30
/// levels and a spacer, paged by the snap pager one level at a time with a small push in the drag's direction.
/// Page k centres level k + 1; the centred level grows with a random chime, the others shrink back, and the screen
/// is told which level is centred. Each time it shows it glides, after a short wait, to the race ball.</summary>
public sealed class ScrollHelper : Behaviour
{
    public const float Sensitivity = 0.03f;
    public const float ScaleSeconds = 0.2f;
    public const float StartDelay = 0.2f;
    public const int Chimes = 6;

    public SnapPager? pager;

    /// <summary>The strip's entries, from the screen that shows it: a spacer, levels 1 to 30, a spacer.</summary>
    public Func<IReadOnlyList<GameObject>>? skinInfoList;

    /// <summary>Told the centred level after a snap, a step and the opening glide; a level above the best is
    /// locked, and past 30 there is no entry at all.</summary>
    public Action<int>? LevelCentred;

    bool opening;

    public int nowindex => pager?.nowindex ?? 0;

    /// <summary>Makes the scroll view on <paramref name="scroll"/> a carousel over <paramref name="content"/>, its
    /// entries given by <paramref name="entries"/> and each centred level told to <paramref name="centred"/>.</summary>
    public static ScrollHelper AddTo(ScrollRect scroll, RectTransform content, Func<IReadOnlyList<GameObject>> entries, Action<int> centred)
    {
        scroll.Content = content;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.Inertia = false;
        scroll.MovementType = ScrollMovementType.Clamped;
        var pager = scroll.GameObject.AddComponent<SnapPager>();
        pager.listItem = content;
        pager.sRect = scroll;
        var carousel = scroll.GameObject.AddComponent<ScrollHelper>();
        carousel.pager = pager;
        carousel.skinInfoList = entries;
        carousel.LevelCentred = centred;
        return carousel;
    }

    protected override void Awake()
    {
        if (pager != null)
        {
            pager.sensitivity = Sensitivity;
            pager.PageChanged = Centre;
        }
    }

    protected override void OnEnable() => StartRoutine(Open());

    IEnumerator Open()
    {
        yield return new WaitForSeconds(StartDelay);
        if (pager == null)
        {
            yield break;
        }
        pager.BuildPages();
        pager.smooting = pager.normalSpeed;
        ShowNowPlayer();
    }

    /// <summary>Glides to the race ball's level.</summary>
    public void ShowNowPlayer()
    {
        opening = true;
        pager?.ShowPage(AppData.Instance.curTank - 1);
        opening = false;
    }

    public void BtnLeftGo() => pager?.BtnLeftGo();

    public void BtnRightGo() => pager?.BtnRightGo();

    void Centre(int page)
    {
        var level = page + 1;
        var entries = skinInfoList?.Invoke() ?? [];
        for (var i = 1; i <= MergeEconomy.MaxLevel && i < entries.Count; i++)
        {
            if (entries[i].GetComponent<SkinInfo>()?.info is { } info)
            {
                info.KillTweens();
                info.ScaleTo(new Vector3(i == level ? SkinInfo.ChosenScale : 1f), ScaleSeconds);
            }
        }
        if (!opening)
        {
            AudioManager._instance?.PlayAudioEffect("s" + Rand.Range(1, Chimes + 1), false);
        }
        LevelCentred?.Invoke(level);
    }
}
