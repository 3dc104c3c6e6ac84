/*
 * Runs one ball tile of the shop, from showing its state to buying and selecting its ball.
 * OnEnable derives the tile's storage keys from ballID, and the ownership and video-count reads
 * depend on them. A tap goes through BtnClick, which either selects an owned ball or points the
 * shared buy buttons at this tile. Payment by coins, videos or fragments, and the popup's free
 * offer, end in Unlock, which stores ownership and makes the ball current. Live ids sit in
 * UserData and are copied to GameData by StoreIds, while Update polls them so that tiles need not
 * know about each other.
 */
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.foundation.config;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.ui.menus.shop;

/// <summary>One ball of the shop. It marks whether its ball is owned, selected and previewed. A tap previews the
/// ball; an owned ball becomes the raced one at once, an unowned one arms the shop's shared buy buttons for itself.
/// The ball unlocks for its price in coins, two videos, ten skin fragments, or free from the no-fragment
/// popup.</summary>
public sealed class TypeBallBtn : Behaviour
{
    /// <summary>
    /// Tied to two other places: ShowWatches fills the slider by 0.5 per video, and Watched treats
    /// any nonzero stored count as the last step. Changing this number alone leaves both behaving
    /// as for two videos.
    /// </summary>
    public const int VideosToUnlock = 2;
    public const int FragmentPrice = 10;
    public const int FragmentsPerVideo = 5;

    public int ballID;
    /// <summary>
    /// Stays an empty RoleInfo until OnEnable finds a table row for ballID.
    /// </summary>
    public RoleInfo info = new();
    /// <summary>
    /// Key of the stored ownership flag, for example "Player7" for ball 7.
    /// </summary>
    public string _name = "";
    /// <summary>
    /// Key of the stored count of videos watched for this ball, for example "Watch7".
    /// </summary>
    public string _watch = "";
    /// <summary>
    /// This and currentBallID are copies of the UserData ids, overwritten each Update; to change a
    /// selection, write to UserData.
    /// </summary>
    public int chooseBallID;
    public int currentBallID;
    public Image? showBall;
    public Label? nameText;
    public List<GameObject> notHave = new();
    public GameObject? choose;
    public GameObject? current;
    public Button? payJiesuoBtn;
    public GameObject? coinMengban;
    public Label? payPriceText;
    public int watchTimes;
    public Image? slider;
    public Label? times;
    public Button? payWatchBtn;
    public GameObject? watchMengban;

    /// <summary>The entry's own buttons: the whole tile, and the piece unlock.</summary>
    public Button? tapArea;
    public Button? payForSkinBtn;

    /// <summary>
    /// Read from the store on each call, so it turns true as soon as Unlock has run; it needs
    /// _name, which OnEnable sets.
    /// </summary>
    public bool Owned => GameData._instance.GetBool(_name, false);

    // Listeners are not cloned with the template, so each entry wires its own buttons.
    protected override void Awake()
    {
        tapArea?.OnClick.AddListener(BtnClick);
        payForSkinBtn?.OnClick.AddListener(PayForSkin);
    }

    /// <summary>
    /// Needs ballID in place; TypeDlg.CreateItem assigns it before activating the entry. As it runs
    /// on each enabling, ownership and video progress are reread from the store.
    /// </summary>
    protected override void OnEnable()
    {
        TypeDlg._instance?.HaveShow?.SetActive(true);
        _name = "Player" + ballID.ToString(CultureInfo.InvariantCulture);
        _watch = "Watch" + ballID.ToString(CultureInfo.InvariantCulture);
        var rows = ConfigList._instance?.RoleConfig._RoleInfo;
        // An id outside the table keeps the info the tile already has instead of failing.
        if (rows != null && ballID >= 0 && ballID < rows.Count)
        {
            info = rows[ballID];
        }
        if (nameText != null)
        {
            nameText.Text = info.Name;
        }
        // The buy buttons are shared, so they start hidden and stay so until a tap on an unowned
        // ball offers them.
        HideButtons();
        if (Owned)
        {
            ShowNotHave(false);
        }
        else
        {
            ShowNotHave(true);
            ShowWatches(GameData._instance.GetInt(_watch, 0));
        }
    }

