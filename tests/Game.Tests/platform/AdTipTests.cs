/*
 * A platform rig shows the advert overlay through ShowAd, and the tests advance the world frame by
 * frame. They read the overlay's counters, spinner and close button directly from its component.
 * The wait ends either at frame 1800, when the button appears, or earlier, when the SDK sends its
 * answer and the overlay is hidden.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.platform;

namespace BallGame.Game.Tests.platform;

/// <summary>The advert-wait overlay: the spinner, the 1800-frame wait for the close button, and a fresh start each showing.</summary>
public sealed class AdTipTests : IDisposable
{
    readonly PlatformRig rig = new PlatformRig().Start();

    public void Dispose() => rig.Dispose();

    AdTip Overlay => rig.Hub.adTip!.GetComponent<AdTip>()!;

    /// <summary>
    /// Twice the arctangent of Z over W gives the turn in degrees, which holds only for a rotation
    /// about the Z axis.
    /// </summary>
    static float Angle(Transform spinner)
    {
        var q = spinner.LocalRotation;
        return MathF.Round(2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI, 3);
    }

    [Fact]
    public void The_close_button_comes_after_1800_frames_and_the_spinner_then_stands_still()
    {
        PlatformRig.Tool.ShowAd("Video", "1", () => { });
        rig.World.Tick(1799);
        Assert.False(Overlay.closeBtn!.ActiveSelf);
        // The spinner turns -5 degrees a frame: 1799 frames make -8995, which is -355 after
        // removing whole turns.
        Assert.Equal(-5f * 1799 % 360f, Angle(Overlay.rotationObj!) % 360f, 2);
        rig.World.Tick();
        Assert.True(Overlay.closeBtn.ActiveSelf);
        Assert.False(Overlay.go);
        var still = Overlay.rotationObj!.LocalRotation;
        rig.World.Tick(10);
        Assert.Equal(still, Overlay.rotationObj.LocalRotation);
        Assert.Contains(rig.Log.Lines, l => l.Message == "时间到...");
    }

    [Fact]
    public void The_wait_counts_frames_also_while_game_time_stands_still()
    {
        // With a time scale of zero, a wait measured in scaled time would never end.
        Time.TimeScale = 0f;
        PlatformRig.Tool.ShowAd("Video", "1", () => { });
        rig.World.Tick(1800);
        Assert.True(Overlay.closeBtn!.ActiveSelf);
    }

    [Fact]
    public void An_answer_in_time_hides_the_overlay_before_the_close_button_and_a_new_showing_starts_afresh()
    {
        PlatformRig.Tool.ShowAd("Video", "1", () => { });
        rig.World.Tick(600);
        rig.Sdk.Send(SDKTool.ObjectName, "CallbackAd", "true");
        rig.World.Tick();
        Assert.False(rig.Hub.adTip!.ActiveSelf);
        Assert.False(Overlay.closeBtn!.ActiveSelf);

        PlatformRig.Tool.ShowAd("Video", "1", () => { });
        Assert.Equal((0f, 0, 0, true), (Overlay.rot, Overlay.time1, Overlay.time2, Overlay.go));
        Assert.Equal(Quaternion.Identity, Overlay.rotationObj!.LocalRotation);
        // The first showing used 600 frames. If they still counted, the button would appear after
        // 1200 frames of this one.
        rig.World.Tick(1799);
        Assert.False(Overlay.closeBtn.ActiveSelf);
    }
}
