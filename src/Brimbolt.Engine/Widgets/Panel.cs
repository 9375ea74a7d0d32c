namespace Brimbolt.Engine;

/// <summary>
/// Orders, fades and clips the widgets under it. Panels are drawn by sorting order, then depth, then tree order.
/// </summary>
public sealed class Panel : Component, IFadeable
{
    /// <summary>Leaves room between two depths for render queues that are offset from a panel's.</summary>
    private const int QueuesPerDepth = 100;

    private int? originalDepth;

    public int Depth { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The depth that the panel had when this was first read.</summary>
    public int OriginalDepth => originalDepth ??= Depth;

    public float Alpha { get; set; } = 1;

    /// <summary>
    /// A material with a lower queue is drawn before the panel's widgets; one with this or a higher, after them.
    /// </summary>
    public int StartingRenderQueue => Material.DefaultQueue + Depth * QueuesPerDepth;

    /// <summary>The layer on which the panel's widgets are drawn.</summary>
    public int Layer => Drawable.LayerOf(Node);

    /// <summary>What the panel shows of its own space before the offset. Without one, it shows everything.</summary>
    public Rect? ClipRegion { get; set; }

    /// <summary>
    /// Shifts the clip region. A scroll view moves it against its own motion, so that the opening stands still.
    /// </summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>The margin that scrolled content keeps from the edges of the clip region.</summary>
    public Vector2 ClipSoftness { get; set; }

    /// <summary>The clip region with its offset, or a screen's worth about the offset for a panel that does not clip.</summary>
    public Rect FinalClipRegion =>
        Rect.Around((ClipRegion?.Center ?? default) + ClipOffset, ClipRegion?.Size ?? new(Screen.Width, Screen.Height));

    /// <summary>The part of the world that this panel and those around it leave visible, if any of them clips.</summary>
    public Rect? WorldClip => Narrow(Of(Node.Parent) is { } outer && outer.Layer == Layer ? outer.WorldClip : null);

    /// <summary>The nearest enabled panel on or above a node.</summary>
    public static Panel? Of(Node? node) =>
        node is null ? null : node.Get<Panel>() is { Enabled: true } panel ? panel : Of(node.Parent);

    public bool Shows(Vector2 worldPoint) => WorldClip?.Contains(worldPoint) ?? true;

    internal Rect? Narrow(Rect? outer)
    {
        if (ClipRegion is null)
        {
            return outer;
        }

        var own = FinalClipRegion.Transformed(Node.WorldMatrix);
        return outer is { } limit
            ? new(Vector2.Clamp(own.Min, limit.Min, limit.Max), Vector2.Clamp(own.Max, limit.Min, limit.Max))
            : own;
    }
}
