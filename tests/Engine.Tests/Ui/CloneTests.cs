/*
 * Checks what EngineObject.Instantiate carries over when it clones a tree of widgets. Plain
 * settings are copied, references to objects inside the template are turned to their copies,
 * references to objects outside it stay as they are, and listeners added in code are left behind.
 * The first test gives a row many widgets with settings of their own and reads them back from the
 * clone; the second scrolls a cloned view and checks that the source does not move.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

public class CloneTests
{
    [Fact]
    public void ClonedWidgetsKeepTheirStateAndPointIntoTheClone()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        // The group lies beside the template, not in it, so the cloned toggle must keep pointing
        // to this same group.
        var group = Ui.Node("tabs", canvas).Add<ToggleGroup>();
        var template = Ui.Node("row", canvas, width: 600, height: 120);
        template.Add<CanvasGroup>().Alpha = 0.5f;
        var row = template.Add<HorizontalLayoutGroup>();
        row.Spacing = 12;
        row.ChildAlignment = Alignment.MiddleCenter;
        var icon = Ui.Image("icon", template);
        icon.Sprite = new Sprite("ball", new Texture2D("ball", 8, 8));
        icon.Type = ImageType.Filled;
        icon.FillAmount = 0.3f;
        icon.Color = Color.Red;
        var label = Ui.Node("name", template).Add<Label>();
        label.Text = "<b>Lv.3</b>";
        label.BestFit = true;
        label.MaxSize = 50;
        label.Alignment = Alignment.MiddleRight;
        var bar = Ui.Node("bar", template).Add<Slider>();
        // The fill lies inside the template, so the clone's FillRect must point to the cloned
        // fill; otherwise the cloned bar would drive the source's fill.
        var fill = Ui.Image("fill", bar.Transform).RectTransform;
        bar.FillRect = fill;
        bar.MaxValue = 30;
        bar.Value = 12;
        bar.Interactable = false;
        var toggle = Ui.Node("pick", template).Add<Toggle>();
        toggle.Group = group;
        var button = Ui.Node("BuyBtn", template).Add<Button>();
        button.OnClick.AddListener(() => { });

        var clone = EngineObject.Instantiate(template.GameObject, canvas);

        Assert.Equal(0.5f, clone.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal((12f, Alignment.MiddleCenter), (clone.GetComponent<HorizontalLayoutGroup>()!.Spacing, clone.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment));
        var clonedIcon = clone.Transform.Find("icon")!.GameObject.GetComponent<Image>()!;
        // The sprite is compared with the source's own, as an asset is shared and not cloned with
        // the tree.
        Assert.Equal((icon.Sprite, ImageType.Filled, 0.3f, Color.Red), (clonedIcon.Sprite, clonedIcon.Type, clonedIcon.FillAmount, clonedIcon.Color));
        var clonedLabel = clone.Transform.Find("name")!.GameObject.GetComponent<Label>()!;
        Assert.Equal(("<b>Lv.3</b>", true, 50f, Alignment.MiddleRight), (clonedLabel.Text, clonedLabel.BestFit, clonedLabel.MaxSize, clonedLabel.Alignment));
        // The text without its tags must be right on the clone too, not only the raw text.
        Assert.Equal("Lv.3", clonedLabel.PlainText);
        var clonedBar = clone.Transform.Find("bar")!.GameObject.GetComponent<Slider>()!;
        Assert.Equal((30f, 12f, false), (clonedBar.MaxValue, clonedBar.Value, clonedBar.Interactable));
        Assert.Same(clone.Transform.Find("bar/fill"), clonedBar.FillRect);
        var clonedToggle = clone.Transform.Find("pick")!.GameObject.GetComponent<Toggle>()!;
        Assert.Same(group, clonedToggle.Group);
        // Holding the reference is not enough: the group must also list the cloned toggle among
        // its own.
        Assert.Contains(clonedToggle, group.Toggles);
        Assert.Equal(1, button.OnClick.ListenerCount);
        // The source keeps its one listener and the clone has none, so code that clones a button
        // must add its own handler.
        Assert.Equal(0, clone.Transform.Find("BuyBtn")!.GameObject.GetComponent<Button>()!.OnClick.ListenerCount);
    }

    [Fact]
    public void AClonedScrollViewScrollsItsOwnContent()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var view = Ui.Node("view", canvas, width: 400, height: 400);
        var scroll = view.Add<ScrollRect>();
        // Content 1600 wide in a view of 400 leaves 1200 to scroll; without that room the position
        // set below would mean nothing.
        var content = Ui.Node("content", view, width: 1600, height: 400);
        scroll.Content = content;
        scroll.Vertical = false;
        var clone = EngineObject.Instantiate(view.GameObject, canvas).GetComponent<ScrollRect>()!;
        Assert.Same(clone.Transform.Find("content"), clone.Content);
        clone.HorizontalNormalizedPosition = 1;
        // Scrolling the clone to its end must leave the source's content at its start, which fails
        // if both share one content.
        Assert.Equal(Vector2.Zero, content.AnchoredPosition);
        Assert.Equal(1f, clone.HorizontalNormalizedPosition, 3);
    }
}
