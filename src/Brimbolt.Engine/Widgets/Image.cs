using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>The way in which an image grows with its fill amount.</summary>
public enum FillDirection
{
    Right,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite on a screen. Until it is given a size, it has that of its sprite.</summary>
public sealed class Image() : Widget, ISpriteHolder
{
    private SpriteRef sprite;
    private Vector2? size;

    public Image(string spriteName) : this() => SpriteName = spriteName;

    public Image(string spriteName, float width, float height) : this(spriteName) => size = new(width, height);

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

    public SpriteAtlas? Atlas { get; set; }

    public override Vector2 Size
    {
        get => size ?? Sprite?.Size ?? default;
        set => size = value;
    }

    public SpriteFit Fit { get; set; }

    public FillDirection Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1. A nine-slice bar keeps its round end as it shortens.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public bool Grey { get; set; }

    internal override Rect? Reach => Sprite is null || FillAmount == 0 ? null : WorldBounds;

    internal override Rect? Solid => FillAmount == 1 ? Sprite?.SolidPartOf(Bounds, Fit) : null;

    internal override int? Look => HashCode.Combine(Sprite, Size, Pivot, Fit, Fill, FillAmount, Grey);

    internal override Rect? InkWithin(Matrix3x2 world) => Bounds.Transformed(world);

    /// <summary>Goes back to the size of whichever sprite it shows.</summary>
    public void UseSpriteSize() => size = null;

    private protected override void Draw(Painter painter, in Brush brush)
    {
        var (shown, look) = (Sprite!, brush with { Grey = brush.Grey || Grey });
        var area = Fit == SpriteFit.KeepAspect ? Painter.Fitted(shown.Size, Bounds.Flipped()) : Bounds.Flipped();
        if (FillAmount == 1)
        {
            painter.DrawSprite(shown, area, Fit, look);
        }
        else if (Fill is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            painter.DrawSector(shown, area, FillAmount * (Fill == FillDirection.Clockwise ? 360 : -360), look);
        }
        else
        {
            var filled = area with { Right = area.Left + area.Width * FillAmount };
            painter.Canvas.Save();
            painter.Canvas.ClipRect(filled);
            var drawn = Fit == SpriteFit.Auto && shown.Slice is { } ends ? Bar(filled, area, ends) : area;
            painter.DrawSprite(shown, drawn, Fit, look);
            painter.Canvas.Restore();
        }
    }

    /// <summary>The filled part, but never shorter than its two ends.</summary>
    private static SKRect Bar(SKRect filled, SKRect area, Border ends) =>
        filled with { Right = Math.Min(area.Right, Math.Max(filled.Right, area.Left + ends.Left + ends.Right)) };
}
