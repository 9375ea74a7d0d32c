namespace Brimbolt.Game;

/// <summary>
/// Shows a long run of equal items, downward or to the right, with a fixed ring of slots: the slot that leaves one end is
/// moved to the other and filled again.
/// </summary>
public sealed partial class ScrollGrid : Component
{
    /// <summary>What the position callback is told.</summary>
    public const int AtStart = -1, AllFit = 0, AtEnd = 1, InBetween = 2;

    /// <summary>The distance between two indices of <see cref="GoToIndexNew"/>, whatever the items' size.</summary>
    private const int FixedPitch = 1453;

    /// <summary>How many items fit in the view.</summary>
    public int defaultShowMaxLine;

    /// <summary>How many slots the ring has. A grid of fewer items lowers it for good.</summary>
    public int defaultMaxLine;

    /// <summary>The name of the slots' template in the screens' pool.</summary>
    public string slotTemplate = CommonDefine.UIPool_chapterItem_1;

    public int space;
    public Vector2 size;

    /// <summary>The size of the visible area.</summary>
    public Vector2 vSize;

    /// <summary>The strength of the spring of <see cref="GotoIndex"/>.</summary>
    public float autoVelocity = 8;

    /// <summary>When false, a grid whose items leave room in the view switches its scroll view off.</summary>
    public bool moveScrollViewLessMaxLine = true;

    private ScrollGridSetItem? scrollGridSetItem;
    private ScrollGridMessage? scrollGridMessage;
    private ScrollView sView = null!;

    /// <summary>Fills the slots, given in display order, for the items from <paramref name="start"/> on.</summary>
    /// <param name="trans">A slot is null if the pool had nothing to give.</param>
    /// <param name="end">The index of the last slot.</param>
    public delegate void ScrollGridSetItem(Node?[] trans, int start, int end);

    public delegate void ScrollGridMessage(int index);

    /// <summary>The item in the first slot.</summary>
    public int indexStar { get; private set; }

    /// <summary>How many items there are.</summary>
    public int indexMax { get; private set; }

    private Panel panel => sView.Panel;

    /// <summary>The way in which the view moves to show later items.</summary>
    private Vector3 Onward => sView.Direction == ScrollDirection.Vertical ? Vector3.UnitY : -Vector3.UnitX;

    private float Pitch => Along(size) + space;

    private float Softness => Along(panel.ClipSoftness);

    private float Scrolled => Vector3.Dot(sView.Node.LocalPosition, Onward);

    public void SetGrid(int imax, ScrollGridSetItem? sc, ScrollGridMessage? sm)
    {
        scrollGridMessage = sm;
        SetGrid(imax, sc);
    }

    public void SetGrid(int imax, ScrollGridSetItem? sc)
    {
        if (!moveScrollViewLessMaxLine && imax < defaultShowMaxLine)
        {
            sView.Enabled = false;
        }

        defaultMaxLine = Math.Min(defaultMaxLine, imax);
        initGrid();
        (indexMax, scrollGridSetItem) = (imax, sc);
        sView.Bounds = BoundsOfAllItems();
        Fill();
        SetMessage();
    }

    /// <summary>
    /// Springs the view so that an item is the first one shown. A view whose coordinate along the scroll already equals the
    /// item's distance stays, which for a horizontal view, whose coordinate is negative, is only the first item at rest.
    /// </summary>
    public void GotoIndex(int index)
    {
        if (index >= 0 && index <= indexMax - defaultShowMaxLine && Along(sView.Node.LocalPosition.XY) != GetPanelPositionByIndex(index))
        {
            Spring.Begin(sView.Node, Onward * (GetPanelPositionByIndex(index) - Softness), autoVelocity);
        }
    }

    public void NextIndex() => GotoIndex(GetShowStartIndex() + 1);

    public void PreIndex() => GotoIndex(GetShowStartIndex() - 1);

    /// <summary>Jumps at once, for items that are stacked upward at a fixed pitch.</summary>
    public void GoToIndexNew(int mIndex)
    {
        lastIndex = int.MinValue;
        PlacePanel(new(0, -mIndex * FixedPitch, 0));
        Node.LocalPosition = new(0, mIndex * FixedPitch + vSize.Y, 0);
    }

    /// <summary>An item's distance from the grid's node, towards the first item.</summary>
    public float GetPositionByIndex(int index) => (Along(vSize) - Math.Max(0, Along(size))) / 2 - index * Pitch;

    public float GetPanelPositionByIndex(int index) => index * Pitch;

    /// <summary>The first item in view.</summary>
    public int GetShowStartIndex() => indexStar <= 0 ? indexStar : (int)((Scrolled + Softness) / Pitch);

    public void onStoppedMoving() => ResetScrollPanelPosition();

    protected override void OnCreate() =>
        sView = Node.GetInParents<ScrollView>() ?? throw new InvalidOperationException($"{this} has no scroll view above it.");

    protected override void OnLateUpdate()
    {
        if (itemTrans.Length > 0 && Pitch > 0)
        {
            SwitchItem((int)(Scrolled / Pitch));
        }

        SetMessage();
    }

    private float Along(Vector2 pair) => sView.Direction == ScrollDirection.Vertical ? pair.Y : pair.X;

    private void SetMessage() => scrollGridMessage?.Invoke(Whereabouts());

    private int Whereabouts()
    {
        var (first, lastFirst) = (GetShowStartIndex(), indexMax - defaultShowMaxLine);
        if (first == 0)
        {
            return lastFirst > 0 ? AtStart : AllFit;
        }

        var holdsLastItem = indexStar + itemTrans.Length == indexMax;
        return first >= lastFirst || (first + 1 == lastFirst && holdsLastItem) ? AtEnd : InBetween;
    }

    private void ResetScrollPanelPosition()
    {
        if (indexStar == 0)
        {
            SetItemPostion();
            PlacePanel(-Onward * Softness);
        }
    }

    private void PlacePanel(Vector3 position)
    {
        sView.StopMoving();
        sView.Node.LocalPosition = position;
        panel.ClipOffset = -position.XY;
    }

    /// <summary>The view can't measure what has no slot yet, and would stop a flick at the end of the ring.</summary>
    private Rect BoundsOfAllItems()
    {
        var (start, length) = (Along(vSize) / 2, indexMax * Pitch - space);
        return sView.Direction == ScrollDirection.Vertical
            ? new(new(-vSize.X / 2, start - length), new(vSize.X / 2, start))
            : new(new(-start, -vSize.Y / 2), new(length - start, vSize.Y / 2));
    }
}
