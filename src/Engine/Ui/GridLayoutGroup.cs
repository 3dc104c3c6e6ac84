/*
 * Lays child parts out in a grid of equal cells, with one set of counting helpers serving both
 * measuring and placing. GetPreferredSize turns the part count into columns or rows and then into
 * a length, while Arrange turns each part's running index into a cell and hands both axes to
 * Place. In flexible mode the column count comes from the current width, so the preferred height
 * is only right once the width is settled. Setters call MarkDirty, and the same fields feed the
 * signature hash.
 */
namespace BallGame.Engine;

/// <summary>Children in equal cells, row by row from the start corner; the block of cells sits by the child
/// alignment. Children are sized to the cell.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    [SerializeField] System.Numerics.Vector2 cellSize = new(100f, 100f);
    [SerializeField] System.Numerics.Vector2 spacing;
    [SerializeField] GridConstraint constraint;
    [SerializeField] int constraintCount = 2;
    [SerializeField] GridCorner startCorner;

    public System.Numerics.Vector2 CellSize
    {
        get => cellSize;
        set
        {
            cellSize = value;
            MarkDirty();
        }
    }

    public System.Numerics.Vector2 Spacing
    {
        get => spacing;
        set
        {
            spacing = value;
            MarkDirty();
        }
    }

    public GridConstraint Constraint
    {
        get => constraint;
        set
        {
            constraint = value;
            MarkDirty();
        }
    }

    /// <summary>The number of columns or rows the constraint fixes (at least 1).</summary>
    public int ConstraintCount
    {
        get => constraintCount;
        set
        {
            // Columns divides by this count, so it is kept at 1 or more.
            constraintCount = Math.Max(1, value);
            MarkDirty();
        }
    }

    public GridCorner StartCorner
    {
        get => startCorner;
        set
        {
            startCorner = value;
            MarkDirty();
        }
    }

    public override float GetPreferredSize(RectAxis axis)
    {
        var count = PartCount();
        if (axis == RectAxis.Horizontal)
        {
            // Flexible width aims at a near-square block without reading the current width: 7
            // parts ask for 3 columns.
            var columns = constraint == GridConstraint.Flexible ? (int)MathF.Ceiling(MathF.Sqrt(count)) : Columns(count);
            return Padding.Horizontal + Span(columns, cellSize.X, spacing.X);
        }
        return Padding.Vertical + Span(Rows(count), cellSize.Y, spacing.Y);
    }

    protected override bool UsesPreferredSize(RectAxis axis) => false;

    protected override void AddToSignature(ref HashCode hash)
    {
        // Fields that affect measuring or placing belong in this hash; a new one needs adding here
        // too.
        hash.Add(cellSize);
        hash.Add(spacing);
        hash.Add(constraint);
        hash.Add(constraintCount);
        hash.Add(startCorner);
    }

    protected override void Arrange()
    {
        var rect = Rect.Rect;
        var count = PartCount();
        if (count == 0)
        {
            return;
        }
        var columns = Columns(count);
        // Fewer parts than columns are aligned as a narrower block: 2 parts in 4 columns span 2
        // cells.
        var usedColumns = Math.Min(columns, count);
        var rows = Rows(count);
        var left = Padding.Left + (rect.Width - Padding.Horizontal - Span(usedColumns, cellSize.X, spacing.X)) * ChildAlignment.Horizontal();
        // Vertical() is 1 for upper, so it is inverted to give an offset from the top.
        var top = Padding.Top + (rect.Height - Padding.Vertical - Span(rows, cellSize.Y, spacing.Y)) * (1f - ChildAlignment.Vertical());
        var fromRight = startCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var fromBottom = startCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        var index = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (PartAt(i) is not { } rectChild)
            {
                continue;
            }
            var column = index % columns;
            var row = index / columns;
            if (fromRight)
            {
                // Mirroring keeps a short last row against the right: with 3 columns, index 3 goes
                // from column 0 to 2.
                column = usedColumns - 1 - column;
            }
            if (fromBottom)
            {
                row = rows - 1 - row;
            }
            Place(rectChild, RectAxis.Horizontal, left + column * (cellSize.X + spacing.X), cellSize.X, true, rect);
            Place(rectChild, RectAxis.Vertical, top + row * (cellSize.Y + spacing.Y), cellSize.Y, true, rect);
            // Counts placed parts only, so a skipped child leaves no empty cell.
            index++;
        }
    }

    /// <summary>
    /// Fixed rows round up: 7 parts in 3 rows need 3 columns. Flexible adds one spacing because the
    /// last cell has no gap after it: width 320, cells 100 and spacing 10 give 330 / 110 = 3, and
    /// 0.001 absorbs float rounding.
    /// </summary>
    int Columns(int count) => constraint switch
    {
        GridConstraint.FixedColumnCount => constraintCount,
        GridConstraint.FixedRowCount => Math.Max(1, (count + constraintCount - 1) / constraintCount),
        _ => Math.Max(1, (int)MathF.Floor((Rect.Rect.Width - Padding.Horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X))),
    };

    int Rows(int count) => count == 0 ? 0 : (count + Columns(count) - 1) / Columns(count);

    static float Span(int cells, float cell, float gap) => cells <= 0 ? 0f : cells * cell + (cells - 1) * gap;
}
