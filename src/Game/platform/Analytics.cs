using System.Globalization;

namespace BallGame.platform;

/// <summary>Every analytics event the game sends, with its number and text, and the tracking events by name.
/// Screens send these and no others: Analytics.EnterJump.Send(), Analytics.Track(Analytics.TrackCheckpointStart).</summary>
public static class Analytics
{
    // Hub mode buttons, on entering a mode.
    public static readonly AnalyticsEvent EnterCheckpoint = new(2, "进入Pellomar");
    public static readonly AnalyticsEvent EnterWarMode = new(3, "进入球球休闲对战");
    public static readonly AnalyticsEvent EnterEndless = new(4, "进入疯狂左右滑球");
    public static readonly AnalyticsEvent EnterEndlessCount = new(183, "进入疯狂左右滑球游戏次数");
    public static readonly AnalyticsEvent EnterJump = new(5, "进入高空弹球");
    public static readonly AnalyticsEvent EnterSameBall = new(6, "进入撞击保龄球");
    public static readonly AnalyticsEvent EnterWord = new(7, "进入滑球记单词");
    public static readonly AnalyticsEvent OpenMergePage = new(110, "合成界面跳转按钮点击次数");

    // The first mode entered after installation, by GameMode (see FirstMode).
    public static readonly AnalyticsEvent FirstCheckpoint = new(73, "安装APP后第一次进入的玩法：Pellomar");
    public static readonly AnalyticsEvent FirstWarMode = new(74, "安装APP后第一次进入的玩法：球球休闲对战");
    public static readonly AnalyticsEvent FirstEndless = new(75, "安装APP后第一次进入的玩法：疯狂左右滑球");
    public static readonly AnalyticsEvent FirstJump = new(76, "安装APP后第一次进入的玩法：高空弹球");
    public static readonly AnalyticsEvent FirstSameBall = new(77, "安装APP后第一次进入的玩法：撞击保龄球");
    public static readonly AnalyticsEvent FirstWord = new(78, "安装APP后第一次进入的玩法：滑球记单词");

    // Press-to-start of the endless run.
    public static readonly AnalyticsEvent EndlessStart = new(184, "疯狂左右滑球开始游戏次数");

    // Revives.
    public static readonly AnalyticsEvent CheckpointReviveShown = new(152, "Pellomar复活界面展示次数");
    public static readonly AnalyticsEvent CheckpointReviveTaken = new(153, "Pellomar复活界面复活次数");
    public static readonly AnalyticsEvent CheckpointRevived = new(8, "Pellomar复活");
    public static readonly AnalyticsEvent RevivePropByVideo = new(186, "游戏中复活道具视频获取次数");
    public static readonly AnalyticsEvent EndlessReviveShown = new(148, "疯狂左右滑球复活界面展示次数");
    public static readonly AnalyticsEvent JumpReviveShown = new(156, "高空弹球复活界面展示次数");
    public static readonly AnalyticsEvent SameBallReviveShown = new(160, "撞击保龄球复活界面展示次数");
    public static readonly AnalyticsEvent WordReviveShown = new(164, "滑球记单词复活界面展示次数");
    public static readonly AnalyticsEvent EndlessReviveTaken = new(149, "疯狂左右滑球复活界面复活次数");
    public static readonly AnalyticsEvent EndlessRevived = new(9, "疯狂左右滑球复活");
    public static readonly AnalyticsEvent JumpReviveTaken = new(157, "高空弹球复活界面复活次数");
    public static readonly AnalyticsEvent JumpRevived = new(10, "高空弹球复活");
    public static readonly AnalyticsEvent SameBallReviveTaken = new(161, "撞击保龄球复活界面复活次数");
    public static readonly AnalyticsEvent SameBallRevived = new(11, "撞击保龄球复活");
    public static readonly AnalyticsEvent WordReviveTaken = new(165, "滑球记单词复活界面复活次数");
    public static readonly AnalyticsEvent WordRevived = new(12, "滑球记单词复活");
    public static readonly AnalyticsEvent ReviveWithoutHeart = new(145, "所有玩法游戏中无爱心复活次数");

