namespace Brimbolt.Engine;

/// <summary>What a finger does to the node whose <see cref="HitBox"/> it has hit.</summary>
public interface IPointerHandler
{
    void OnPress(bool isDown) { }

    /// <summary>The finger has lifted over the node that it pressed, without having scrolled anything.</summary>
    void OnClick() { }

    /// <summary>The finger is down at a point of the world.</summary>
    void OnHold(Vector3 point) { }
}

/// <summary>A rectangle that a finger can hit, and that hides whatever is behind it from the finger.</summary>
public sealed class HitBox() : Component
{
    public HitBox(float width, float height) : this() => Area = Rect.Around(default, new(width, height));

    /// <summary>About the node. Without one, the rectangle of the node's widget counts.</summary>
    public Rect? Area { get; set; }

    public Rect Bounds => Area ?? Node.Get<Widget>()?.Bounds ?? default;

    public Rect WorldBounds => Bounds.Transformed(Node.WorldMatrix);

    /// <summary>The camera through which it can be hit just now, if any.</summary>
    public Camera? Camera =>
        Camera.For(Panel.Of(Node)?.Layer ?? Drawable.LayerOf(Node)) is { TakesInput: true } camera ? camera : null;

    internal bool Covers(Vector2 screenPoint)
    {
        if (Camera?.ScreenToWorld(screenPoint) is not { } point || !WorldBounds.Contains(point.XY) || WorldBounds.Width == 0)
        {
            return false;
        }

        var panel = Panel.Of(Node);
        return Bounds.Contains(Node.ToLocal(point).XY) && (panel?.Shows(point.XY) ?? true) && !IsFadedOut(panel);
    }

    /// <summary>Follows the order of drawing.</summary>
    internal bool IsInFrontOf(HitBox other) =>
        Rank.CompareTo(other.Rank) is var order && order != 0 ? order > 0 : Follows(Node, other.Node);

    protected override void OnEnable() => Runtime.Current.Get<Pointer>().Targets.Add(this);

    protected override void OnDisable() => Runtime.Current.Get<Pointer>().Targets.Remove(this);

    private (float, int, int, int) Rank =>
        (Camera!.Depth, Panel.Of(Node)?.SortingOrder ?? 0, Panel.Of(Node)?.Depth ?? 0, Node.Get<Widget>()?.Depth ?? 0);

    private static bool IsFadedOut(Panel? panel) =>
        panel is not null && (panel.Alpha <= 0 || IsFadedOut(Panel.Of(panel.Node.Parent)));

    /// <summary>Whether a node comes after another in tree order.</summary>
    private static bool Follows(Node node, Node other)
    {
        if (other.IsWithin(node) || node.IsWithin(other))
        {
            return node != other && node.IsWithin(other);
        }

        while (node.Parent is { } parent && !other.IsWithin(parent))
        {
            node = parent;
        }

        while (other.Parent is { } parent && parent != node.Parent)
        {
            other = parent;
        }

        return node.SiblingIndex > other.SiblingIndex;
    }
}
