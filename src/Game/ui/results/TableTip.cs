using System.Collections;
using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>The lucky wheel: eight prize sectors, a free spin whenever the online countdown has run out (it starts
/// the 900 s countdown again) and otherwise a spin for a rewarded video. The wheel turns a whole number of degrees a
/// frame, slowing from 10 to 5 after the first third, and stops exactly on the drawn sector; a second later the prize
/// is granted and shown in the reward popup. A prize whose wheel is hidden before it is shown is paid at once, so
/// none is lost.</summary>
public sealed class TableTip : Behaviour
{
    public const int Sectors = 8;
    public const int SectorDegrees = 45;
    public const int FreeSpinSeconds = 900;

    /// <summary>Balls 0 to 46 can be won; 47 is the random entry of the ball shop.</summary>
    public const int WinnableBalls = 47;
    public const int StartSpeed = 10;
    public const int EndSpeed = 5;
    public const float PrizeDelay = 1f;

    /// <summary>The upper end (exclusive) of each sector's draw values out of 100: weights 20, 10, 14, 2, 2, 10, 40, 2.</summary>
    static readonly int[] DrawEnds = { 20, 30, 44, 46, 48, 58, 98, 100 };

    /// <summary>The coins of each sector, 0 for the prop and ball sectors.</summary>
    static readonly int[] SectorCoins = { 200, 0, 400, 0, 1000, 0, 100, 0 };

    const int FallbackSector = 6;

    public static TableTip? _intance { get => PerWorld.Get<TableTip>(); set => PerWorld.Set(value); }

    /// <summary>The free spin, and the spin for a rewarded video while the countdown runs.</summary>
    public Button? LuckBtn;
    public Button? WatchBtn;
    public Button? CloseBtn;
    public Transform? table;
    public bool isRotate1;
    public bool isRotate2;
    public int speed = StartSpeed;
    public bool isHave;
    public int _index;
    public bool isGet;
    public int num;
    public GameObject? Audio;
    public int num1;
    public int num2;
    public int num3;
    public int num4;

    // Set when the wheel stops, cleared when the prize is granted: what a hidden wheel still owes.
    bool prizeDue;

    protected override void Awake() => _intance = this;

    /// <summary>The sector of a draw value 0 to 99.</summary>
    public static int SectorOf(int draw)
    {
        for (var sector = 0; sector < Sectors; sector++)
        {
            if (draw < DrawEnds[sector])
            {
                return sector;
            }
        }
        return Sectors - 1;
    }

    /// <summary>The free spin's sector from draws 0 to 99: drawn again while it is the ball of sector 3 and no ball
    /// is left to own.</summary>
    public static int FreeSector(bool someBallUnowned, Func<int> draw)
    {
        int sector;
        do
        {
            sector = SectorOf(draw());
        }
        while (!someBallUnowned && sector == 3);
        return sector;
    }

    /// <summary>The video spin's sector: the first draw 0 to 6 as it is, a 3 replaced by weighted draws until one
    /// is not 3.</summary>
    public static int VideoSector(int first, Func<int> draw)
    {
        var sector = first;
        while (sector == 3)
        {
            sector = SectorOf(draw());
        }
        return sector;
    }

    public static bool IsCoinSector(int sector) => SectorCoins[sector] > 0;

    public static int CoinsOf(int sector) => SectorCoins[sector];

    protected override void OnEnable()
    {
        Audio?.SetActive(false);
        SwitchButtons(true);
        _index = 0;
        isGet = false;
        isHave = false;
        Turn(0);
        var free = UIControl._instance is not { } hub || hub._time <= 0f;
        LuckBtn?.GameObject.SetActive(free);
        WatchBtn?.GameObject.SetActive(!free);
    }

    protected override void OnDisable()
    {
        if (isRotate1 || isRotate2 || prizeDue)
        {
            PayUnseen();
        }
        if (UIControl._instance is { } hub)
        {
            hub.StampLastTable(hub._time);
        }
    }

    protected override void Update()
    {
        if (isGet)
        {
            isGet = false;
            StartRoutine(LoadBox());
        }
        if (isRotate1)
        {
            num4 += speed;
            if (num4 >= num2 / 3)
            {
                num4 = num2 / 3;
                isRotate1 = false;
                isRotate2 = true;
            }
            Turn(num4);
        }
        if (isRotate2)
        {
            speed = Math.Max(speed - 1, EndSpeed);
            num4 += speed;
            if (num4 >= num2)
            {
                num4 = num2;
                isRotate1 = false;
                isRotate2 = false;
                isHave = false;
                isGet = true;
                prizeDue = true;
                Audio?.SetActive(false);
                AudioManager._instance?.PlayAudioEffect("LuckDrawEnd", false);
            }
            Turn(num4);
        }
    }

    /// <summary>The wheel's buttons, by object name.</summary>
    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (button.Name)
        {
            case TableTipLayout.LuckBtn:
                FreeSpin();
                break;
            case TableTipLayout.WatchBtn:
                Analytics.WheelSpinByVideo.Send();
                SDKTool._instan?.ShowAd("Video", "1", VideoSpin);
                break;
            case TableTipLayout.CloseBtn:
                AudioManager._instance?.PlayAudioEffect("Btn", false);
                GameObject.SetActive(false);
                break;
        }
    }

    /// <summary>The free spin: the countdown starts again at once; a ball sector is drawn only while some ball is
    /// still to own.</summary>
    public void FreeSpin()
    {
        GameData._instance.SetFloat("OnlineTime", FreeSpinSeconds);
        if (UIControl._instance is { } hub)
        {
            hub._time = FreeSpinSeconds;
        }
        SwitchButtons(false);
        Turn(0);
        isHave = UnownedBalls().Count > 0;
        _index = FreeSector(isHave, () => num = Rand.Range(0, 100));
        Begin();
    }

    /// <summary>The spin of a watched video: sectors 0 to 6 alike, a drawn 3 replaced by the weighted draw (which
    /// never gives 3 again).</summary>
    public void VideoSpin()
    {
        VideoRewards.CountWatched();
        SwitchButtons(false);
        Turn(0);
        _index = VideoSector(Rand.Range(0, 7), () => num = Rand.Range(0, 100));
        Begin();
    }

    /// <summary>Sets up a spin of 4 or 5 whole turns to the drawn sector.</summary>
    public void ChangeNum() => Prepare(Rand.Range(4, 6));

    /// <summary>Sets up a spin of whole turns to the drawn sector, from a still wheel.</summary>
    public void Prepare(int turns)
    {
        num1 = turns;
        num3 = _index * SectorDegrees;
        num2 = num1 * 360 + num3;
        num4 = 0;
        Log.Info($"num2...{num2.ToString(CultureInfo.InvariantCulture)} num3...{num3.ToString(CultureInfo.InvariantCulture)} 随机到的奖品...{_index.ToString(CultureInfo.InvariantCulture)}");
        Turn(0);
        speed = StartSpeed;
    }

    void Begin()
    {
        Log.Error(_index.ToString(CultureInfo.InvariantCulture) + "随机到的奖品...");
        // Owed from the spin on, in the write that uses the spin up.
        var economy = AppData.Instance;
        economy._wheelPrizeOwed = _index;
        economy.SaveData();
        ChangeNum();
        isRotate1 = true;
        Audio?.SetActive(true);
    }

    IEnumerator LoadBox()
    {
        yield return new WaitForSeconds(PrizeDelay);
        Grant(_index, showPopup: true);
    }

    /// <summary>The wheel was hidden while spinning or before its prize showed: the drawn sector pays now, coins
    /// straight to the balance, since no popup can show them.</summary>
    void PayUnseen()
    {
        isRotate1 = false;
        isRotate2 = false;
        isGet = false;
        Audio?.SetActive(false);
        Log.Warn($"TableTip: hidden before its prize (sector {_index.ToString(CultureInfo.InvariantCulture)}) was shown; it is paid now");
        Grant(_index, showPopup: false);
    }

    void Grant(int sector, bool showPopup)
    {
        prizeDue = false;
        var economy = AppData.Instance;
        economy._wheelPrizeOwed = AppData.NothingOwed;
        var user = UserData._instance;
        var (paid, ball) = GrantPrize(sector, coins =>
        {
            if (!showPopup && user != null)
            {
                user.CoinNum += coins;
            }
        });
        if (user != null)
        {
            user.FeidieNum = GameData._instance.GetInt("Feidie", 0);
            user.HuzhaoNum = GameData._instance.GetInt("Huzhao", 0);
        }
        // The prize and the end of its debt go in one write.
        economy.SaveData();
        switch (paid)
        {
            case 1:
                Show(showPopup, "Get", 1, "道具飞碟1", false, popup => popup.Prop_Feidie);
                return;
            case 5:
                Show(showPopup, "Get", 1, "道具护盾1", false, popup => popup.Prop_Hudun);
                return;
            case 3 or 7:
                var popupForBall = Show(showPopup, "Get", 1, "随机球球1", false, popup => popup.Ball);
                if (popupForBall?.newBall is { } material && user != null && ball < user.ballTexture.Count)
                {
                    material.MainTexture = user.ballTexture[ball];
                }
                return;
            default:
                var coins = CoinsOf(paid);
                Show(showPopup, "I don't need money", coins, "Coin" + coins.ToString(CultureInfo.InvariantCulture), true, popup => popup.Coin);
                return;
        }
    }

    /// <summary>The prize of a spin the last run drew but did not grant: granted into the economy record and the
    /// store as the game starts, before the player state reads them.</summary>
    public static void GrantOwed(AppData economy, int sector)
    {
        if (sector < 0 || sector >= Sectors)
        {
            Log.Warn($"TableTip: the owed sector {sector.ToString(CultureInfo.InvariantCulture)} is no sector of the wheel; nothing is granted");
            return;
        }
        GrantPrize(sector, coins => economy.CoinNum += coins);
    }

    /// <summary>Grants a sector's prop or ball into the store, or its coins through <paramref name="payCoins"/>;
    /// a ball sector with every ball owned pays the coins of sector 6. Returns the sector that paid and the ball
    /// won (-1 for none).</summary>
    static (int Sector, int Ball) GrantPrize(int sector, Action<double> payCoins)
    {
        var store = GameData._instance;
        switch (sector)
        {
            case 1:
                store.SetInt("Feidie", store.GetInt("Feidie", 0) + 1);
                return (sector, -1);
            case 5:
                store.SetInt("Huzhao", store.GetInt("Huzhao", 0) + 1);
                return (sector, -1);
            case 3 or 7:
                var unowned = UnownedBalls();
                if (unowned.Count == 0)
                {
                    Log.Warn("TableTip: every ball is owned; the ball sector pays the coins of sector 6");
                    return GrantPrize(FallbackSector, payCoins);
                }
                var id = unowned[Rand.Range(0, unowned.Count)];
                store.SetBool("Player" + id.ToString(CultureInfo.InvariantCulture), true);
                Log.Info("Player" + id.ToString(CultureInfo.InvariantCulture) + "-----获得该球");
                return (sector, id);
            default:
                payCoins(CoinsOf(sector));
                return (sector, -1);
        }
    }

    static OpenBoxTip? Show(bool showPopup, string caption, double amount, string reward, bool triple, Func<OpenBoxTip, GameObject?> icon)
        => showPopup ? RewardPopup.Present(caption, amount, reward, triple, icon) : null;

    /// <summary>The ball ids 0 to 46 not owned yet.</summary>
    public static List<int> UnownedBalls()
    {
        var store = GameData._instance;
        var unowned = new List<int>();
        for (var id = 0; id < WinnableBalls; id++)
        {
            if (!store.GetBool("Player" + id.ToString(CultureInfo.InvariantCulture), false))
            {
                unowned.Add(id);
            }
        }
        return unowned;
    }

    void SwitchButtons(bool on)
    {
        foreach (var button in new[] { CloseBtn, LuckBtn, WatchBtn })
        {
            if (button != null)
            {
                button.Interactable = on;
            }
        }
    }

    void Turn(int degrees)
    {
        if (table != null)
        {
            table.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        }
    }
}
