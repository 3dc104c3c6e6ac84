using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using BallGame.Engine;
using BallGame.merge;
using BallGame.ui.results;

namespace BallGame.foundation;

/// <summary>The economy and merge-game record, kept as the JSON texts "AppData" (the public fields in declaration
/// order) and "CoinRatesData" (the price counters) in the engine's key-value store, put there by
/// <see cref="SaveData"/> and again before every write of the store, so the economy reaches the disk with every
/// change of the save record. A stored record with lists shorter than the game indexes is padded (and kept aside
/// as it was). Made on first use in each world.</summary>
public sealed partial class AppData
{
    public const string RecordKey = "AppData";
    public const string CoinRatesKey = "CoinRatesData";
    public const int CoinRateLevels = 40;
    const string OldGiftBoxesMember = "_GiftBoxes";

    /// <summary>No wheel or gashapon prize is owed.</summary>
    public const int NothingOwed = -1;

    /// <summary>A gashapon draw was paid for and its prize not drawn yet.</summary>
    public const int DrawOwed = 5;

    public string id = "";
    public string nickName = "";
    public string avatarUrl = "";
    public float volume = 1f;
    public bool isEffectOn = true;
    public bool isMusicOn = true;
    public int nowPlayerID;
    public int levelId;
    public int maxLevelID = 20;
    public int showLevel;
    public List<int> airIds = new() { 1, -2, -2, -2 };
    public List<int> tankIds = new() { 1 };
    public int curMinTankLevel = 1;
    public long averageProfit = 1;
    public int playerLevel = 1;
    public double curTankExp;
    public double curLevelExp;
    public float quickRate = 1f;
    public int airdropCount;
    public int tankProfitRate = 1;
    public float ProfitRateTime;
    public double coinCount = 20000;
    public double diamonds;
    public float curQuickTime;
    public ulong curTime;
    public ulong outTime;
    public ulong outSpanTime;
    public ulong beginSwitchTime;
    public ulong endSwitchTime;
    public ulong switchTime;
    [JsonIgnore]
    public TimeSpan taskSpan = TimeSpan.Zero;
    public float totalTime = 86400f;
    public float curEveryDayCoinTime;
    public bool isFirstSign = true;
    public bool isShock = true;
    Dictionary<int, int> _coinRatesDic = NewCoinRates();

    // The records' texts are written here at every save and handed to the store as characters.
    readonly StringBuilder text = new();
    readonly KeptChars chars = new();
    /// <summary>Gift boxes waiting for a free slot. Older saves kept them as a list of box references, of which
    /// only the length meant anything; it is read as this count.</summary>
    public int _GiftBoxCount;
    public List<int> ballLv = new() { 1, 0, 0, 0 };
    public int MaxBallLv = 1;
    public double CoinNum = 1000;
    public double DiamondNum;
    public int MyLevel = 1;
    public double currentExp;
    public int curTank = 1;
    public int F_cointimer;
    public int _endTimer;
    public double getSpeed;
    public float gailv = 32f;
    public int index2 = 1;
    public double _xinNum;
    public int getXinNum;
    public int getDiamondNum;
    public int getNiudanNum;
    public int FirstAD_Merge = 1;
    public double R_propNum = 2;
    public List<int> _gotTailIndex = new() { 1, 0, 0 };
    public int _tailIndex;
    public int mergeTimes_20;
    public int maxDis_5000;
    public int getGoldeggNum_100;
    public int getADTimes_5;
    public int useDiaTimes_5;
    public List<int> isGetMask = new() { 0, 0, 0, 0, 0 };
    public List<int> dailyGotNum = new() { 0, 0, 0, 0, 0 };
    public int _MergeTimes;
    public int _MaxDis;
    public int _BestDis;
    public int _GetADTimes;
    public int _UseDiaNum;
    public List<int> isGetAchieve = Enumerable.Repeat(0, 25).ToList();
    public List<int> achieveGotNum = new() { 0, 0, 0, 0, 0 };
    public int _endlessTip;
    public int _RteachTimes;

    /// <summary>Rewards on show in the reward popup and not credited yet, by kind (0 coins, 1 diamonds, 2 hearts,
    /// 3 R props). They are written with the claim that shows them, so a game that stops before they land pays
    /// them at its next start.</summary>
    public List<double> _rewardsOwed = new() { 0, 0, 0, 0 };

    /// <summary>The fee of a ranked race paid for and not started yet. Written with the fee, so a game that stops
    /// before the race starts gives it back at its next start; the start clears it.</summary>
    public double _raceFeeOwed;

    /// <summary>The lucky-wheel sector of a spin whose prize is not granted yet, or -1. Written with the spin.</summary>
    public int _wheelPrizeOwed = NothingOwed;

    /// <summary>The gashapon prize (0 to 4) paid for and not granted yet, <see cref="DrawOwed"/> while the capsule
    /// still drops, or -1. Written with the charge.</summary>
    public int _gashaponPrizeOwed = NothingOwed;

