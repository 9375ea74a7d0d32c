/*
 * Answers for position, visibility and measured size from the cell's own node, and leaves the
 * other hooks empty for a subclass to override. A QListView compares Position and ItemIndex to
 * tell whether its end is reached, and passes edit mode on to each cell it holds.
 */
namespace Brimbolt.Game;

/// <summary>The base of list cells: one that shows nothing by itself, and can be neither checked nor swiped.</summary>
public class ViewListItem : Component, IListItem
{
    public const string TypeName = "ViewListItem";

    public Action<ItemEventArgs>? checkHandler { get; set; }

    public ListContent? listContent { get; set; }

    public QListView? ListView { get; set; }

    public virtual string Type => TypeName;

    public virtual object? Data { get; set; }

    public virtual int ItemIndex { get; set; }

    public virtual Vector3 Position
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    public virtual bool Visible
    {
        // Reads the state of the whole hierarchy, while the setter switches this node, so a cell
        // switched on under an inactive parent still reads false.
        get => Node.ActiveInHierarchy;
        set => Node.SetActive(value);
    }

    public virtual float Width => Measure().X;

    public virtual float Height => Measure().Y;

    public virtual bool IsChecked() => false;

    public virtual bool UseSwipeMenu() => false;

    public virtual void OnCheck(bool isChecked) { }

    public virtual void SetHandlers(Dictionary<string, Action<ItemEventArgs>> handlers) { }

    public virtual void UpdateContent() { }

    public virtual void EnterEditMod(bool needAnimation) { }

    public virtual void QuitEditMod(bool needAnimation) { }

    public virtual void initUI() { }

    public virtual void DragSwipMenu(Vector2 delta) { }

    /// <summary>
    /// Measured anew on each read, with inactive widgets counted, so hidden content still takes up
    /// room; without any bounds the size is zero.
    /// </summary>
    private Vector2 Measure() => Widget.BoundsUnder(Node, includeInactive: true)?.Size ?? default;
}
