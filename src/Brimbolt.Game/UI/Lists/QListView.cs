namespace Brimbolt.Game;

/// <summary>
/// A long list that keeps cells only for the rows in view. Rows are stacked upward from row 0, and the list's node is the
/// lower left corner of its opening.
/// </summary>
public sealed partial class QListView : Component
{
    private const float PresetWidth = 1000;
    private const float WideAspect = 0.65f;

    private static readonly Rect WideClip = new(default, new(PresetWidth, 1300));
    private static readonly Rect DefaultClip = new(default, new(800, 400));

    /// <summary>Found or made when the list wakes, if the template has not set it.</summary>
    public ScrollView dragPanel = null!;

    /// <summary>Its aspect chooses the opening of a list whose template sets <see cref="dragPanel"/>.</summary>
    public Camera? m_camera;

    public NumOfRows? numOfRows;
    public ItemHeight? heightForRowAtIndexPath;
    public GetItem? itemForRowAtIndexPath;
    public GetTotalHeightHandle? GetTotalHeight;

    public Action? onListViewDragBegin;
    public Action? onListViewDragFinished;
    public Action? onMoveFinished;

    /// <summary>Asks for the list to be laid out afresh in the next step.</summary>
    public bool bRefresh;

    private bool bEnd;

    public delegate int NumOfRows(QListView listView);

    public delegate float ItemHeight(QListView listView, int index);

    /// <summary>Gives a cell, reused or new, that is filled for the row.</summary>
    public delegate IListItem GetItem(QListView listView, int index);

    public delegate float GetTotalHeightHandle();

    public event EventHandler? onEndHandler;

    /// <summary>The height of every row when there is no height callback.</summary>
    public float RowHeight { get; set; } = 100;

    public float CellWidth { get; set; } = 400;

    public Dictionary<string, Action<ItemEventArgs>>? eventHandlers { get; private set; }

    public int DataCount => numOfRows?.Invoke(this) ?? 0;

    public bool IsEmpty => DataCount == 0;

    public bool HasData => DataCount > 0;

    public bool IsEditMode { get; private set; }

    /// <summary>So short that a move never needs another cell.</summary>
    public bool IsOnePage => heightForRowAtIndexPath is null
        ? MathF.Floor(ClipSize.Y / RowHeight) >= DataCount
        : getTotalHeight() <= ClipSize.Y / 2;

    private Panel panel => dragPanel.Panel;

    private Vector2 ClipSize => panel.FinalClipRegion.Size;

    public void ReloadData() => UpdateBounds();

    /// <summary>Measures the rows again, and fetches those in view afresh.</summary>
    public void UpdateBounds()
    {
        ReleaseAll();
        dragPanel.Bounds = new(default, Vector2.Max(new(CellWidth, GetTotalHeight?.Invoke() ?? 0), ClipSize));
        // Without cells and off the handler, so that the move back into bounds fetches no row twice.
        dragPanel.Moved -= SwapItems;
        dragPanel.RestrictWithinBounds(instant: true);
        dragPanel.Moved += SwapItems;
        listZeroOffset ??= panel.ClipOffset;
        ShowRowsInView();
    }

    /// <summary>The summed height of the rows below a row.</summary>
    public float GetHeight(int index)
    {
        var height = 0f;
        for (var row = 0; row < index; row++)
        {
            height += HeightOf(row);
        }

        return height;
    }

    public float getTotalHeight() => GetHeight(DataCount);

    public float WidthForColAtIndexPath(int index) => CellWidth;

    public void InsertRows(int[] indexArray)
    {
        Array.Sort(indexArray);
        if (dragPanel.Bounds is var bounds && bounds.Width >= ClipSize.X && bounds.Height > ClipSize.Y)
        {
            dragPanel.Bounds = new(default, new(bounds.Width, GetTotalHeight?.Invoke() ?? 0));
        }
        else
        {
            UpdateBounds();
        }
    }

    /// <summary>Only orders the indices, highest first, for an owner that removes them one by one and then reloads.</summary>
    public void DeleteRows(int[] indexArray) => Array.Sort(indexArray, static (a, b) => b.CompareTo(a));

    public void RemoveAll(bool destroy)
    {
        UpdateBounds();
        ResetPosition();
    }

    public void EnterEditMod()
    {
        itemList.ForEach(static cell => cell.EnterEditMod(true));
        IsEditMode = true;
    }

    public void QuitEditMod()
    {
        itemList.ForEach(static cell => cell.QuitEditMod(true));
        IsEditMode = false;
    }

    /// <summary>Gives the opening another centre (x, y) and size (z, w).</summary>
    public void ResetClipRange(float x, float y, float z, float w)
    {
        panel.ClipRegion = Rect.Around(new(x, y), new(z, w));
        UpdateBounds();
    }

    public Rect GetClipRange() => panel.FinalClipRegion;

    public void SetHandlers(Dictionary<string, Action<ItemEventArgs>> handlers) => eventHandlers = handlers;

    /// <summary>Raises <see cref="onEndHandler"/> whenever the highest cell gets a whole row clear of the lower edge.</summary>
    public void CheckEnd()
    {
        var wasAtEnd = bEnd;
        bEnd = itemList is [.., var highest] && GetClipRange().Min.Y < highest.Position.Y - HeightOf(highest.ItemIndex);
        if (bEnd && !wasAtEnd)
        {
            onEndHandler?.Invoke(this, EventArgs.Empty);
        }
    }

    protected override void OnCreate()
    {
        Node.Name = "ListView";
        var clip = dragPanel is null ? DefaultClip : PresetClip();
        dragPanel ??= Node.GetInChildren<ScrollView>()
            ?? new Node("scrollView").With(new Panel(), new ScrollView()).Enter(Node).Require<ScrollView>();
        panel.ClipRegion = clip;
        dragPanel.Moved += SwapItems;
        dragPanel.DragStarted = OnDragBegin;
        dragPanel.DragFinished = OnDragFinished;
        GetTotalHeight = getTotalHeight;
    }

    protected override void OnUpdate()
    {
        if (bRefresh)
        {
            bRefresh = false;
            UpdateBounds();
        }
    }

    private Rect PresetClip() =>
        (m_camera?.Aspect ?? (float)Screen.Width / Screen.Height) is var aspect && aspect > WideAspect
            ? WideClip
            : Rect.Around(new Vector2(PresetWidth, Screen.Height) / 2, new(PresetWidth, Screen.Width / aspect));

    private float HeightOf(int row) => heightForRowAtIndexPath?.Invoke(this, row) ?? RowHeight;
}
