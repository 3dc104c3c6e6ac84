/*
 * Slides a strip between two local x positions, with isOpenBar as the state it is in or heading
 * for and isMoving as the lock while a slide runs. ToggleSideBar ignores presses under that lock,
 * CloseSliderBarUI closes even in mid-slide, and ResetSideBar jumps to closed without a slide.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.merge;

/// <summary>The merge page's side bar: a strip that slides in from the left edge over a backdrop that closes it.</summary>
public partial class MergeDlg
{
    public const float BarClosedX = -435f;
    public const float BarOpenX = -285f;
    public const float BarSlideSeconds = 0.5f;

    public GameObject? BarUI;
    public Transform? BarInfo;
    public GameObject? bg;
    public GameObject? barTip;
    public bool isOpenBar;
    public bool isMoving;

    /// <summary>Slides the side bar out; the backdrop goes once it is out.</summary>
    public void CloseSliderBarUI()
    {
        isOpenBar = false;
        if (BarInfo == null)
        {
            bg?.SetActive(false);
            isMoving = false;
            return;
        }
        isMoving = true;
        // Closing can interrupt the opening slide, whose tween would otherwise pull the strip the
        // other way.
        BarInfo.KillTweens();
        BarInfo.LocalMoveXTo(BarClosedX, BarSlideSeconds).OnComplete(() =>
        {
            bg?.SetActive(false);
            isMoving = false;
        });
    }

    void ToggleSideBar()
    {
        if (isMoving)
        {
            return;
        }
        if (isOpenBar)
        {
            CloseSliderBarUI();
            return;
        }
        isOpenBar = true;
        isMoving = true;
        bg?.SetActive(true);
        if (BarInfo == null)
        {
            // With no strip there is no slide whose end could release the lock.
            isMoving = false;
            return;
        }
        BarInfo.LocalMoveXTo(BarOpenX, BarSlideSeconds).OnComplete(() => isMoving = false);
    }

    void ResetSideBar()
    {
        BarUI?.SetActive(true);
        bg?.SetActive(false);
        barTip?.SetActive(false);
        isOpenBar = false;
        isMoving = false;
        if (BarInfo != null)
        {
            // A slide still running would move the strip away from the position set next.
            BarInfo.KillTweens();
            BarInfo.LocalPosition = new Vector3(BarClosedX, 0f, 0f);
        }
    }
}
