using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.ui.menus.shop;

/// <summary>The ball shop. Its pages hold one entry per ball of the ball table and a last page with the random
/// ball; a turning 3D preview shows the ball tapped last. It sells the flying saucer and the shield for coins or a
/// video each, unlocks the four start patches by video, gives a skin fragment per video and slides the patch drawer.
/// Closing it puts the raced ball's skin back on the shared ball material the preview wore.</summary>
public sealed partial class TypeDlg : Behaviour
{
    public const string ShowPlayerIn = "ShowPlayerIn";

    /// <summary>Degrees the preview turns each frame.</summary>
    public const float TurnPerFrame = 3f;

    public static readonly Vector3 OpenLight = new(50f, -30f, 0f);
    public static readonly Vector3 ClosedLight = new(90f, 0f, 0f);

    public static TypeDlg? _instance { get => PerWorld.Get<TypeDlg>(); set => PerWorld.Set(value); }

    /// <summary>The header's coin counter, shown with the shop, and an information panel hidden when it opens.</summary>
    public GameObject? coin;
    public GameObject? info;

    public GameObject? HaveShow;
    public Button? PayJiesuoBtn;
    public Button? PayWatchBtn;

    /// <summary>The previewed ball's videos watched, on the video unlock button ("1/2").</summary>
    public Label? payWatchTimes;
    public Button? PayFeidieBtn;
    public Button? PayHuzhaoBtn;
    public Button? WatchFeidieBtn;
    public Button? WatchHuzhaoBtn;
    public Label? myFeidieNumT;
    public Label? myHuzhaoNumT;
    public GameObject? chooseFeidie;
    public GameObject? chooseHuzhao;
    public Transform? LightingTransf;
    public GameObject? BallTtem;
    public List<Transform> LeveList = new();
    public Animation? ShowPlayer;
    public bool isRotate;
    public int pageIndex;
    public GameObject? randomBall;
    public GameObject? Patch;
    public Label? patchT;

    /// <summary>A button the shop only hides when it opens.</summary>
    public Button? GetSkinBtn1;
    public GameObject? NoSkinTip;
    public Button? GetSuipianBtn;
    public Button? GetSkinBtn;
    public Button? CloseTipBtn;

    /// <summary>The 3D stage of the preview; shown with the shop.</summary>
    public GameObject? previewStage;

    /// <summary>The shop's pager, which opens on the chosen ball's page.</summary>
    public ScrollRectHelper? pager;

    /// <summary>The price captions of the two prop buy buttons.</summary>
    public List<Label> propPrices = new();

    /// <summary>The price of one flying saucer or shield: the merge income of 250 seconds.</summary>
    public static double PropPrice => AppData.Instance.getSpeed * 500 * 0.5;

    protected override void Awake() => _instance = this;

    protected override void OnEnable()
    {
        previewStage?.SetActive(true);
        coin?.SetActive(true);
        info?.SetActive(false);
        ResetPatchMarks();
        Patch?.SetActive(false);
        NoSkinTip?.SetActive(false);
        GetSkinBtn1?.GameObject.SetActive(false);
        if (LeveList.Count > 0 && LeveList[0].ChildCount < 2)
        {
            CreateItem();
        }
        isRotate = true;
        if (LightingTransf != null)
        {
            LightingTransf.LocalEulerAngles = OpenLight;
        }
        var user = UserData._instance;
        if (user != null)
        {
            user.currentBallID = user.chooseBallID;
            randomBall?.SetActive(user.currentBallID == RandomChooseBtn.RandomId);
        }
        PlayAnim(true);
        ShowPropCounts();
        chooseFeidie?.SetActive(false);
        chooseHuzhao?.SetActive(false);
        ShowProps(feidie: false, huzhao: false);
        SettleDrawer();
        RestorePatch();
        pager?.ShowNowPlayer();
    }

    protected override void Update()
    {
        if (isRotate && ShowPlayer != null)
        {
            ShowPlayer.Transform.Rotate(0f, -TurnPerFrame, 0f);
        }
    }

    protected override void OnDisable()
    {
        if (LightingTransf != null)
        {
            LightingTransf.LocalEulerAngles = ClosedLight;
        }
        var user = UserData._instance;
        user?.ShowBall(user.reallyBallID);
        previewStage?.SetActive(false);
    }

