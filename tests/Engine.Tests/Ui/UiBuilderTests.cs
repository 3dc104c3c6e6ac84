/*
 * Builds one small panel with UiBuilder and checks the position, sizes, flags and click wiring
 * that come out, after one tick has laid it out.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

public class UiBuilderTests
{
    [Fact]
    public void BuildsNodesAndWidgetsAsDescribed()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var node = UiBuilder.Node("panel", canvas, new Vector2(100, -50), new Vector2(200, 80));
        var fill = UiBuilder.Fill("fill", node, active: false);
        var panel = SpritePainter.RoundedPanel("ui-builder-panel", 64, 64, 16f, Color.White);
        var sliced = UiBuilder.AddImage(node, panel, Color.Red);
        var label = UiBuilder.AddLabel(UiBuilder.Node("text", node, Vector2.Zero, new Vector2(200, 80)), "<b>x</b>", 30, Color.White);
        GameObject? pressed = null;
        var button = UiBuilder.AddButton(node, obj => pressed = obj);
        world.Tick();

        // The offset is taken from the canvas centre: 360 + 100 and 640 - 50.
        Ui.AssertNear(new Vector2(460, 590), Ui.CentreOf(node));
        Assert.Equal(new Vector2(200, 80), fill.Rect.Size);
        Assert.False(fill.GameObject.ActiveSelf);
        Assert.Equal(ImageType.Sliced, sliced.Type);
        Assert.True(sliced.RaycastTarget);
        // Rich text is off by default, so the tags in the label are plain characters.
        Assert.False(label.SupportRichText);
        Assert.False(label.RaycastTarget);
        // The button adopts the image already on its node, so the image is added first.
        Assert.Same(sliced, button.TargetGraphic);
        button.OnClick.Invoke(button.GameObject);
        Assert.Same(node.GameObject, pressed);
    }
}
