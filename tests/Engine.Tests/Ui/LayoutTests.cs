/*
 * Checks where horizontal, vertical and grid layout groups and a content size fitter put their
 * children. A test takes a world and a parent node from Fixture, adds a group, fills it through
 * Children or by hand, and then runs the layout with RebuildLayouts or a whole Tick. Positions are
 * read only after that step, since setting a property is not expected to move anything by itself.
 * Box turns the results into top-left, y-down numbers, so expectations read like padding plus
 * sizes plus gaps.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// The world is returned with the parent because the caller needs it to run the layout. The
    /// parent hangs under a canvas, with its default size of 300 × 200 behind the numbers in tests
    /// that pass no size.
    /// </summary>
    static (World World, RectTransform Parent) Fixture(float width = 300, float height = 200)
    {
        var world = Ui.NewWorld();
        var parent = Ui.Node("parent", Ui.Canvas(world), width: width, height: height);
        return (world, parent);
    }

    /// <summary>
    /// Creation order becomes sibling order, which is the order the groups place children in, so an
    /// index in the array is also the slot in the layout.
    /// </summary>
    static RectTransform[] Children(RectTransform parent, int count, float width = 40, float height = 20)
    {
        var children = new RectTransform[count];
        for (var i = 0; i < count; i++)
        {
            children[i] = Ui.Node("c" + i, parent, width: width, height: height);
        }
        return children;
    }

    /// <summary>A child's rect relative to the parent's top-left corner, y down, for readable expectations.</summary>
    static (float Left, float Top, float Width, float Height) Box(RectTransform parent, RectTransform child)
    {
        var parentRect = parent.Rect;
        var rect = child.Rect;
        // LocalPosition is the child's pivot measured from the parent's pivot, and a Rect is
        // measured from its own pivot, so their sum is an edge in the parent's space. For a
        // centred 300 wide parent (XMin -150) and a centred 40 wide child at X -130, that gives
        // -130 - 20 + 150 = 0. Scale and rotation are not considered.
        var left = child.LocalPosition.X + rect.XMin - parentRect.XMin;
        // Y grows upwards in rects, so the child's top edge is subtracted from the parent's to get
        // a distance downwards. A child above the parent gets a negative top.
        var top = parentRect.YMax - (child.LocalPosition.Y + rect.YMax);
        return (MathF.Round(left, 2), MathF.Round(top, 2), rect.Width, rect.Height);
    }

    /// <summary>
    /// Three 40 wide children with two gaps of 5 take 130 of the 280 inside the padding, leaving
    /// 150 spare: left is 10, 10 + 75 = 85 or 10 + 150 = 160. Vertically 180 - 20 = 160 is spare,
    /// giving 10, 90 or 170.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, 10f, 10f)]
    [InlineData(Alignment.MiddleCenter, 85f, 90f)]
    [InlineData(Alignment.LowerRight, 160f, 170f)]
    public void AHorizontalRowKeepsSizesAndSitsByTheAlignment(Alignment alignment, float firstLeft, float top)
    {
        var (world, parent) = Fixture();
        var row = parent.Add<HorizontalLayoutGroup>();
        row.Padding = Padding.All(10);
        row.Spacing = 5;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        row.ChildAlignment = alignment;
        var children = Children(parent, 3);
        world.Ui.RebuildLayouts();
        Assert.Equal((firstLeft, top, 40f, 20f), Box(parent, children[0]));
        // The third child starts two steps of 40 + 5 after the first, hence 90.
        Assert.Equal((firstLeft + 90, top, 40f, 20f), Box(parent, children[2]));
    }

    /// <summary>
    /// Relies on forced expansion being on by default: 300 shared by two children makes slots of
    /// 150. Without size control the room becomes gaps; with it the children themselves fill the
    /// slots.
    /// </summary>
    [Fact]
    public void ForcedExpansionSharesTheRoomIntoSizesOrGaps()
    {
        var (world, parent) = Fixture();
        var row = parent.Add<HorizontalLayoutGroup>();
        var children = Children(parent, 2);
        world.Ui.RebuildLayouts();
        // Not controlling size: each child gets a 150 slot and sits at its start.
        Assert.Equal((0f, 0f, 40f, 20f), Box(parent, children[0]));
        Assert.Equal((150f, 0f, 40f, 20f), Box(parent, children[1]));

        row.ControlChildWidth = true;
        row.ControlChildHeight = true;
        world.Ui.RebuildLayouts();
        Assert.Equal((0f, 0f, 150f, 200f), Box(parent, children[0]));
        Assert.Equal((150f, 0f, 150f, 200f), Box(parent, children[1]));
    }

    /// <summary>
    /// With expansion off and control on, a child gets just its preferred size: the spacer from its
    /// LayoutElement, the label from its text and font size. The label starts at 120, where the
    /// spacer ends.
    /// </summary>
    [Fact]
    public void ControlledSizesComeFromPreferredSizes()
    {
        var (world, parent) = Fixture();
        var row = parent.Add<HorizontalLayoutGroup>();
        row.ControlChildWidth = true;
        row.ControlChildHeight = true;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        var spacer = Ui.Node("spacer", parent).Add<LayoutElement>();
        spacer.PreferredWidth = 120;
        spacer.PreferredHeight = 30;
        var label = Ui.Node("label", parent).Add<Label>();
        label.FontSize = 20;
        label.Text = "abcd";
        world.Ui.RebuildLayouts();
        Assert.Equal((0f, 0f, 120f, 30f), Box(parent, (RectTransform)spacer.Transform));
        Assert.Equal((120f, 0f, 44f, 24f), Box(parent, (RectTransform)label.Transform));
    }

    [Fact]
    public void AVerticalColumnGoesDownFromTheTopAndSkipsHiddenAndIgnoredChildren()
    {
        var (world, parent) = Fixture();
        var column = parent.Add<VerticalLayoutGroup>();
        // The expectations below show the order of the arguments: the first is the left padding
        // (5) and the third the top (8).
        column.Padding = new Padding(5, 0, 8, 0);
        column.Spacing = 4;
        column.ChildForceExpandWidth = false;
        column.ChildForceExpandHeight = false;
        var children = Children(parent, 4);
        children[1].GameObject.SetActive(false);
        children[2].Add<LayoutElement>().IgnoreLayout = true;
        world.Ui.RebuildLayouts();
        Assert.Equal((5f, 8f, 40f, 20f), Box(parent, children[0]));
        // The hidden and the ignored child take neither height nor spacing, so the last one
        // follows the first directly: 8 + 20 + 4 = 32.
        Assert.Equal((5f, 32f, 40f, 20f), Box(parent, children[3]));
    }

    [Theory]
    [InlineData(GridCorner.UpperLeft, 10f, 10f, 120f, 10f, 10f, 120f)]
    [InlineData(GridCorner.UpperRight, 230f, 10f, 120f, 10f, 230f, 120f)]
    [InlineData(GridCorner.LowerLeft, 10f, 120f, 120f, 120f, 10f, 10f)]
    [InlineData(GridCorner.LowerRight, 230f, 120f, 120f, 120f, 230f, 10f)]
    public void AGridFillsRowsFromItsStartCorner(GridCorner corner, float firstLeft, float firstTop, float secondLeft, float secondTop, float fourthLeft, float fourthTop)
    {
        // Sized so that 3 columns and 2 rows fit exactly: 10 + 3 × 100 + 2 × 10 + 10 = 340 and 10
        // + 2 × 100 + 10 + 10 = 230. Columns start at 10, 120 and 230, rows at 10 and 120, so
        // alignment has no spare room to shift anything.
        var (world, parent) = Fixture(340, 230);
        var grid = parent.Add<GridLayoutGroup>();
        grid.Padding = Padding.All(10);
        grid.CellSize = new Vector2(100, 100);
        grid.Spacing = new Vector2(10, 10);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.StartCorner = corner;
        var children = Children(parent, 4);
        world.Ui.RebuildLayouts();
        Assert.Equal((firstLeft, firstTop, 100f, 100f), Box(parent, children[0]));
        Assert.Equal((secondLeft, secondTop, 100f, 100f), Box(parent, children[1]));
        // The fourth child opens the second row, so it shares the first child's column and takes
        // the other row.
        Assert.Equal((fourthLeft, fourthTop, 100f, 100f), Box(parent, children[3]));
    }

    [Fact]
    public void AFlexibleGridFitsAsManyColumnsAsTheWidthAllowsAndCentresTheBlock()
    {
        // Inside the padding 630 remains, exactly 3 × 190 + 2 × 30, so a column count that rounds
        // the wrong way would show here.
        var (world, parent) = Fixture(690, 400);
        var grid = parent.Add<GridLayoutGroup>();
        grid.Padding = Padding.All(30);
        grid.CellSize = new Vector2(190, 190);
        grid.Spacing = new Vector2(30, 30);
        grid.ChildAlignment = Alignment.UpperCenter;
        var children = Children(parent, 4);
        world.Ui.RebuildLayouts();
        Assert.Equal((30f, 30f, 190f, 190f), Box(parent, children[0]));
        parent.SizeDelta = new Vector2(680, 400);
        world.Ui.RebuildLayouts();
        // At 680 only 620 remains, so two columns fit. They take 410, and half of the spare 210
        // moves the block to 30 + 105 = 135.
        Assert.Equal((135f, 30f, 190f, 190f), Box(parent, children[0]));
        parent.SizeDelta = new Vector2(690, 400);
        world.Ui.RebuildLayouts();
        Assert.Equal((470f, 30f, 190f, 190f), Box(parent, children[2]));
        Assert.Equal((30f, 250f, 190f, 190f), Box(parent, children[3]));
        // With three columns, four children need two rows, which makes 470 with gap and padding.
        Assert.Equal(30 + 190 * 2 + 30 + 30, grid.GetPreferredSize(RectAxis.Vertical));
    }

    [Fact]
    public void AFittedListContentGrowsDownFromItsTopAsRowsAreAdded()
    {
        var (world, parent) = Fixture(300, 200);
        var content = Ui.Node("content", parent, width: 300, height: 0);
        // Anchored across the parent's top edge with the pivot at the top, so the width follows
        // the parent and added height extends downwards only.
        content.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, 0), Vector2.Zero);
        var column = content.Add<VerticalLayoutGroup>();
        column.Spacing = 6;
        column.ChildForceExpandHeight = false;
        column.ControlChildWidth = true;
        content.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var template = Ui.Node("row", parent, width: 10, height: 110);
        // An inactive template yields inactive clones, so the loop has to switch each row on
        // before the column counts it.
        template.GameObject.SetActive(false);
        for (var i = 0; i < 3; i++)
        {
            var row = EngineObject.Instantiate(template.GameObject, content);
            row.SetActive(true);
        }
        world.Tick();
        Assert.Equal(3 * 110 + 2 * 6, content.Rect.Height);
        var last = (RectTransform)content.GetChild(2);
        Assert.Equal((0f, 232f, 300f, 110f), Box(content, last));
        // The parent's top is at 640 + 100 = 740; the last row starts 232 = 2 × (110 + 6) below
        // it, and its centre is 55 further down.
        Ui.AssertNear(new Vector2(360, 740 - 232 - 55), Ui.CentreOf(last));
    }

    [Fact]
    public void LayoutsFollowChangesOfTheChildrenButLeaveAMovedChildAloneOtherwise()
    {
        var (world, parent) = Fixture();
        var row = parent.Add<HorizontalLayoutGroup>();
        row.ChildForceExpandWidth = false;
        var children = Children(parent, 2);
        world.Tick();
        Assert.Equal(40f, Box(parent, children[1]).Left);

        // Moving a child by hand must not trigger a new layout, so the offset of 30 upwards
        // survives the tick.
        children[1].AnchoredPosition += new Vector2(0, 30);
        world.Tick();
        Assert.Equal(-30f, Box(parent, children[1]).Top);

        // A change of order does trigger one, which also takes back the manual offset.
        children[1].SetAsFirstSibling();
        world.Tick();
        Assert.Equal((0f, 0f, 40f, 20f), Box(parent, children[1]));
        Assert.Equal(40f, Box(parent, children[0]).Left);

        children[1].GameObject.SetActive(false);
        world.Tick();
        Assert.Equal(0f, Box(parent, children[0]).Left);

        children[1].GameObject.SetActive(true);
        children[1].SizeDelta = new Vector2(70, 20);
        world.Tick();
        // The second child is still the first sibling after its return, so its new width of 70
        // pushes the other along.
        Assert.Equal(70f, Box(parent, children[0]).Left);
    }
}