    // Result screens of single-player runs; each doubling is followed by TripleByVideo.
    public static readonly AnalyticsEvent CheckpointResultShown = new(154, "Pellomar结算界面展示次数");
    public static readonly AnalyticsEvent EndlessResultShown = new(150, "疯狂左右滑球结算界面展示次数");
    public static readonly AnalyticsEvent JumpResultShown = new(158, "高空弹球结算界面展示次数");
    public static readonly AnalyticsEvent SameBallResultShown = new(162, "撞击保龄球结算界面展示次数");
    public static readonly AnalyticsEvent WordResultShown = new(166, "滑球记单词结算界面展示次数");
    public static readonly AnalyticsEvent CheckpointResultDoubled = new(155, "Pellomar结算广告翻倍次数");
    public static readonly AnalyticsEvent EndlessResultDoubled = new(151, "疯狂左右滑球结算广告翻倍次数");
    public static readonly AnalyticsEvent JumpResultDoubled = new(159, "高空弹球结算广告翻倍次数");
    public static readonly AnalyticsEvent SameBallResultDoubled = new(163, "撞击保龄球结算广告翻倍次数");
    public static readonly AnalyticsEvent WordResultDoubled = new(155, "滑球记单词结算广告翻倍次数");
    public static readonly AnalyticsEvent TripleByVideo = new(65, "金币三倍获取广告点击次数");

    // Checkpoint run pages.
    public static readonly AnalyticsEvent TutorialPassed = new(34, "Pellomar通过教学关次数");
    public static readonly AnalyticsEvent CheckpointSaucerByVideo = new(61, "Pellomar开始游戏页面飞碟道具视频获取点击次数");
    public static readonly AnalyticsEvent CheckpointShieldByVideo = new(60, "Pellomar开始游戏页面护盾道具视频获取点击次数");
    public static readonly AnalyticsEvent SkinTrialByVideo = new(59, "皮肤体验点击次数");

    // Ranked race.
    public static readonly AnalyticsEvent WarStartByVideo = new(169, "球球休闲对战广告开始游戏次数");
    public static readonly AnalyticsEvent RankedStartByVideo = new(62, "竞技模式点击广告开始游戏");
    public static readonly AnalyticsEvent WarStartByCoins = new(168, "球球休闲对战金币开始游戏次数");
    public static readonly AnalyticsEvent WarWinShown = new(170, "球球休闲对战胜利展示次数");
    public static readonly AnalyticsEvent WarLossShown = new(172, "球球休闲对战失败展示次数");
    public static readonly AnalyticsEvent WarWinDoubled = new(171, "球球休闲对战胜利广告翻倍次数");
    public static readonly AnalyticsEvent RankedWinDoubled = new(63, "竞技模式获胜后广告翻倍");
    public static readonly AnalyticsEvent WarLossAvoided = new(173, "球球休闲对战失败广告避免惩罚次数");
    public static readonly AnalyticsEvent RankedLossAvoided = new(64, "竞技模式失败后广告取消惩罚");

    // Run screen of the other modes.
    public static readonly AnalyticsEvent RunHeartButton = new(185, "游戏中复活道具点击次数");
    public static readonly AnalyticsEvent ReadyHeartByVideo = new(141, "游戏准备界面广告获取爱心点击次数");
    public static readonly AnalyticsEvent RunSprintButton = new(187, "游戏中冲刺道具点击次数");
    public static readonly AnalyticsEvent RunSprintTutorial = new(189, "游戏中引导使用冲刺道具点击次数");
    public static readonly AnalyticsEvent UltimateUsed = new(143, "游戏中无敌大招使用次数");

