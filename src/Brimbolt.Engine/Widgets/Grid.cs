namespace Brimbolt.Engine;

public enum GridSorting
{
    /// <summary>Tree order.</summary>
    None,
    ByName,
}

/// <summary>Lays out its active children in cells: whenever it is shown, and when asked to.</summary>
public sealed class Grid() : Component
{
    [Transient]
    private bool isDue;

    public Grid(float cellWidth, float cellHeight, int columns = 0) : this() =>
        (CellWidth, CellHeight, Columns) = (cellWidth, cellHeight, columns);

    public float CellWidth { get; set; }

    public float CellHeight { get; set; }

    /// <summary>0 puts all in one row; 1 makes a column.</summary>
    public int Columns { get; set; }

    /// <summary>Which cell's centre lies on the node. With a pivot in the middle, a short last row is centred too.</summary>
    public Pivot Pivot { get; set; } = Pivot.TopLeft;

    public GridSorting Sorting { get; set; }

    public List<Node> Items()
    {
        var items = Node.Children.Where(child => child is { IsAlive: true, ActiveSelf: true });
        return Sorting switch
        {
            GridSorting.ByName => [.. items.OrderBy(item => item.Name, StringComparer.Ordinal)],
            _ => [.. items],
        };
    }

    public void Reposition()
    {
        var items = Items();
        var columns = Math.Max(1, Columns > 0 ? Columns : items.Count);
        var rows = (items.Count + columns - 1) / columns;
        var pivot = Pivot.Fractions;
        foreach (var (index, item) in items.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var inRow = Math.Min(columns, items.Count - row * columns);
            var x = (column - (inRow - 1) * pivot.X) * CellWidth;
            var y = ((rows - 1) * (1 - pivot.Y) - row) * CellHeight;
            item.LocalPosition = new(x, y, item.LocalPosition.Z);
        }
    }

    /// <summary>Lays out at the end of this step's updates, when the children have all been added.</summary>
    public void RepositionSoon() => isDue = true;

    protected override void OnEnable()
    {
        Reposition();
        RepositionSoon();
    }

    protected override void OnLateUpdate()
    {
        if (isDue)
        {
            isDue = false;
            Reposition();
        }
    }
}
