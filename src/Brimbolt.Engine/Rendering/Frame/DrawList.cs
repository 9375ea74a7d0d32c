using System.Runtime.InteropServices;

namespace Brimbolt.Engine;

/// <summary>One thing to draw, with what it inherits. The clip is a rectangle of the world.</summary>
internal readonly record struct DrawItem(Drawable Drawable, Brush Brush, Rect? Clip, Snapshot? Snapshot = null);

/// <summary>What one camera sees, in the order in which it is drawn. Gathered afresh from the tree for every picture.</summary>
internal sealed class DrawList
{
    private const float Invisible = 1 / 512f;

    /// <summary>Far less than a pixel of a screen, and more than any rounding.</summary>
    private const float Hairline = 1e-4f;

    /// <summary>The solid pictures, from the front, that are looked behind for what they hide.</summary>
    private const int MostCovers = 4;

    private readonly List<DrawItem> items = [];
    private readonly List<DrawOrder> order = [];
    private readonly List<Snapshot> snapshots = [];
    private readonly List<bool> hidden = [];
    private readonly Rect[] covers = new Rect[MostCovers];
    private Camera camera = null!;
    private Rect view;
    private int panels;
    private int widgets;

    public int Count => order.Count;

    /// <summary>Those whose widgets this list holds, each with the places of its own.</summary>
    public List<Snapshot> Snapshots => snapshots;

    public float ViewSize => camera.Size;

    /// <summary>Whether an item lies wholly behind a solid picture in front of it, and so need not be drawn.</summary>
    public bool IsHidden(int index) => hidden[index];

    /// <summary>The first item that shows, when that and later ones fill the view between them.</summary>
    public int? FirstShowing { get; private set; }

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[order[index].Index];

    /// <param name="takesSnapshots">Whether the widgets under a <see cref="Snapshot"/> are told apart.</param>
    public void Gather(Camera seenBy, Moment moment, bool takesSnapshots = false)
    {
        items.Clear();
        order.Clear();
        snapshots.ForEach(snapshot => snapshot.Members.Clear());
        snapshots.Clear();
        (camera, panels, widgets) = (seenBy, 0, 0);

        // Somewhat more than the view, since a picture between two steps looks from a little way back.
        view = Rect.Around(camera.View.Center, camera.View.Size + new Vector2(camera.Size / 2));
        var top = new Inherited { Alpha = 1, Brush = Brush.Plain };
        if (camera.Subject is { } subject)
        {
            Visit(subject, top with { Layer = Drawable.LayerOf(subject) });
        }
        else
        {
            VisitAll(Scene.Roots, top);
        }

        CollectionsMarshal.AsSpan(order).Sort();
        FirstShowing = FindCover(moment);
        FindHidden(moment);
        if (takesSnapshots)
        {
            GatherSnapshots();
        }
    }

    private void GatherSnapshots()
    {
        for (var i = 0; i < Count; i++)
        {
            // One that another camera sees as well is drawn as it is.
            if (this[i].Snapshot is { } snapshot && (snapshot.Members.Count == 0 || snapshot.GatheredBy == this))
            {
                if (snapshot.Members.Count == 0)
                {
                    snapshots.Add(snapshot);
                    snapshot.GatheredBy = this;
                }

                snapshot.Members.Add(i);
            }
        }
    }

    /// <summary>From the front, each solid picture that spans the gap that is left narrows it from above or below.</summary>
    private int? FindCover(Moment moment)
    {
        var gap = Rect.Around(default, new(2 * camera.Aspect - Hairline, 2 - Hairline))
            .Transformed(camera.BlendedPlacement(moment));
        for (var i = Count - 1; i >= 0; i--)
        {
            if (SolidOf(this[i], moment) is not { } solid || solid.Min.X > gap.Min.X || solid.Max.X < gap.Max.X)
            {
                continue;
            }

            var bottom = solid.Min.Y <= gap.Min.Y + Hairline ? Math.Max(gap.Min.Y, solid.Max.Y) : gap.Min.Y;
            var top = solid.Max.Y >= gap.Max.Y - Hairline ? Math.Min(gap.Max.Y, solid.Min.Y) : gap.Max.Y;
            if (top <= bottom)
            {
                return i;
            }

            gap = new(gap.Min with { Y = bottom }, gap.Max with { Y = top });
        }

        return null;
    }

    /// <summary>From the front, what the first few solid pictures cover wholly is left out.</summary>
    private void FindHidden(Moment moment)
    {
        // Setting the count alone would bring back the flags of an earlier picture.
        CollectionsMarshal.SetCount(hidden, Count);
        CollectionsMarshal.AsSpan(hidden).Clear();
        var (known, first) = (0, FirstShowing ?? 0);
        for (var i = Count - 1; i >= first; i--)
        {
            ref readonly var item = ref this[i];
            if (known > 0 && item.Snapshot is null
                && item.Drawable.InkWithin(item.Drawable.BlendedMatrix(moment, camera.Size)) is { } ink)
            {
                for (var cover = 0; cover < known && !hidden[i]; cover++)
                {
                    hidden[i] = covers[cover].Contains(ink);
                }
            }

            if (known < MostCovers && !hidden[i] && SolidOf(item, moment) is { } solid)
            {
                covers[known++] = solid;
            }
        }
    }

