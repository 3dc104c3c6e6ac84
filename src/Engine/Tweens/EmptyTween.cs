namespace BallGame.Engine;

/// <summary>A stretch of a sequence that moves nothing: an interval, or a callback (an instant one).</summary>
internal sealed class EmptyTween : Tween
{
    readonly double duration;

    public EmptyTween(double duration, Action? callback)
        : base(Ease.Linear)
    {
        this.duration = duration;
        if (callback != null)
        {
            OnComplete(callback);
        }
    }

    internal override double CycleDuration => duration;

    private protected override void Startup()
    {
    }

    private protected override void Apply(double cycleTime, bool backwards)
    {
    }
}
