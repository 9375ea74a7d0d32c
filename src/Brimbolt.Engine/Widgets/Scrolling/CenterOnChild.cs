namespace Brimbolt.Engine;

/// <summary>Keeps one of its node's children in the middle of the scroll view around it, picking one when a drag ends.</summary>
public sealed class CenterOnChild : Component
{
    /// <summary>How much of a flick's glide counts in the pick.</summary>
    private const float FlickShare = 0.1f;

    [Transient]
    private ScrollView? view;

    /// <summary>Called with the child at the end of each centring that notifies.</summary>
    public Action<Node>? onCenter { get; set; }

    /// <summary>While false, the end of a drag leaves the view where it is.</summary>
    public bool IsRecenter { get; set; } = true;

    public float SpringStrength { get; set; } = 8;

    /// <summary>A drag this long turns the page, although the old one is still the nearest. 0 for never.</summary>
    public float NextPageThreshold { get; set; }

    /// <summary>Bars children from being picked by a drag. Code can still centre on them.</summary>
    public Func<Node, bool>? CanReach { get; set; }

    public Node? Centered { get; private set; }

    public void Recenter() => Recenter(afterDrag: false);

    public void CenterOn(Node target, bool isEvent)
    {
        if (FindView() is { } scroll)
        {
            CenterOn(target, scroll.Node.ToWorld(new(scroll.Panel.FinalClipRegion.Center, 0)), isEvent);
        }
    }

    public void CenterOn(Node target, Vector3 panelCenter, bool isEvent)
    {
        if (FindView() is not { } scroll)
        {
            return;
        }

        Centered = target;
        var offset = (scroll.Node.ToLocal(target.Position) - scroll.Node.ToLocal(panelCenter)) * scroll.Axis;
        Spring.Begin(scroll.Node, scroll.Node.LocalPosition - offset, SpringStrength);
        if (isEvent)
        {
            onCenter?.Invoke(target);
        }
    }

    /// <summary>The child that would be centred if the finger lifted now. Nothing moves.</summary>
    public Node? GetCenterObjOnDraging() => Pick(afterDrag: false);

    protected override void OnStart()
    {
        if (FindView() is not null && Centered is null)
        {
            Recenter();
        }
    }

    private void OnDragFinished() => Recenter(afterDrag: true);

    private void Recenter(bool afterDrag)
    {
        if (IsRecenter && Pick(afterDrag) is { } child)
        {
            CenterOn(child, isEvent: true);
        }
    }

    private ScrollView? FindView()
    {
        if (view is null && (view = Node.GetInParents<ScrollView>()) is not null)
        {
            view.DragFinished += OnDragFinished;
        }
        else if (view is null && Enabled)
        {
            Log.Warning($"{this} has no scroll view above it.");
            Enabled = false;
        }

        return view;
    }

    private Node? Pick(bool afterDrag)
    {
        if (FindView() is not { } scroll)
        {
            return null;
        }

        var point = new Vector3(scroll.Panel.FinalClipRegion.Center, 0) - scroll.Coasting * FlickShare;
        var nearest = Nearest(scroll, point, side: 0);
        if (nearest is null || nearest != Centered || NextPageThreshold <= 0 || !(afterDrag || scroll.IsDragging)
            || Math.Abs(scroll.Dragged) <= NextPageThreshold)
        {
            return nearest;
        }

        var here = scroll.Node.ToLocal(nearest.Position);
        return Nearest(scroll, here, side: -Math.Sign(scroll.Dragged)) ?? nearest;
    }

    /// <summary>Among the children on one side of a point, or on both for a side of 0.</summary>
    private Node? Nearest(ScrollView scroll, Vector3 point, int side)
    {
        (Node? Child, float Distance) best = (null, float.MaxValue);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            var offset = Vector3.Dot(scroll.Node.ToLocal(child.Position) - point, scroll.Axis);
            if (child.ActiveInHierarchy && Math.Abs(offset) < best.Distance && (side == 0 || offset * side > 0)
                && (CanReach?.Invoke(child) ?? true))
            {
                best = (child, Math.Abs(offset));
            }
        }

        return best.Child;
    }
}
