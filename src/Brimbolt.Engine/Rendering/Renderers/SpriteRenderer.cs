namespace Brimbolt.Engine;

/// <summary>A sprite in the world, centred on its node.</summary>
public sealed class SpriteRenderer() : Renderer, ISpriteHolder
{
    private SpriteRef sprite;

    public SpriteRenderer(string spriteName, int sortingOrder = 0) : this() =>
        (SpriteName, SortingOrder) = (spriteName, sortingOrder);

    public string SpriteName
    {
        get => sprite.Name;
        set => sprite.Name = value;
    }

    public Sprite? Sprite
    {
        get => sprite.Sprite;
        set => sprite.Sprite = value;
    }

    /// <summary>In units. Without one, the sprite has its own size at <see cref="Sprite.PixelsPerUnit"/>.</summary>
    public Vector2? Size { get; set; }

    public SpriteFit Fit { get; set; }

    public bool FlipX { get; set; }

    /// <summary>The rectangle that the sprite covers, about its node.</summary>
    public Rect Bounds => Rect.Around(default, Size ?? (Shown?.Size ?? default) / Sprite.PixelsPerUnit);

    internal override Rect? Reach => Shown is null ? null : Bounds.Transformed(Node.WorldMatrix);

    private Sprite? Shown => MaterialSprite ?? Sprite;

    internal override void Paint(Painter painter, in Matrix3x2 world, in Brush brush)
    {
        painter.Place(Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, -1) / Sprite.PixelsPerUnit) * world);
        painter.DrawSprite(Shown!, Rect.Around(default, Bounds.Size * Sprite.PixelsPerUnit).ToSkia(), Fit, brush);
    }
}