    /// <summary>The level of an advanced ball paid for while the ground was full, or 0, and the coins it cost: the
    /// ball comes with the first free slot, or the coins go back at the next start.</summary>
    public int _advancedBallOwed;
    public double _advancedBallPaid;

    /// <summary>The record of the current world: loaded, or made with the defaults when nothing is stored.</summary>
    public static AppData Instance => World.Current.Instances.GetOrAdd(() => Load(World.Current));

    /// <summary>Per ball level 1 to 40, how many balls of that level were bought.</summary>
    public Dictionary<int, int> coinRatesDic => _coinRatesDic;

    /// <summary>A reward of the kind is on show and will be credited when it lands.</summary>
    public void Owe(int kind, double amount)
    {
        if (kind >= 0 && kind < _rewardsOwed.Count && amount > 0)
        {
            _rewardsOwed[kind] += amount;
            SaveData();
        }
    }

    /// <summary>A reward of the kind was credited: it is owed no more. What rounding of its shares leaves is no debt.</summary>
    public void Landed(int kind, double amount)
    {
        if (kind >= 0 && kind < _rewardsOwed.Count)
        {
            var owed = _rewardsOwed[kind];
            var left = owed - amount;
            _rewardsOwed[kind] = left > owed * 1e-12 ? left : 0;
        }
    }

    /// <summary>The ranked race's fee was paid: it is owed back until the race starts.</summary>
    public void RaceFeePaid(double fee)
    {
        _raceFeeOwed = fee;
        SaveData();
    }

    /// <summary>The ranked race started: its fee is spent.</summary>
    public void RaceStarted()
    {
        if (_raceFeeOwed > 0)
        {
            _raceFeeOwed = 0;
            SaveData();
        }
    }

    /// <summary>Asks for the end-of-tick save, which copies the live values of the player state into both records
    /// once however often the tick asked (and so does a read of either record before then).</summary>
    public void SaveData()
    {
        var store = World.Current.Prefs;
        store.KeptElsewhereChanged(RecordKey);
        store.KeptElsewhereChanged(CoinRatesKey);
    }

    /// <summary>Runs before every write of the store as well, so a change of the save record and the economy
    /// change it pays for reach the disk in the same write.</summary>
    void WriteEntries()
    {
        var live = UserData._instance;
        if (live != null)
        {
            F_cointimer = (int)live.F_cointimer;
            _endTimer = (int)live._endTimer;
            getSpeed = live.getSpeed;
            CoinNum = live.CoinNum;
            DiamondNum = live.DiamondNum;
            MyLevel = live.MyLevel;
            currentExp = live.currentExp;
            _xinNum = live._xinNum;
        }
        var store = World.Current.Prefs;
        text.Clear();
        Json.Serialize(this, text, nullStringAsEmpty: true);
        store.SetString(RecordKey, chars.Of(text));
        text.Clear();
        Json.Serialize(_coinRatesDic, text);
        store.SetString(CoinRatesKey, chars.Of(text));
    }

    static AppData Load(World world)
    {
        var record = Read(world);
        world.Prefs.Saving += record.WriteEntries;
        return record;
    }

    static AppData Read(World world)
    {
        var text = world.Prefs.GetString(RecordKey, "");
        if (text.Length == 0)
        {
            return new AppData();
        }
        AppData record;
        try
        {
            record = Json.Deserialize<AppData>(text);
        }
        catch (JsonException e)
        {
            Log.Warn($"AppData: the saved record could not be read ({e.Message}); the economy starts from its defaults");
            UnreadableRecord.Keep(world, RecordKey, text);
            return new AppData();
        }
        var repairs = record.ReadStored(text);
        repairs.AddRange(record.Repair());
        if (repairs.Count > 0)
        {
            Log.Warn($"AppData: the saved record was damaged ({string.Join("; ", repairs)}); it was mended and play goes on");
            UnreadableRecord.Keep(world, RecordKey, text);
        }
        record._coinRatesDic = LoadCoinRates(world);
        record.PayOwed();
        return record;
    }

    /// <summary>Settles what the last run owed when it stopped: the rewards it showed but did not land, the fee of
    /// a race that never started, a wheel or gashapon prize drawn but not granted, an advanced ball not placed.</summary>
    void PayOwed()
    {
        if (_raceFeeOwed > 0)
        {
            Log.Info($"AppData: a ranked race was paid for but had not started when the game last stopped; its fee of {_raceFeeOwed} coins is given back");
            CoinNum += _raceFeeOwed;
            _raceFeeOwed = 0;
        }
        if (_wheelPrizeOwed != NothingOwed)
        {
            Log.Info($"AppData: the lucky wheel's prize (sector {_wheelPrizeOwed}) was not granted when the game last stopped; it is granted now");
            TableTip.GrantOwed(this, _wheelPrizeOwed);
            _wheelPrizeOwed = NothingOwed;
        }
        if (_gashaponPrizeOwed != NothingOwed)
        {
            Log.Info($"AppData: a paid gashapon draw had not given its prize when the game last stopped; it is granted now");
            MergeDlg.GrantOwedDraw(this, _gashaponPrizeOwed);
            _gashaponPrizeOwed = NothingOwed;
        }
        PlaceOwedBall();
        PayOwedRewards();
    }

