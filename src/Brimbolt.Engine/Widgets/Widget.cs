namespace Brimbolt.Engine;

/// <summary>
/// A rectangle of a screen, in pixels. Within a panel, widgets are drawn by depth and then in tree order, and a widget's
/// alpha fades everything under it. A bare widget draws nothing.
/// </summary>
public class Widget : Drawable
{
    /// <summary>Text may run this far over its rectangle, and still be drawn when only that part is in sight.</summary>
    private static readonly Vector2 Overflow = new(Screen.Width, 200);

    public virtual Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Pivot Pivot { get; set; }

    public int Depth { get; set; }

    /// <summary>The pivot as fractions of the size, from the lower left corner.</summary>
    public Vector2 PivotOffset => Pivot.Fractions;

    /// <summary>The rectangle about the node, with y up.</summary>
    public Rect Bounds => new(-PivotOffset * Size, (Vector2.One - PivotOffset) * Size);

    public Rect WorldBounds => Bounds.Transformed(Node.WorldMatrix);

    public Panel? Panel => Panel.Of(Node);

    /// <summary>The alpha with that of every widget and panel above.</summary>
    public float FinalAlpha => AlphaAt(Node);

    internal override Rect? Reach => Rect.Around(Bounds.Center, Size + 2 * Overflow).Transformed(Node.WorldMatrix);

    /// <summary>The product of the alphas of the widgets, panels and groups on a node and above it.</summary>
    public static float AlphaAt(Node? node)
    {
        var alpha = 1f;
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                alpha *= node.Components[i] switch
                {
                    Widget { IsRemoved: false } widget => widget.Alpha,
                    Panel { Enabled: true, IsRemoved: false } panel => panel.Alpha,
                    RenderGroup { Enabled: true, IsRemoved: false } group => group.Alpha,
                    _ => 1,
                };
            }
        }

        return alpha;
    }

    /// <summary>
    /// The rectangle, in a node's own space, that holds the widgets on it and under it. Clipped ones count as clipped.
    /// </summary>
    public static Rect? BoundsUnder(Node root, bool includeInactive = false)
    {
        return Measure(root, Matrix3x2.Identity);

        Rect? Measure(Node node, Matrix3x2 toRoot)
        {
            if (node != root && node.Get<Panel>() is { ClipRegion: not null } clipping)
            {
                return clipping.FinalClipRegion.Transformed(toRoot);
            }

            var bounds = node.Get<Widget>()?.Bounds.Transformed(toRoot);
            foreach (var child in node.Children.Where(child => child.IsAlive && (includeInactive || child.ActiveSelf)))
            {
                if (Measure(child, child.LocalMatrix() * toRoot) is { } inner)
                {
                    bounds = bounds?.Union(inner) ?? inner;
                }
            }

            return bounds;
        }
    }

    /// <summary>A bare widget draws nothing, and so looks alike always.</summary>
    internal override int? Look => GetType() == typeof(Widget) ? 0 : null;

    internal sealed override void Paint(Painter painter, in Matrix3x2 world, in Brush brush)
    {
        painter.Place(Matrix3x2.CreateScale(1, -1) * world);
        Draw(painter, brush);
    }

    /// <summary>Draws about the node, with y down. The brush is the final one: it includes the widget's own colour.</summary>
    private protected virtual void Draw(Painter painter, in Brush brush) { }
}
