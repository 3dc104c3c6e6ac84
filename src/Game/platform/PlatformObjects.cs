using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.platform;

/// <summary>Builds the online services' objects of the game scene: the server client, the native bridge (named
/// for the native side's messages), and the screens, which the hub shows: the advert-wait overlay and the
/// redeem-code dialog are the hub's adTip and noticeTip.</summary>
public static class PlatformObjects
{
    /// <summary>Where the promoted-games strip sits on the canvas (its centre, from the canvas centre): the free
    /// corner of the merge page between its ground and the sell button.</summary>
    public static readonly Vector2 StripPosition = new(-268, -318);

    public static void Build(World world, UIControl hub)
    {
        new GameObject(nameof(Net)).AddComponent<Net>();
        var bridge = new GameObject(SDKTool.ObjectName).AddComponent<SDKTool>();
        bridge.version = hub.version?.GetComponentInChildren<Label>();
        var canvas = (RectTransform)world.Ui.CreateCanvas("PlatformCanvas", CanvasLayer.Canvas, sortOrder: 10).Transform;
        PlatformScreens.BuildStrip(canvas, StripPosition);
        // The redeem dialog dims the header like a tip does, and the reward popup of a granted code opens over it.
        var dialogs = (RectTransform)world.Ui.CreateCanvas("PlatformDialogs", CanvasLayer.Header, HubScreens.TipsSortOrder - 1).Transform;
        hub.noticeTip = PlatformScreens.BuildNoticeTip(dialogs).GameObject;
        hub.adTip = PlatformScreens.BuildAdTip(world).GameObject;
    }
}
