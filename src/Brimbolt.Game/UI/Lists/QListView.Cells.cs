namespace Brimbolt.Game;

// Which rows have cells, and the pools in which the other cells wait.
public sealed partial class QListView
{
    private const float ParkingY = -10_000;

    /// <summary>The cells of a run of rows, lowest first.</summary>
    private readonly List<IListItem> itemList = [];

    private readonly Dictionary<string, Stack<IListItem>> buffers = [];

    /// <summary>The panel's clip offset when the list was first laid out.</summary>
    private Vector2? listZeroOffset;

    private float laidOutAt;

    public int NumItems => itemList.Count;

    public IReadOnlyList<IListItem> VisibleItems => itemList;

    public List<IListItem> ItemList => [.. itemList];

    /// <summary>The row at the opening's lower edge.</summary>
    public int Index { get; private set; }

    /// <summary>The scroll view's last move.</summary>
    public Vector3 Relative { get; private set; }

    public float offsetX => panel.ClipOffset.X - listZeroOffset?.X ?? 0;

    /// <summary>How far up the rows the opening's lower edge is.</summary>
    public float offsetY => panel.ClipOffset.Y - listZeroOffset?.Y ?? 0;

    public IListItem CreateNewItem(IListItem itemTemplate)
    {
        var cell = itemTemplate.Node.Copy().Require<IListItem>();
        cell.ListView = this;
        cell.Node.Enter(dragPanel.Node);
        return cell;
    }

    /// <summary>Puts a cell, hidden, into the pool of its type.</summary>
    public void PreCache(IListItem item)
    {
        item.Position = item.Position.WithY(ParkingY);
        item.Visible = false;
        PoolOf(item.Type).Push(item);
    }

    public IListItem? DequeueReusableItem(string itemType)
    {
        if (!buffers.TryGetValue(itemType, out var pool) || !pool.TryPop(out var cell))
        {
            return null;
        }

        cell.Visible = true;
        return cell;
    }

    public IListItem? CellForRowAtIndexPath(int index) =>
        itemList is [var lowest, ..] && index - lowest.ItemIndex is >= 0 and var place && place < itemList.Count
            ? itemList[place]
            : null;

    // A spring moves the view without telling anyone, and would otherwise bring empty rows into sight.
    protected override void OnLateUpdate()
    {
        if (offsetY != laidOutAt && !IsOnePage)
        {
            ShowRowsInView();
        }
    }

    private void SwapItems(Vector3 move)
    {
        if (listZeroOffset is null || IsEmpty)
        {
            return;
        }

        Relative = move;
        if (move.Y != 0 && !IsOnePage)
        {
            ShowRowsInView();
        }
    }

    /// <summary>Cells that have left go first, so that the rows coming in can reuse them.</summary>
    private void ShowRowsInView()
    {
        laidOutAt = offsetY;
        var (first, last) = RowsInView();
        Index = first;
        for (var i = itemList.Count - 1; i >= 0; i--)
        {
            if (itemList[i].ItemIndex < first || itemList[i].ItemIndex > last)
            {
                Release(i);
            }
        }

        while (itemList is [var lowest, ..] && lowest.ItemIndex > first)
        {
            itemList.Insert(0, Fetch(lowest.ItemIndex - 1));
        }

        while (first + itemList.Count <= last)
        {
            itemList.Add(Fetch(first + itemList.Count));
        }
    }

    private (int First, int Last) RowsInView()
    {
        var (rows, first, last, top) = (DataCount, 0, -1, 0f);
        // A short list is whole however far it is pulled; any other keeps at least the row nearest to the opening.
        var (low, high) = IsOnePage ? (0, float.MaxValue) : (offsetY, offsetY + ClipSize.Y);
        while (last + 1 < rows && (last < 0 || top < high))
        {
            last++;
            first = top < low || (top == low && heightForRowAtIndexPath is null) ? last : first;
            top += HeightOf(last);
        }

        return (first, last);
    }

    private IListItem Fetch(int row)
    {
        var cell = itemForRowAtIndexPath?.Invoke(this, row)
            ?? throw new InvalidOperationException($"{this} has no cell for row {row}.");
        cell.ItemIndex = row;
        if (IsEditMode)
        {
            cell.EnterEditMod(false);
        }
        else
        {
            cell.QuitEditMod(false);
        }

        cell.Node.SetParent(dragPanel.Node, keepWorld: false);
        cell.Position = new(0, GetHeight(row), cell.Position.Z);
        return cell;
    }

    private void ReleaseAll()
    {
        while (itemList.Count > 0)
        {
            Release(itemList.Count - 1);
        }
    }

    private void Release(int place)
    {
        var cell = itemList[place];
        itemList.RemoveAt(place);
        cell.Position = new(0, ParkingY, cell.Position.Z);
        PoolOf(cell.Type).Push(cell);
    }

    private Stack<IListItem> PoolOf(string type) => buffers.TryGetValue(type, out var pool) ? pool : buffers[type] = [];
}
