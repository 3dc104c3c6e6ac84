using BallGame.Engine;

namespace BallGame.ui.results;

/// <summary>The lucky wheel. The hub offers its free spin through the two spin buttons while the countdown is up.</summary>
public sealed class TableTip : Behaviour
{
    public static TableTip? _intance;

    /// <summary>The free spin, and the spin for a rewarded video while the countdown runs.</summary>
    public Button? LuckBtn;
    public Button? WatchBtn;

    protected override void Awake() => _intance = this;

    internal static void ResetStatics() => _intance = null;
}
