namespace Yardbird.Engine.UI;

/// <summary>What decides the shape of a grid.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as the width holds.</summary>
    Flexible,
    FixedColumns,
    FixedRows,
}

/// <summary>Puts children in equal cells, from the top left.</summary>
public sealed class GridLayout : ChildLayout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Horizontal fills a row before the next; vertical fills a column first.</summary>
    public Orientation FillOrder { get; set; }

    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;

    private protected override Vector2 Extent =>
        Items.Count == 0 ? Vector2.Zero : new Vector2(Columns, LinesOf(Columns)) * (CellSize + Spacing) - Spacing;

    private int Columns =>
        Constraint switch
        {
            GridConstraint.FixedColumns => Math.Max(1, ConstraintCount),
            GridConstraint.FixedRows => LinesOf(Math.Max(1, ConstraintCount)),
            _ => Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X))),
        };

    internal override void Arrange()
    {
        if (Items.Count == 0)
            return;
        var (start, columns, rows) = (Start(Extent), Columns, LinesOf(Columns));
        for (var i = 0; i < Items.Count; i++)
        {
            Vector2 cell =
                FillOrder == Orientation.Horizontal ? new(i % columns, i / columns) : new(i / rows, i % rows);
            Put(Items[i], start + cell * (CellSize + Spacing));
        }
    }

    private protected override void Prepare(Rectangle item) => item.Size = CellSize;

    private int LinesOf(int perLine) => (Items.Count + perLine - 1) / perLine;
}
