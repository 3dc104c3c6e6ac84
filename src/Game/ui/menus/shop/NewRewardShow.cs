/*
 * Runs the trail shop's showcase: the ball's flight, paging through the trails, and choosing or
 * buying one. SkinTipLayout fills the public fields and lists before the stage is first shown;
 * switching the stage on runs OnEnable, which opens on the saved trail, and Update then drives the
 * flight. Presses arrive at onBtnLisenter, which tells the buttons apart by object name. _index is
 * the trail on show and the common key into Tails, the names and the owned flags, while AppData
 * keeps the chosen trail.
 */
using System.Collections;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.ui.menus.shop;

/// <summary>The trail shop's showcase: the race ball flies forward with the trail on show, swaying from side to
/// side, while the arrows page the trails. A trail is chosen when owned, or bought for 100 diamonds; short of
/// diamonds, a panel offers 20 for a video, three times a day. It sits on its 3D stage, which moves forward so the
/// trails stream out behind the ball while its camera keeps the ball in view.</summary>
public sealed class NewRewardShow : Behaviour
{
    public const int TrailPrice = 100;
    public const int FreeDiamonds = 20;
    public const int FreeDiamondsPerDay = 3;
    public const float FlySpeed = 10f;
    public const float TurnPerFrame = 5f;
    public const float FullTipSeconds = 1f;

    public Label? tailName;
    public GameObject? NoDiamondUI;
    public GameObject? FullTip;
    public float timer;
    public Transform? diaPos;
    public List<TrailRenderer> trailRenderers = new();
    public List<GameObject> Players = new();
    public List<GameObject> Tails = new();
    public GameObject? PayBtn;
    public GameObject? ChooseBtn;
    public GameObject? Yixuan;
    public int _index;
    public Button? Left;
    public Button? Right;
    public Transform? showBall;
    public Transform? showParent;
    public Transform? startPos;
    public Transform? endPos;
    public bool isMoveIn = true;
    public float speed = 7f;
    public float dis = 2.5f;
    /// <summary>
    /// Phase of the sway in radians; it starts to grow once the move-in has ended.
    /// </summary>
    public float radian;
    public float time;

    static AppData Economy => AppData.Instance;

    protected override void OnEnable()
    {
        var economy = Economy;
        // The saved index is held inside the list: a saved 7 with five trails opens on 4, and an
        // empty list gives 0 instead of -1.
        _index = Math.Clamp(economy._tailIndex, 0, Math.Max(Tails.Count - 1, 0));
        ShowName();
        FullTip?.SetActive(false);
        NoDiamondUI?.SetActive(false);
        timer = 0f;
        showParent?.GameObject.SetActive(true);
        SetTrailTime(0f);
        ShowButtons(chosen: true, owned: true);
        for (var i = 0; i < Players.Count; i++)
        {
            // curTank counts from 1 and the list from 0, so level 3 shows Players[2]; a level
            // outside the list leaves all balls off.
            Players[i].SetActive(i == economy.curTank - 1);
        }
        SetTrailTime(1f);
        ShowArrows();
        ShowOnlyTail(_index);
        Init();
    }

    protected override void OnDisable() => Init();

    /// <summary>The showcase starts again: back at the stage's origin, moving in from the start.</summary>
    public void Init()
    {
        // Update adds the forward flight to this transform, so it is cleared here; showParent has
        // its own offset below it and is put back separately.
        Transform.LocalPosition = Vector3.Zero;
        if (showParent != null && startPos != null)
        {
            showParent.LocalPosition = startPos.LocalPosition;
        }
        isMoveIn = true;
        radian = 0f;
        time = 0f;
    }

    protected override void Update()
    {
        showBall?.Rotate(TurnPerFrame, 0f, 0f);
        if (showParent != null && endPos != null)
        {
            var end = endPos.LocalPosition;
            if (isMoveIn)
            {
                time += Time.UnscaledDeltaTime;
                // The lerp starts from the current position each frame and its share grows with
                // time, so the ball closes in faster than on an even one-second glide and lands on
                // the end at the latest when time reaches 1.
                showParent.LocalPosition = Vector3.Lerp(showParent.LocalPosition, end, MathF.Min(time, 1f));
                if (Vector3.Distance(showParent.LocalPosition, end) < 0.1f)
                {
                    showParent.LocalPosition = end;
                    isMoveIn = false;
                }
            }
            else
            {
                // The camera and showParent are children of this transform, so the ball keeps its
                // place in the picture while its world position advances and draws the trails out.
                Transform.Translate(0f, 0f, FlySpeed * Time.UnscaledDeltaTime);
                // The phase steps per frame, not per second: speed 7 adds 0.07, so a full sway
                // takes about 90 frames and reaches 2.5 to either side of endPos.
                radian += speed / 100f;
                var sway = MathF.Sin(radian) * dis;
                // A negative speed makes the sine negative as well; flipping the sign keeps the
                // first swing towards +X in both cases.
                showParent.LocalPosition = showParent.LocalPosition with { X = end.X + (speed > 0f ? sway : -sway) };
            }
        }
        if (FullTip is { ActiveSelf: true })
        {
            // The notice runs on scaled time, whereas the flight uses unscaled time and goes on
            // when game time is paused.
            timer += Time.DeltaTime;
            if (timer >= FullTipSeconds)
            {
                timer = 0f;
                FullTip.SetActive(false);
            }
        }
    }

