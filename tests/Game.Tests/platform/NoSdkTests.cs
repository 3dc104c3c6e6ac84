using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.platform;

/// <summary>A world without a native SDK: every bridge call logs that there is no class handle and does nothing.</summary>
public sealed class NoSdkTests
{
    [Fact]
    public void Without_a_class_handle_a_video_shows_the_overlay_but_keeps_no_reward()
    {
        var world = new World();
        using var log = new LogRecorder();
        var hub = new GameObject(nameof(UIControl)).AddComponent<UIControl>();
        PlatformObjects.Build(world, hub);
        world.Tick();
        var ran = false;
        SDKTool._instan!.ShowAd("Video", "1", () => ran = true);
        Assert.True(hub.adTip!.ActiveSelf);
        world.Bridge.Post(SDKTool.ObjectName, "CallbackAd", "true");
        world.Tick();
        Assert.False(ran);
        Assert.Equal(new[] { "初始化安卓sdk....", "ShowAd----> type :Video  adid :1", "控制器为空...." }, log.Lines.Select(l => l.Message).Where(m => m.Contains("sdk", StringComparison.Ordinal) || m.Contains("--->", StringComparison.Ordinal) || m.StartsWith("控制器", StringComparison.Ordinal)).Take(3));
    }
}