    private Rect? SolidOf(in DrawItem item, Moment moment)
    {
        if (!item.Brush.Hides || item.Drawable.Solid is not { } own
            || item.Drawable.BlendedMatrix(moment, camera.Size) is not { M12: 0, M21: 0 } place)
        {
            return null;
        }

        var solid = own.Transformed(place);
        return item.Clip is { } clip ? new(Vector2.Max(solid.Min, clip.Min), Vector2.Min(solid.Max, clip.Max)) : solid;
    }

    private void VisitAll(IReadOnlyList<Node> nodes, in Inherited inherited)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { ActiveSelf: true, IsAlive: true } node)
            {
                Visit(node, inherited);
            }
        }
    }

    private void Visit(Node node, Inherited state)
    {
        state.Layer = node.Layer == Layers.Default ? state.Layer : node.Layer;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Panel { Enabled: true, IsRemoved: false } panel: state.Enter(panel, ++panels); break;
                case RenderGroup { Enabled: true, IsRemoved: false } group: state.Enter(group); break;
                case Snapshot { Enabled: true, IsRemoved: false } snapshot: state.Snapshot ??= snapshot; break;
            }
        }

        var below = state;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Widget { IsRemoved: false } widget:
                    Add(widget, state);
                    (below.Alpha, below.Depth) = (below.Alpha * widget.Alpha, widget.Depth);
                    break;
                case Renderer { Enabled: true, IsRemoved: false } renderer:
                    Add(renderer, below);
                    break;
            }
        }

        VisitAll(node.Children, below);
    }

    private void Add(Widget widget, in Inherited state)
    {
        if (widget.Enabled && camera.Sees(state.Panel is null ? state.Layer : state.PanelLayer))
        {
            var place = state.PlaceInPanel(widget.Depth, ++widgets) with { Part = int.MinValue };
            Add(widget, state.Brush.Tinted(widget.Tint).Faded(state.Alpha), state.Clip, place, state.Snapshot);
        }
    }

    private void Add(Renderer renderer, in Inherited state)
    {
        if (!camera.Sees(state.Layer))
        {
            return;
        }

        var (brush, queue) = (renderer.Colouring(state.Brush), renderer.SharedMaterial?.RenderQueue);
        var (sortingOrder, nearness) = (renderer.SortingOrder, -renderer.Node.Position.Z);
        if (state.Panel is not { } panel || state.PanelLayer != state.Layer)
        {
            Add(renderer, brush, null, new(sortingOrder, queue ?? Material.DefaultQueue, 0, 0, 0, 0, nearness, 0), state.Snapshot);
            return;
        }

        var place = queue is { } given
            ? new DrawOrder(Math.Max(renderer.SortingOrder, panel.SortingOrder), given, int.MaxValue, 0, 0, 0, nearness, 0)
            : state.PlaceInPanel(state.Depth, widgets) with { Part = sortingOrder, Nearness = nearness };
        Add(renderer, brush.Faded(state.Alpha), state.Clip, place, state.Snapshot);
    }

    private void Add(Drawable drawable, in Brush brush, Rect? clip, in DrawOrder place, Snapshot? snapshot = null)
    {
        if (brush.Tint.A > Invisible && drawable.Reach is { } reach && reach.Overlaps(view) && clip?.Overlaps(reach) != false)
        {
            order.Add(place with { Index = items.Count });
            items.Add(new(drawable, brush, clip, snapshot));
        }
    }

    /// <summary>What a node takes over from those above it.</summary>
    private struct Inherited
    {
        public int Layer;
        public Panel? Panel;
        public int PanelLayer;
        public int PanelNumber;
        public Rect? Clip;
        public float Alpha;
        public int Depth;
        public Brush Brush;
        public Snapshot? Snapshot;

        public void Enter(Panel panel, int number)
        {
            Clip = panel.Narrow(Layer == PanelLayer ? Clip : null);
            (Panel, PanelLayer, PanelNumber, Depth) = (panel, Layer, number, 0);
            Alpha *= panel.Alpha;
        }

        public void Enter(RenderGroup group)
        {
            Brush = Brush.Tinted(group.Color) with { Grey = Brush.Grey || group.Grey };
            Depth = group.Depth ?? Depth;
        }

        public readonly DrawOrder PlaceInPanel(int depth, int widget) => Panel is null
            ? new(0, Material.DefaultQueue, 0, depth, widget, 0, 0, 0)
            : new(Panel.SortingOrder, Panel.StartingRenderQueue, PanelNumber, depth, widget, 0, 0, 0);
    }
}
