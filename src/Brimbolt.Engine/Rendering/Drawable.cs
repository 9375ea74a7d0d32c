namespace Brimbolt.Engine;

/// <summary>Something that a camera draws: a <see cref="Renderer"/> or a <see cref="Widget"/>.</summary>
public abstract class Drawable : Component, ITintable
{
    [Transient]
    private Pose pose;

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// The layer on which a node is drawn. A node left on the default layer takes that of its parent, so a rig shows
    /// wherever it is put: in the world, on a screen or before a preview camera.
    /// </summary>
    public static int LayerOf(Node node) => node is { Layer: Layers.Default, Parent: { } parent } ? LayerOf(parent) : node.Layer;

    /// <summary>What the brush is multiplied by.</summary>
    internal virtual Color Tint => Color;

    /// <summary>What is drawn lies within this rectangle of the world. Null when there is nothing to draw.</summary>
    internal abstract Rect? Reach { get; }

    /// <summary>A rectangle about the node that it covers with no gap, if it knows of one.</summary>
    internal virtual Rect? Solid => null;

    /// <summary>
    /// Differs whenever what is drawn differs, the colouring and place aside. Null for what a <see cref="Snapshot"/> can't
    /// keep in a picture.
    /// </summary>
    internal virtual int? Look => null;

    /// <summary>Where the drawing shows when the node is at a place in the world, more closely than <see cref="Reach"/>.</summary>
    internal virtual Rect? InkWithin(Matrix3x2 world) => null;

    internal Matrix3x2 BlendedMatrix(Moment moment, float viewSize) => pose.Blend(Node.WorldMatrix, moment, viewSize);

    /// <summary>Draws, given the node's place in the world and the colouring handed down to it, its own included.</summary>
    internal abstract void Paint(Painter painter, in Matrix3x2 world, in Brush brush);
}