    /// <summary>The shop's buttons, by object name; every press plays the button sound first.</summary>
    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (button.Name)
        {
            case TypeDlgNames.ReturnBtn:
                UIControl._instance?.ResetToggles();
                UIControl._instance?.ShowDlg(DlgId.mainDlg);
                break;
            case TypeDlgNames.PatchBtn:
                SlidePatchPanel();
                break;
            case TypeDlgNames.NoPatchBtn:
                ChooseNoPatch();
                break;
            default:
                var patch = Array.IndexOf(TypeDlgNames.PatchButtons, button.Name);
                if (patch > 0)
                {
                    PressPatch(patch);
                }
                break;
        }
    }

    /// <summary>Puts one entry per ball of the table on the page of its id; a ball past the four pages gets
    /// none.</summary>
    public void CreateItem()
    {
        var balls = ConfigList._instance?.RoleConfig._RoleInfo;
        if (BallTtem == null || balls == null)
        {
            return;
        }
        for (var index = 0; index < balls.Count; index++)
        {
            var page = ScrollRectHelper.BallPage(index);
            if (page < 0 || page >= LeveList.Count)
            {
                Log.Warn($"TypeDlg: ball {index} ({balls[index].Name}) has no page");
                continue;
            }
            var entry = Instantiate(BallTtem, LeveList[page]);
            entry.GetComponent<TypeBallBtn>()!.ballID = index;
            entry.Name = balls[index].Name;
            entry.Transform.LocalScale = Vector3.One;
            entry.SetActive(true);
        }
    }

    /// <summary>Previews the ball tapped last (<c>UserData.currentBallID</c>).</summary>
    public void PlayAnim(bool animPlay)
    {
        if (UserData._instance is { } user)
        {
            PlayAnim2(user.currentBallID, animPlay);
        }
    }

    /// <summary>Previews ball <paramref name="id"/> (47 the random ball's picture); -1 stops the preview.</summary>
    public void PlayAnim2(int id, bool animPlay)
    {
        if (ShowPlayer == null)
        {
            return;
        }
        if (id < 0)
        {
            ShowPlayer.Stop();
            isRotate = false;
            return;
        }
        var user = UserData._instance;
        if (user != null && id < user.ballTexture.Count && ShowPlayer.GetComponent<MeshRenderer>()?.SharedMaterial is { } skin)
        {
            skin.MainTexture = user.ballTexture[id];
        }
        if (!animPlay || user == null)
        {
            isRotate = true;
            return;
        }
        ShowPlayer.Play(ShowPlayerIn);
        StartRoutine(user.AnimListener(ShowPlayer, ShowPlayerIn, () => isRotate = true));
    }

    /// <summary>Shows the buy controls of the flying saucer.</summary>
    public void GetFeidie()
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        chooseFeidie?.SetActive(true);
        chooseHuzhao?.SetActive(false);
        ShowProps(feidie: true, huzhao: false);
        HaveShow?.SetActive(false);
    }

    /// <summary>Shows the buy controls of the shield.</summary>
    public void GetHuzhao()
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        chooseFeidie?.SetActive(false);
        chooseHuzhao?.SetActive(true);
        ShowProps(feidie: false, huzhao: true);
        HaveShow?.SetActive(false);
    }

    public void PayFeidie() => PayProp(Analytics.ShopSaucerForCoins, feidie: true);

    public void PayHuzhao() => PayProp(Analytics.ShopShieldForCoins, feidie: false);

    public void WatchForFeidie() => WatchForProp(Analytics.ShopSaucerByVideo, feidie: true);

    public void WatchForHuzhao() => WatchForProp(Analytics.ShopShieldByVideo, feidie: false);

    /// <summary>One skin fragment for a video, shown in the reward popup.</summary>
    public void WatchedForSkin()
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        SDKTool._instan?.ShowAd("Video", "1", () =>
        {
            VideoRewards.CountWatched();
            if (UserData._instance is { } user)
            {
                user.SkinNum += 1;
                GameData._instance.SetInt("Skin", user.SkinNum);
            }
            RewardPopup.Present("领取", 1, "皮肤碎片1", false, popup => popup.Skin);
        });
    }

    /// <summary>Hides every shared buy control of the props and shows the chosen prop's pair.</summary>
    public void ShowProps(bool feidie, bool huzhao)
    {
        PayFeidieBtn?.GameObject.SetActive(feidie);
        WatchFeidieBtn?.GameObject.SetActive(feidie);
        PayHuzhaoBtn?.GameObject.SetActive(huzhao);
        WatchHuzhaoBtn?.GameObject.SetActive(huzhao);
        var price = UserData.SetNumGUI(PropPrice);
        foreach (var caption in propPrices)
        {
            caption.Text = price;
        }
    }

    void PayProp(AnalyticsEvent bought, bool feidie)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        var price = PropPrice;
        if (user.CoinNum < price)
        {
            Log.Info("金币不足...");
            UIControl._instance?.ShowTips(TipsId.CoinTip);
            return;
        }
        bought.Send();
        user.CoinNum -= price;
        AppData.Instance.CoinNum = user.CoinNum;
        GiveProp(feidie);
    }

    void WatchForProp(AnalyticsEvent pressed, bool feidie)
    {
        pressed.Send();
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        Analytics.Track(Analytics.TrackShopPropByVideo);
        SDKTool._instan?.ShowAd("Video", "1", () =>
        {
            VideoRewards.CountWatched();
            GiveProp(feidie);
        });
    }

    void GiveProp(bool feidie)
    {
        if (UserData._instance is not { } user)
        {
            return;
        }
        if (feidie)
        {
            user.FeidieNum += 1;
            GameData._instance.SetInt("Feidie", user.FeidieNum);
        }
        else
        {
            user.HuzhaoNum += 1;
            GameData._instance.SetInt("Huzhao", user.HuzhaoNum);
        }
        ShowPropCounts();
    }

    void ShowPropCounts()
    {
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        if (myFeidieNumT != null)
        {
            myFeidieNumT.Text = user.FeidieNum.ToString(CultureInfo.InvariantCulture);
        }
        if (myHuzhaoNumT != null)
        {
            myHuzhaoNumT.Text = user.HuzhaoNum.ToString(CultureInfo.InvariantCulture);
        }
    }
}
