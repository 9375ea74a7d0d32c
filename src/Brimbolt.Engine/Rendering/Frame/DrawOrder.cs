namespace Brimbolt.Engine;

/// <summary>
/// A place in the order of drawing. Each field settles what those before it leave tied; the greater is drawn later.
/// </summary>
/// <param name="SortingOrder">The panel's, or a free renderer's own.</param>
/// <param name="Queue">The panel's starting render queue, or the material's queue.</param>
/// <param name="Panel">The panel's number in tree order.</param>
/// <param name="Depth">The depth among the panel's widgets.</param>
/// <param name="Widget">The widget's number in tree order. A renderer follows the widget before it.</param>
/// <param name="Part">The sorting order among renderers in a panel.</param>
/// <param name="Nearness">Minus z.</param>
/// <param name="Index">The number in tree order.</param>
internal readonly record struct DrawOrder(
    int SortingOrder, int Queue, int Panel, int Depth, int Widget, int Part, float Nearness, int Index) : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other) =>
        SortingOrder != other.SortingOrder ? SortingOrder.CompareTo(other.SortingOrder)
        : Queue != other.Queue ? Queue.CompareTo(other.Queue)
        : Panel != other.Panel ? Panel.CompareTo(other.Panel)
        : Depth != other.Depth ? Depth.CompareTo(other.Depth)
        : Widget != other.Widget ? Widget.CompareTo(other.Widget)
        : Part != other.Part ? Part.CompareTo(other.Part)
        : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
        : Index.CompareTo(other.Index);
}
