namespace Brimbolt.Engine;

/// <summary>A node's one tap handler, which a later one replaces.</summary>
public sealed class TapListener : Component, IPointerHandler
{
    public Action<Node>? OnClick { get; set; }

    public Action<Node, bool>? OnPress { get; set; }

    public static TapListener Of(Node node)
    {
        node.GetOrAdd<HitBox>();
        return node.GetOrAdd<TapListener>();
    }

    void IPointerHandler.OnClick() => OnClick?.Invoke(Node);

    void IPointerHandler.OnPress(bool isDown) => OnPress?.Invoke(Node, isDown);
}
