using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>The way in which an image grows with its fill amount.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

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
            var filled = Part(area, FillAmount);
            painter.Canvas.Save();
            painter.Canvas.ClipRect(filled);
            painter.DrawSprite(shown, Fit == SpriteFit.Auto && shown.Slice is { } ends ? Bar(area, ends) : area, Fit, look);
            painter.Canvas.Restore();
        }
    }

    /// <summary>The filled part, but never shorter than its two ends.</summary>
    private SKRect Bar(SKRect area, Border ends)
    {
        var least = Fill is FillDirection.Right or FillDirection.Left
            ? (ends.Left + ends.Right) / area.Width
            : (ends.Top + ends.Bottom) / area.Height;
        return Part(area, Maths.Clamp01(Math.Max(FillAmount, least)));
    }

    private SKRect Part(SKRect area, float amount) => Fill switch
    {
        FillDirection.Right => area with { Right = area.Left + area.Width * amount },
        FillDirection.Left => area with { Left = area.Right - area.Width * amount },
        FillDirection.Up => area with { Top = area.Bottom - area.Height * amount },
        _ => area with { Bottom = area.Top + area.Height * amount },
    };
}