    // Mode menu.
    public static readonly AnalyticsEvent MenuHeartByVideo = new(135, "玩法选择爱心广告点击次数");
    public static readonly AnalyticsEvent MenuUltimateByVideo = new(136, "玩法选择无敌大招广告点击次数");
    public static readonly AnalyticsEvent TrailShopShown = new(137, "拖尾商店界面展示次数");
    public static readonly AnalyticsEvent JumpUnlockedByVideo = new(174, "高空弹球广告解锁次数");
    public static readonly AnalyticsEvent CheckpointUnlockedByVideo = new(175, "Pellomar广告解锁次数");
    public static readonly AnalyticsEvent WarUnlockedByVideo = new(176, "球球休闲对战广告解锁次数");
    public static readonly AnalyticsEvent SameBallUnlockedByVideo = new(177, "撞击保龄球广告解锁次数");
    public static readonly AnalyticsEvent WordUnlockedByVideo = new(178, "滑球记单词广告解锁次数");

    // Trail shop.
    public static readonly AnalyticsEvent StarTrailBought = new(138, "星空拖尾解锁");
    public static readonly AnalyticsEvent FireTrailBought = new(139, "火焰拖尾解锁");
    public static readonly AnalyticsEvent TooFewDiamondsShown = new(146, "钻石不足界面展示次数");
    public static readonly AnalyticsEvent DiamondsByVideo = new(147, "钻石不足广告获取次数");
    public static readonly AnalyticsEvent TrailShopDiamondsByVideo = new(139, "拖尾商店广告获取钻石点击次数");

    // Ball shop.
    public static readonly AnalyticsEvent ShopSkinForCoins = new(67, "商店界面金币购买皮肤次数");
    public static readonly AnalyticsEvent ShopSkinByVideo = new(68, "商店界面广告解锁皮肤点击次数");
    public static readonly AnalyticsEvent ShopShieldForCoins = new(69, "商店界面金币购买护盾道具次数");
    public static readonly AnalyticsEvent ShopShieldByVideo = new(70, "商店界面广告购买护盾道具次数");
    public static readonly AnalyticsEvent ShopSaucerForCoins = new(71, "商店界面金币购买飞碟道具次数");
    public static readonly AnalyticsEvent ShopSaucerByVideo = new(72, "商店界面广告购买飞碟道具次数");

    // Merge page (too few diamonds there: TooFewDiamondsShown and DiamondsByVideo).
    public static readonly AnalyticsEvent AirdropDropped = new(113, "空投出现次数");
    public static readonly AnalyticsEvent AirdropShown = new(114, "空投界面展示次数");
    public static readonly AnalyticsEvent AirdropForDiamonds = new(115, "空投钻石获取次数");
    public static readonly AnalyticsEvent AirdropByVideo = new(116, "空投广告获取次数");
    public static readonly AnalyticsEvent OfflineShown = new(118, "离线奖励界面展示次数");
    public static readonly AnalyticsEvent OfflineDoubledForDiamonds = new(119, "离线奖励钻石翻倍次数");
    public static readonly AnalyticsEvent OfflineDoubledByVideo = new(120, "离线奖励广告翻倍次数");
    public static readonly AnalyticsEvent BallForDiamonds = new(121, "商店钻石购买球次数");
    public static readonly AnalyticsEvent BallByVideo = new(122, "商店界面广告购买球次数");
    public static readonly AnalyticsEvent TooFewCoinsShown = new(123, "金币不足界面展示次数");
    public static readonly AnalyticsEvent CoinsForDiamonds = new(124, "金币不足钻石获取次数");
    public static readonly AnalyticsEvent CoinsByVideo = new(125, "金币不足广告获取次数");
    public static readonly AnalyticsEvent AdvancedBallShown = new(126, "升级获得高级球界面展示次数");
    public static readonly AnalyticsEvent AdvancedBallByVideo = new(127, "升级获得高级球界面广告获取次数");
    public static readonly AnalyticsEvent DoubleSpeedForDiamonds = new(128, "双倍加速钻石获取次数");
    public static readonly AnalyticsEvent DoubleSpeedByVideo = new(129, "双倍加速广告获取次数");
    public static readonly AnalyticsEvent GashaponShown = new(131, "扭蛋界面展示次数");
    public static readonly AnalyticsEvent GashaponFree = new(132, "扭蛋免费获取次数");
    public static readonly AnalyticsEvent GashaponForDiamonds = new(133, "扭蛋钻石获取次数");
    public static readonly AnalyticsEvent GashaponByVideo = new(134, "扭蛋广告获取次数");
    public static readonly AnalyticsEvent TutorialBuy = new(179, "引导步骤1购买次数");
    public static readonly AnalyticsEvent TutorialDragMerge = new(180, "引导步骤2拖动合成次数");
    public static readonly AnalyticsEvent TutorialCloseMerge = new(181, "引导步骤2关闭合成页面次数");
    public static readonly AnalyticsEvent TutorialMoreGames = new(182, "引导步骤3点击更多游戏跳转按钮次数");

