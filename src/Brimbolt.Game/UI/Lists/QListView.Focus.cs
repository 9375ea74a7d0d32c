namespace Brimbolt.Game;

// Moving the list from code, and snapping to a row when a drag ends.
public sealed partial class QListView
{
    /// <summary>Snaps to a row when a drag ends.</summary>
    public bool focusItem;

    /// <summary>How far above the opening's lower edge the focus point is.</summary>
    public float focusOffset = 200;

    public float focusScale = 1;

    /// <summary>The width, about the focus point, in which cells grow.</summary>
    public float focusArea = 400;

    /// <summary>The larger, the shorter the drag that leaves the focused row.</summary>
    public float smoothPara = 9;

    public float springStrength = 8;

    /// <summary>Called when a snap has come to rest.</summary>
    public Action? onFinished;

    public int FocusedItemIndex { get; private set; }

    public float FocusSpace => 0;

    /// <summary>Puts a row at the opening's lower edge, always at once.</summary>
    public void Focus(int index, float time = 0, bool instant = false)
    {
        if (index < 0 || index >= DataCount)
        {
            return;
        }

        FocusedItemIndex = focusItem ? index : FocusedItemIndex;
        dragPanel.StopMoving();
        OnMovingUpdateV(-GetHeight(index));
    }

    /// <summary>Goes back to row 0.</summary>
    public void ResetPosition()
    {
        FocusedItemIndex = focusItem ? 0 : FocusedItemIndex;
        dragPanel.StopMoving();
        MoveRelative(0, offsetY, 0);
    }

    public void MoveRelative(float x, float y, float z) => dragPanel.MoveRelative(new(x, y, z));

    /// <summary>For a tween's steps: puts the scroll view at a local y.</summary>
    public void OnMovingUpdateV(float v) => MoveRelative(0, v - dragPanel.Node.LocalPosition.Y, 0);

    /// <summary>For a tween's end.</summary>
    public void OnMovingComp() => onMoveFinished?.Invoke();

    public void ScaleItem(float scale, IListItem item) => item.Node.LocalScale = new(scale, scale, item.Node.LocalScale.Z);

    /// <summary>From 1 for a cell outside the focus area to <see cref="focusScale"/> for one at its middle.</summary>
    public float ScaleForItemAtIndexPath(int index)
    {
        if (!focusItem || focusScale <= 1 || CellForRowAtIndexPath(index) is not { } cell)
        {
            return 1;
        }

        var beyondFocus = dragPanel.Node.LocalPosition.X + cell.Position.X - focusOffset;
        var reach = focusArea / 2 + (beyondFocus < 0 ? CellWidth : 0);
        return Maths.Lerp(focusScale, 1, Math.Abs(beyondFocus) / reach);
    }

    private void OnDragBegin() => onListViewDragBegin?.Invoke();

    private void OnDragFinished()
    {
        if (focusItem)
        {
            Snap();
        }

        onListViewDragFinished?.Invoke();
    }

    private void Snap()
    {
        var focus = GetClipRange().Min.Y + focusOffset + RowHeight * focusScale / 2;
        var byNearness = itemList
            .Select(cell => (Row: cell.ItemIndex, Gap: cell.Position.Y - HeightOf(cell.ItemIndex) / 2 - focus))
            .OrderBy(each => Math.Abs(each.Gap))
            .ToList();
        if (byNearness is not [var chosen, ..])
        {
            return;
        }

        if (byNearness is [_, var second, ..] && chosen.Row == FocusedItemIndex
            && chosen.Gap * chosen.Gap * smoothPara > second.Gap * second.Gap)
        {
            chosen = second;
        }

        FocusedItemIndex = chosen.Row;
        Spring.Begin(dragPanel.Node, dragPanel.Node.LocalPosition - Vector3.UnitY * chosen.Gap, springStrength).Finished =
            () => this.OrNull()?.onFinished?.Invoke();
    }
}
