namespace BallGame.Engine;

/// <summary>Static calls into the native SDK and its answers, delivered between ticks.</summary>
public sealed class NativeBridge
{
    readonly World world;
    readonly INativeSdk? sdk;

    internal NativeBridge(World world, INativeSdk? sdk)
    {
        this.world = world;
        this.sdk = sdk;
    }

    internal void DeliverQueued()
    {
        _ = world;
        _ = sdk;
    }
}
