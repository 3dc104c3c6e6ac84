namespace BallGame.ui.menus.shop;

/// <summary>The object names the trail shop's button handlers dispatch on, shared by the layout and the
/// handlers.</summary>
public static class SkinTipNames
{
    public const string CloseSkinBtn = "CloseSkinBtn";
    public const string LastBtn = "LastBtn";
    public const string NextBtn = "NextBtn";
    public const string ChooseBtn = "ChooseBtn";
    public const string PayBtn = "PayBtn";
    public const string CloseDiamondUIBtn = "CloseDiamondUIBtn";
    public const string FreeDiamondBtn = "FreeDiamondBtn";

    public static readonly string[] Dispatched = [CloseSkinBtn, LastBtn, NextBtn, ChooseBtn, PayBtn, CloseDiamondUIBtn, FreeDiamondBtn];
}