    // Currency bar, daily sign-in and lucky wheel.
    public static readonly AnalyticsEvent BarDiamondsByVideo = new(117, "右上角广告获得钻石点击次数");
    public static readonly AnalyticsEvent BarHeartsByVideo = new(130, "合成界面右上角广告获得爱心点击次数");
    public static readonly AnalyticsEvent SignInClaimed = new(111, "签到直接领取");
    public static readonly AnalyticsEvent WheelSpinByVideo = new(66, "转盘广告点击次数");

    // Tracking events, sent with the counted events of the same moment.
    /// <summary>Flying saucer by video on the Checkpoint start page.</summary>
    public const string TrackCheckpointSaucerByVideo = "event_1";

    /// <summary>Shield by video on the Checkpoint start page.</summary>
    public const string TrackCheckpointShieldByVideo = "event_2";

    /// <summary>Revive on the Checkpoint revive offer.</summary>
    public const string TrackCheckpointRevive = "event_3";

    /// <summary>Reward doubled by video on the level result screen.</summary>
    public const string TrackResultDoubled = "event_4";

    /// <summary>Random reward on the level result screen.</summary>
    public const string TrackResultRandom = "event_5";

    /// <summary>Flying saucer or shield by video in the ball shop.</summary>
    public const string TrackShopPropByVideo = "event_6";

    /// <summary>Skin trial by video on the Checkpoint start page.</summary>
    public const string TrackSkinTrialByVideo = "event_7";

    /// <summary>A Checkpoint level is started.</summary>
    public const string TrackCheckpointStart = "event_8";

    /// <summary>The ranked race is entered.</summary>
    public const string TrackRankedEntered = "event_9";

    /// <summary>Ranked-race start by video on the ready screen.</summary>
    public const string TrackRankedStartByVideo = "event_10";

    /// <summary>The lane ball uses its flying saucer.</summary>
    public const string TrackSaucerUsed = "event_11";

    static readonly AnalyticsEvent[] FirstModes = { FirstCheckpoint, FirstWarMode, FirstEndless, FirstJump, FirstSameBall, FirstWord };

    /// <summary>The first mode entered after installation, by the mode's number (0 Checkpoint to 5 WordGame).</summary>
    public static AnalyticsEvent FirstMode(int gameMode) => FirstModes[gameMode];

    /// <summary>A Checkpoint level started (also from the rankings and the result screen).</summary>
    public static AnalyticsEvent CheckpointLevelStart(int level) => LevelStart(13, "Pellomar第", level);

    public static AnalyticsEvent JumpLevelStart(int level) => LevelStart(35, "高空弹球第", level);

    /// <summary>A SameBallGame level started; its text has the same form as a Checkpoint level's.</summary>
    public static AnalyticsEvent SameBallLevelStart(int level) => LevelStart(47, "Pellomar第", level);

    public static AnalyticsEvent WordLevelStart(int level) => LevelStart(53, "滑球记单词第", level);

    /// <summary>The merge page's unlock popup, by the highest ball level made so far.</summary>
    public static AnalyticsEvent MergeUnlock(int maxBallLv) => new(80 + maxBallLv, "解锁等级" + Number(maxBallLv + 1) + "球");

    /// <summary>Sends a tracking event.</summary>
    public static void Track(string name) => SDKTool._instan?.TrackStatistics(name);

    static AnalyticsEvent LevelStart(int baseId, string prefix, int level) => new(baseId + level, prefix + Number(level) + "关开始次数");

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
