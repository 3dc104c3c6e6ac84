namespace BallGame.merge;

/// <summary>The object names and tags of the merge page that its handlers dispatch on, shared by the code that
/// builds the page and the code that reacts to it.</summary>
public static class MergeNames
{
    public const string Page = "MergeDlg";

    /// <summary>The top canvas a dragged ball is drawn on.</summary>
    public const string DragCanvas = "Canvas_UI";

    // Tags of the drop targets.
    public const string BallTag = "ball";
    public const string ParkTag = "park";
    public const string SellTag = "des";
    public const string RacePadTag = "AirportMain";

    // Buttons dispatched by the page's one handler.
    public const string CloseOffUIBtn = "CloseOffUIBtn";
    public const string PayMoreCoinBtn = "PayMoreCoinBtn";
    public const string FreeMoreCoinBtn = "FreeMoreCoinBtn";
    public const string WatchBtn = "WatchBtn";

    /// <summary>The page's video shortcut to 150 s of double speed, beside the boost panel's own video button.</summary>
    public const string SpeedBtn = "SpeedBtn";
    public const string AddBtn = "AddBtn";
    public const string CloseAddUIBtn = "CloseAddUIBtn";
    public const string TaskBtn = "TaskBtn";
    public const string CloseMaskUIBtn = "CloseMaskUIBtn";
    public const string OpenMaskBtn = "OpenMaskBtn";
    public const string OpenAchieveBtn = "OpenAchieveBtn";
    public const string CloseCoinUIBtn = "CloseCoinUIBtn";
    public const string PayCoinBtn = "PayCoinBtn";
    public const string FreeCoinBtn = "FreeCoinBtn";
    public const string FreeDiamondBtn = "FreeDiamondBtn";
    public const string CloseDiamondUIBtn = "CloseDiamondUIBtn";
    public const string CloseBtn = "CloseBtn";
    public const string GetBtn = "GetBtn";
    public const string DoubleBtn = "DoubleBtn";
    public const string OpenAddUIBtn = "OpenAddUIBtn";
    public const string ShopBtn = "ShopBtn";
    public const string StartBtn = "StartBtn";
    public const string CloseShopBtn = "CloseShopBtn";

    // The airdrop's offer and the gashapon.
    public const string Ball_4Btn = "Ball_4Btn";
    public const string WatchBall_4Btn = "WatchBall_4Btn";
    public const string CloseGiftUIBtn = "CloseGiftUIBtn";
    public const string GashaponBtn = "GashaponBtn";
    public const string CloseGashaponUIBtn = "CloseGashaponUIBtn";
    public const string FirstFreeBtn = "FirstFreeBtn";
    public const string PayGashaponBtn = "PayGashaponBtn";
    public const string WatchGashaponBtn = "WatchGashaponBtn";
    public const string GetGashaponRewardBtn = "GetGashaponRewardBtn";
    public const string CloseGashaponRewardUIBtn = "CloseGashaponRewardUIBtn";

    // The skin chooser.
    public const string ChooseUIBtn = "ChooseUIBtn";
    public const string CloseChooseUIBtn = "CloseChooseUIBtn";

    // The side bar.
    public const string BarBtn = "BarBtn";
    public const string BGCloseBtn = "BGCloseBtn";

    /// <summary>Every name the page's handler dispatches on.</summary>
    public static readonly IReadOnlyList<string> Dispatched =
    [
        CloseOffUIBtn, PayMoreCoinBtn, FreeMoreCoinBtn, SpeedBtn, WatchBtn, AddBtn, CloseAddUIBtn, TaskBtn,
        CloseMaskUIBtn, OpenMaskBtn, OpenAchieveBtn, CloseCoinUIBtn, PayCoinBtn, FreeCoinBtn, FreeDiamondBtn,
        CloseDiamondUIBtn, CloseBtn, GetBtn, DoubleBtn, OpenAddUIBtn, ShopBtn, CloseShopBtn, StartBtn,
        Ball_4Btn, WatchBall_4Btn, CloseGiftUIBtn, GashaponBtn, CloseGashaponUIBtn, FirstFreeBtn, PayGashaponBtn,
        WatchGashaponBtn, GetGashaponRewardBtn, CloseGashaponRewardUIBtn, BarBtn, BGCloseBtn, ChooseUIBtn, CloseChooseUIBtn,
    ];

    /// <summary>Every tag a dropped ball reacts to.</summary>
    public static readonly IReadOnlyList<string> DropTags = [BallTag, ParkTag, SellTag, RacePadTag];
}