    protected override void Start()
    {
        HideButtons();
        choose?.SetActive(false);
        current?.SetActive(false);
        if (UserData._instance is { } user)
        {
            chooseBallID = user.chooseBallID;
            currentBallID = user.currentBallID;
            if (showBall != null)
            {
                // An id beyond either list falls back to no skin or to white, so the icon is still
                // requested.
                var skin = ballID < user.ballTexture.Count ? user.ballTexture[ballID] : null;
                var colour = ballID < user.ballBoomColors.Count ? user.ballBoomColors[ballID] : Color.White;
                showBall.Sprite = BallIcons.Of(ballID, skin, colour);
            }
        }
    }

    /// <summary>
    /// Polling lets a tap on one tile clear the marks on the others. With ball 2 chosen and ball 5
    /// previewed, tile 2 shows choose and tile 5 shows current.
    /// </summary>
    protected override void Update()
    {
        if (UserData._instance is not { } user)
        {
            return;
        }
        chooseBallID = user.chooseBallID;
        currentBallID = user.currentBallID;
        choose?.SetActive(ballID == chooseBallID);
        current?.SetActive(ballID == currentBallID);
    }

    /// <summary>A tap: previews the ball, and races it when it is owned or offers it for sale when not.</summary>
    public void BtnClick()
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var shop = TypeDlg._instance;
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        shop?.randomBall?.SetActive(false);
        // Must come before PlayAnim, which previews user.currentBallID, and before ShowWatches,
        // which writes the shared label only for the current ball.
        user.currentBallID = ballID;
        shop?.PlayAnim(true);
        if (Owned)
        {
            user.isRandom = false;
            ShowNotHave(false);
            user.chooseBallID = user.reallyBallID = ballID;
            HideButtons();
        }
        else
        {
            ShowNotHave(true);
            if (payPriceText != null)
            {
                payPriceText.Text = info.Price.ToString(CultureInfo.InvariantCulture);
            }
            ShowWatches(GameData._instance.GetInt(_watch, 0));
            OfferButtons();
            // The previously tapped tile may still be listening on these shared buttons; without
            // clearing them, one press would also run that tile's purchase.
            payJiesuoBtn?.OnClick.RemoveAllListeners();
            payJiesuoBtn?.OnClick.AddListener(PayForCoin);
            payWatchBtn?.OnClick.RemoveAllListeners();
            payWatchBtn?.OnClick.AddListener(PatForWatch2);
        }
        user.ShowBall(user.reallyBallID);
        // Also runs for an unowned ball: only currentBallID has moved then, while the chosen and
        // raced ids keep their values.
        StoreIds(user);
        ConfigList._instance?.RoleConfig.SaveData();
    }

    /// <summary>Buys the previewed ball for its price; too few coins open the coin tip.</summary>
    public void PayForCoin()
    {
        HideButtons();
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var user = UserData._instance;
        // Only the ball now previewed can be bought, so a press that reaches another tile costs
        // nothing.
        if (user == null || ballID != user.currentBallID)
        {
            return;
        }
        // A balance equal to the price is enough: 300 coins for a price of 300 leaves 0. The
        // failing branch calls OfferButtons because the buttons were hidden on entry.
        if (user.CoinNum < info.Price)
        {
            UIControl._instance?.ShowTips(TipsId.CoinTip);
            OfferButtons();
            return;
        }
        Analytics.ShopSkinForCoins.Send();
        user.CoinNum -= info.Price;
        // The balance is held in both UserData and AppData, so the two are updated together.
        AppData.Instance.CoinNum = user.CoinNum;
        PresentBall("Get");
        Unlock(user);
        HideButtons();
    }

    /// <summary>One video toward the unlock; the second unlocks the ball. The buttons stay as they are while the
    /// video plays (its overlay takes the presses), so a video closed early leaves the shop as it was.</summary>
    public void PatForWatch2()
    {
        Analytics.ShopSkinByVideo.Send();
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        Log.Info("看一次视频...");
        // Progress is counted only in the Watched callback, not by the press itself.
        SDKTool._instan?.ShowAd("Video", "1", Watched);
    }

    /// <summary>Unlocks the previewed ball for ten fragments; with fewer, the no-fragment popup offers more.</summary>
    public void PayForSkin()
    {
        SetCoinButton(false);
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var user = UserData._instance;
        if (user == null || ballID != user.currentBallID)
        {
            return;
        }
        // Nine fragments open the popup; ten pass and leave 0.
        if (user.SkinNum < FragmentPrice)
        {
            Log.Info("碎片不足...");
            SetCoinButton(true);
            var shop = TypeDlg._instance;
            shop?.NoSkinTip?.SetActive(true);
            // The popup's buttons are shared too, so they are bound to this tile each time it
            // opens the popup; GetSkin then unlocks this ball.
            Rewire(shop?.GetSuipianBtn, GetSuipian);
            Rewire(shop?.GetSkinBtn, GetSkin);
            Rewire(shop?.CloseTipBtn, CloseTip);
            return;
        }
        user.SkinNum -= FragmentPrice;
        GameData._instance.SetInt("Skin", user.SkinNum);
        Unlock(user);
        SetCoinButton(false);
    }

    /// <summary>The popup's video: five fragments.</summary>
    public void GetSuipian()
    {
        // Only adds fragments and closes the popup. A player with 7 goes to 12 and must press the
        // fragment unlock again to spend 10.
        SDKTool._instan?.ShowAd("Video", "1", () =>
        {
            VideoRewards.CountWatched();
            if (UserData._instance is { } user)
            {
                user.SkinNum += FragmentsPerVideo;
                GameData._instance.SetInt("Skin", user.SkinNum);
            }
            TypeDlg._instance?.NoSkinTip?.SetActive(false);
            RewardPopup.Present("领取", FragmentsPerVideo, "皮肤碎片5", false, popup => popup.Skin);
        });
    }

    /// <summary>The popup's "take it": the ball for nothing.</summary>
    public void GetSkin()
    {
        // Closed before the checks, so the popup goes away even when nothing is unlocked.
        TypeDlg._instance?.NoSkinTip?.SetActive(false);
        SetCoinButton(false);
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var user = UserData._instance;
        if (user == null || ballID != user.currentBallID)
        {
            return;
        }
        Unlock(user);
        SetCoinButton(false);
    }

    public void CloseTip() => TypeDlg._instance?.NoSkinTip?.SetActive(false);

    /// <summary>
    /// A stored count of 0 becomes 1, shows "1/2" and offers the buttons again. A stored 1 becomes
    /// 2, shows "2/2", presents the ball and unlocks it.
    /// </summary>
    void Watched()
    {
        VideoRewards.CountWatched();
        var store = GameData._instance;
        if (store.GetInt(_watch, 0) == 0)
        {
            store.SetInt(_watch, 1);
            ShowWatches(1);
            OfferButtons();
            return;
        }
        store.SetInt(_watch, VideosToUnlock);
        ShowWatches(VideosToUnlock);
        PresentBall("领取");
        if (UserData._instance is { } user)
        {
            Unlock(user);
        }
        HideButtons();
    }

    /// <summary>The common end of every unlock: the ball is owned, previewed, selected and raced.</summary>
    public void Unlock(UserData user)
    {
        // Leaves the buy buttons alone; each caller switches off the ones it used.
        GameData._instance.SetBool(_name, true);
        ShowNotHave(false);
        // The ids must be set before ShowBall and StoreIds, which work from the values in user.
        user.currentBallID = user.chooseBallID = user.reallyBallID = ballID;
        user.isRandom = false;
        user.ShowBall(user.reallyBallID);
        StoreIds(user);
        ConfigList._instance?.RoleConfig.SaveData();
    }

    /// <summary>
    /// Fills the reward popup with this ball's texture and the tile's own icon. If no popup comes
    /// back or the ball has no texture, the popup's contents are left as they are.
    /// </summary>
    void PresentBall(string caption)
    {
        var popup = RewardPopup.Present(caption, 1, "解锁皮肤", false, popup => popup.Ball);
        var user = UserData._instance;
        if (popup == null || user == null || ballID >= user.ballTexture.Count)
        {
            return;
        }
        if (popup.newBall != null)
        {
            popup.newBall.MainTexture = user.ballTexture[ballID];
        }
        if (popup.Ball?.GetComponent<Image>() is { } picture && showBall?.Sprite is { } icon)
        {
            picture.Sprite = icon;
        }
    }

    /// <summary>
    /// Copies the ids as they stand, so callers assign them first.
    /// </summary>
    static void StoreIds(UserData user)
    {
        var store = GameData._instance;
        store.SetInt("currentBallID", user.currentBallID);
        store.SetInt("chooseBallID", user.chooseBallID);
        store.SetInt("reallyBallID", user.reallyBallID);
    }

    void ShowWatches(int watched)
    {
        watchTimes = watched;
        var progress = watched.ToString(CultureInfo.InvariantCulture) + "/" + VideosToUnlock.ToString(CultureInfo.InvariantCulture);
        // OnEnable calls this for each unowned tile; without the id check, the last one enabled
        // would overwrite the previewed ball's progress.
        if (TypeDlg._instance?.payWatchTimes is { } shared && UserData._instance?.currentBallID == ballID)
        {
            shared.Text = progress;
        }
        if (slider != null)
        {
            // One video gives 0.5, a half-full bar; two give 1.
            slider.FillAmount = watched * 0.5f;
        }
        if (times != null)
        {
            times.Text = progress;
        }
    }

    void ShowNotHave(bool shown)
    {
        foreach (var part in notHave)
        {
            part.SetActive(shown);
        }
    }

    /// <summary>The owned look: the "owned" display in place of the two buy buttons.</summary>
    public void HideButtons()
    {
        TypeDlg._instance?.HaveShow?.SetActive(true);
        SetButton(payJiesuoBtn, coinMengban, false);
        SetButton(payWatchBtn, watchMengban, false);
        payJiesuoBtn?.GameObject.SetActive(false);
        payWatchBtn?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Reverse of HideButtons: the "owned" display goes off, and both buttons become visible,
    /// pressable and unmasked.
    /// </summary>
    void OfferButtons()
    {
        TypeDlg._instance?.HaveShow?.SetActive(false);
        payJiesuoBtn?.GameObject.SetActive(true);
        payWatchBtn?.GameObject.SetActive(true);
        SetButton(payJiesuoBtn, coinMengban, true);
        SetButton(payWatchBtn, watchMengban, true);
    }

    /// <summary>
    /// Changes only whether the coin button can be pressed and its mask, not whether it is visible.
    /// </summary>
    void SetCoinButton(bool live) => SetButton(payJiesuoBtn, coinMengban, live);

    static void SetButton(Button? button, GameObject? mask, bool live)
    {
        if (button != null)
        {
            button.Interactable = live;
        }
        // The mask is the inverse of the button's state, covering it exactly when it cannot be
        // pressed.
        mask?.SetActive(!live);
    }

    static void Rewire(Button? button, Action action)
    {
        // Clearing first leaves a single handler, so opening the popup repeatedly does not stack
        // rewards.
        button?.OnClick.RemoveAllListeners();
        button?.OnClick.AddListener(action);
    }
}