    /// <summary>The advanced ball paid for goes into the first empty slot, or its coins go back.</summary>
    void PlaceOwedBall()
    {
        if (_advancedBallOwed <= 0)
        {
            return;
        }
        var slot = ballLv.IndexOf(0);
        if (slot >= 0)
        {
            Log.Info($"AppData: the advanced ball of level {_advancedBallOwed} paid for in the last run takes slot {slot}");
            ballLv[slot] = _advancedBallOwed;
            _coinRatesDic[_advancedBallOwed] = _coinRatesDic.GetValueOrDefault(_advancedBallOwed) + 1;
        }
        else
        {
            Log.Info($"AppData: the advanced ball of level {_advancedBallOwed} paid for in the last run finds the ground full; its {_advancedBallPaid} coins are given back");
            CoinNum += _advancedBallPaid;
        }
        _advancedBallOwed = 0;
        _advancedBallPaid = 0;
    }

    void PayOwedRewards()
    {
        if (_rewardsOwed.All(amount => amount <= 0))
        {
            return;
        }
        Log.Warn($"AppData: rewards shown but not collected when the game last stopped are credited now (coins {_rewardsOwed[0]}, diamonds {_rewardsOwed[1]}, hearts {_rewardsOwed[2]}, R props {_rewardsOwed[3]})");
        CoinNum += Math.Max(0, _rewardsOwed[0]);
        DiamondNum += Math.Max(0, _rewardsOwed[1]);
        _xinNum += Math.Max(0, _rewardsOwed[2]);
        R_propNum += Math.Max(0, _rewardsOwed[3]);
        _rewardsOwed = new List<double> { 0, 0, 0, 0 };
    }

    /// <summary>Gives every list the length the game indexes, from the defaults: a missing list becomes the default
    /// one, a short one is padded with the default's remaining elements; a number beyond its range takes its
    /// default. Says what it changed.</summary>
    List<string> Repair()
    {
        var defaults = new AppData();
        var repairs = new List<string>();
        Pad(ref airIds, defaults.airIds, nameof(airIds), repairs);
        Pad(ref tankIds, defaults.tankIds, nameof(tankIds), repairs);
        Pad(ref ballLv, defaults.ballLv, nameof(ballLv), repairs);
        Pad(ref _gotTailIndex, defaults._gotTailIndex, nameof(_gotTailIndex), repairs);
        Pad(ref isGetMask, defaults.isGetMask, nameof(isGetMask), repairs);
        Pad(ref dailyGotNum, defaults.dailyGotNum, nameof(dailyGotNum), repairs);
        Pad(ref isGetAchieve, defaults.isGetAchieve, nameof(isGetAchieve), repairs);
        Pad(ref achieveGotNum, defaults.achieveGotNum, nameof(achieveGotNum), repairs);
        Pad(ref _rewardsOwed, defaults._rewardsOwed, nameof(_rewardsOwed), repairs);
        if (_GiftBoxCount < 0)
        {
            _GiftBoxCount = 0;
            repairs.Add(nameof(_GiftBoxCount) + " was below 0");
        }
        id ??= "";
        nickName ??= "";
        avatarUrl ??= "";
        foreach (var field in typeof(AppData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // A number beyond the float or double range would be written as null and read back as the default.
            var value = field.GetValue(this);
            if ((value is float f && !float.IsFinite(f)) || (value is double d && !double.IsFinite(d)))
            {
                field.SetValue(this, field.GetValue(defaults));
                repairs.Add(field.Name + " was beyond the number range");
            }
        }
        RepairMerge(repairs);
        return repairs;
    }

    static void Pad<T>(ref List<T> list, List<T> defaults, string name, List<string> repairs)
    {
        if (list is null)
        {
            list = defaults;
            repairs.Add(name + " was missing");
        }
        else if (list.Count < defaults.Count)
        {
            repairs.Add($"{name} had {list.Count} of {defaults.Count} entries");
            list.AddRange(defaults.Skip(list.Count));
        }
    }

    /// <summary>The stored price counters; missing levels count 0, and unreadable text gives all zeros.</summary>
    static Dictionary<int, int> LoadCoinRates(World world)
    {
        var rates = NewCoinRates();
        var text = world.Prefs.GetString(CoinRatesKey, "");
        if (text.Length == 0)
        {
            return rates;
        }
        try
        {
            foreach (var (level, count) in Json.Deserialize<Dictionary<int, int>>(text))
            {
                rates[level] = count;
            }
        }
        catch (JsonException e)
        {
            Log.Warn($"AppData: the saved price counters could not be read ({e.Message}); they start from 0");
            UnreadableRecord.Keep(world, CoinRatesKey, text);
        }
        return rates;
    }

    static Dictionary<int, int> NewCoinRates()
    {
        var rates = new Dictionary<int, int>();
        for (var level = 1; level <= CoinRateLevels; level++)
        {
            rates[level] = 0;
        }
        return rates;
    }
}