    /// <summary>The showcase's buttons, by object name; the pressed one is off while it acts.</summary>
    public void onBtnLisenter(GameObject btn)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var button = btn.GetComponent<Button>();
        if (button != null)
        {
            button.Interactable = false;
        }
        switch (btn.Name)
        {
            case SkinTipNames.LastBtn:
                GoLeft();
                break;
            case SkinTipNames.NextBtn:
                GoRight();
                break;
            case SkinTipNames.ChooseBtn:
                Choose();
                break;
            case SkinTipNames.PayBtn:
                Pay();
                break;
            case SkinTipNames.CloseDiamondUIBtn:
                showParent?.GameObject.SetActive(true);
                NoDiamondUI?.SetActive(false);
                break;
            case SkinTipNames.FreeDiamondBtn:
                FreeDiamond();
                break;
        }
        if (button != null)
        {
            button.Interactable = true;
        }
    }

    public void GoLeft() => Page(_index - 1);

    public void GoRight() => Page(_index + 1);

    /// <summary>The trail on show becomes the chosen one.</summary>
    public void Choose()
    {
        // Ownership is a precondition here: ShowButtons offers ChooseBtn only for an owned trail.
        Economy._tailIndex = _index;
        ShowButtons(chosen: true, owned: true);
    }

    /// <summary>Buys the trail on show for 100 diamonds and chooses it; short of diamonds, the free-diamond
    /// panel opens.</summary>
    public void Pay()
    {
        if (_index == 1)
        {
            Analytics.StarTrailBought.Send();
        }
        else if (_index == 2)
        {
            Analytics.FireTrailBought.Send();
        }
        var user = UserData._instance;
        // Exactly 100 is enough; with 120 diamonds, 20 remain. Without user data the purchase is
        // refused and the panel opens.
        if (user != null && user.DiamondNum >= TrailPrice)
        {
            user.DiamondNum -= TrailPrice;
            var economy = Economy;
            // UserData and AppData both hold a diamond count, so the new total is copied across to
            // keep them equal.
            economy.DiamondNum = user.DiamondNum;
            economy._tailIndex = _index;
            economy._gotTailIndex[_index] = 1;
            ShowButtons(chosen: true, owned: true);
            return;
        }
        // The ball and trails are hidden while the panel is up; closing the panel or finishing the
        // video shows them again.
        showParent?.GameObject.SetActive(false);
        NoDiamondUI?.SetActive(true);
        Analytics.TooFewDiamondsShown.Send();
    }

    void FreeDiamond()
    {
        Analytics.DiamondsByVideo.Send();
        Analytics.TrailShopDiamondsByVideo.Send();
        // The count goes up once per rewarded video: at 0, 1 or 2 another video may start, at 3
        // the notice shows instead.
        if (Economy.getDiamondNum >= FreeDiamondsPerDay)
        {
            showParent?.GameObject.SetActive(true);
            NoDiamondUI?.SetActive(false);
            if (FullTip is { ActiveSelf: false })
            {
                FullTip.SetActive(true);
                timer = 0f;
            }
            return;
        }
        // The count and the diamonds are handled in the callback, so asking for a video changes
        // neither by itself.
        SDKTool._instan?.ShowAd("Video", "1", () =>
        {
            VideoRewards.CountWatched();
            Economy.getDiamondNum += 1;
            var hub = UIControl._instance;
            if (hub != null && diaPos != null && hub.diamondEnd != null)
            {
                hub.CollectCoin(diaPos, hub.diamondEnd, 10, FreeDiamonds, 1);
            }
            showParent?.GameObject.SetActive(true);
            NoDiamondUI?.SetActive(false);
        });
    }

    void Page(int index)
    {
        // Clamping makes paging stop at the ends instead of wrapping round.
        _index = Math.Clamp(index, 0, Math.Max(Tails.Count - 1, 0));
        ShowName();
        ShowArrows();
        // No trail has index -1, so all are hidden. They stay off with zero length while Init
        // moves the ball back, so that the jump is not drawn as a streak; the routine brings the
        // new one back a frame later.
        ShowOnlyTail(-1);
        SetTrailTime(0f);
        Init();
        StartRoutine(ShowTailNextFrame());
        var economy = Economy;
        ShowButtons(chosen: _index == economy._tailIndex, owned: economy._gotTailIndex[_index] == 1);
    }

    IEnumerator ShowTailNextFrame()
    {
        yield return null;
        // _index is read after the wait, so two page turns within one frame both end on the later
        // trail.
        ShowOnlyTail(_index);
        SetTrailTime(1f);
    }

    /// <summary>
    /// Shows one of the three controls, which share one place: chosen wins over owned, an owned
    /// trail gets the use button, and any other gets the price.
    /// </summary>
    void ShowButtons(bool chosen, bool owned)
    {
        Yixuan?.SetActive(chosen);
        ChooseBtn?.SetActive(!chosen && owned);
        PayBtn?.SetActive(!chosen && !owned);
    }

    void ShowName()
    {
        var names = UserData._instance?.TailName;
        // When the list has no name for this index, the label keeps its previous text.
        if (tailName != null && names != null && _index < names.Count)
        {
            tailName.Text = names[_index];
        }
    }

    void ShowArrows()
    {
        Left?.GameObject.SetActive(_index != 0);
        Right?.GameObject.SetActive(_index != Tails.Count - 1);
    }

    void ShowOnlyTail(int index)
    {
        for (var i = 0; i < Tails.Count; i++)
        {
            Tails[i].SetActive(i == index);
        }
    }

    void SetTrailTime(float seconds)
    {
        foreach (var trail in trailRenderers)
        {
            trail.Time = seconds;
        }
    }
}
