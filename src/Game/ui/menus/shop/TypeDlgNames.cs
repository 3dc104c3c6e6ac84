namespace BallGame.ui.menus.shop;

/// <summary>The object names the ball shop's button handler dispatches on, shared by the layout and the
/// handler.</summary>
public static class TypeDlgNames
{
    public const string ReturnBtn = "ReturnBtn";
    public const string PatchBtn = "PatchBtn";
    public const string NoPatchBtn = "NoPatchBtn";

    /// <summary>The patch rows by patch number: 0 is no patch.</summary>
    public static readonly string[] PatchButtons = { NoPatchBtn, "PatchBtn1", "PatchBtn2", "PatchBtn3", "PatchBtn4" };

    public static readonly string[] Dispatched = [ReturnBtn, PatchBtn, .. PatchButtons];
}
