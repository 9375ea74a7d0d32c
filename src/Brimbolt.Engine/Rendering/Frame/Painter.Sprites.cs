using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>How a sprite covers a rectangle of another size than its own.</summary>
public enum SpriteFit
{
    /// <summary>Nine-sliced if the art has margins, and stretched if it has none.</summary>
    Auto,

    Stretch,

    /// <summary>As large as fits with its own proportions, centred.</summary>
    KeepAspect,

    /// <summary>Repeated at its own size from the upper left corner.</summary>
    Tile,
}

// Rectangles here are in art pixels with y down.
internal sealed partial class Painter
{
    /// <summary>
    /// Art may be shown this many doublings above its raster's size, which spares a springing dialog a second raster.
    /// </summary>
    private const float Slack = 0.25f;

    /// <summary>In art pixels: the longest side to which a sprite is rasterised above its own size.</summary>
    private const float LongestEnlargement = 800;

    private bool IsTurned => toDevice.M12 != 0 && toDevice.M11 != 0;

    public static SKRect Fitted(Vector2 size, SKRect area)
    {
        var half = size * Math.Min(area.Width / size.X, area.Height / size.Y) / 2;
        return new(area.MidX - half.X, area.MidY - half.Y, area.MidX + half.X, area.MidY + half.Y);
    }

    public void DrawSprite(Sprite sprite, SKRect area, SpriteFit fit, in Brush brush)
    {
        area = fit == SpriteFit.KeepAspect ? Fitted(sprite.Size, area) : area;
        var size = new Vector2(area.Width, area.Height);
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        if (sprite == Sprite.White && brush is { Grey: false } && brush.Light == default)
        {
            // A plain fill, for speed: this is what dims the whole screen.
            Paint(brush with { Tint = Color.White }, smoothEdges: IsTurned).Color = brush.Tint.ToSkia();
            Canvas.DrawRect(area, paint);
        }
        else if (fit == SpriteFit.Tile && sprite.IsLarge)
        {
            DrawLargeTiles(sprite, area, brush);
        }
        else if (fit == SpriteFit.Tile)
        {
            DrawTiled(sprite, area, brush);
        }
        else if (fit == SpriteFit.Auto && sprite.Slice is { } border && size != sprite.Size)
        {
            DrawSliced(sprite, border, area, brush);
        }
        else
        {
            DrawStretched(sprite, area, brush);
        }
    }

    /// <summary>A slice of the picture, from the top; a positive sweep, in degrees, runs clockwise.</summary>
    public void DrawSector(Sprite sprite, SKRect area, float sweep, in Brush brush)
    {
        var raster = RasterOf(sprite, new Vector2(area.Width, area.Height) / sprite.Size);
        var (width, height) = (raster.Size.X, raster.Size.Y);
        Canvas.Translate(area.Left, area.Top);
        Canvas.Scale(area.Width / width, area.Height / height);
        Paint(brush, smoothEdges: true).Shader = raster.Single;
        Canvas.DrawArc(new(-width / 2, -height / 2, width * 1.5f, height * 1.5f), -90, sweep, useCenter: true, paint);
        paint.Shader = null;
    }

    private void DrawStretched(Sprite sprite, SKRect area, in Brush brush)
    {
        var raster = RasterOf(sprite, new Vector2(area.Width, area.Height) / sprite.Size, byPatches: true);

        // Smoothing costs a third more, and opens seams where edges meet.
        Paint(brush, smoothEdges: IsTurned && raster.Ink.TouchesEdge && raster.Patches.Length == 1);
        if (raster.Ink.IsOpaque && brush.Hides && !IsTurned)
        {
            paint.BlendMode = SKBlendMode.Src;
        }

        var toArea = SKMatrix.CreateScaleTranslation(
            area.Width / raster.Size.X, area.Height / raster.Size.Y, area.Left, area.Top);
        foreach (var (place, image, source) in raster.Patches)
        {
            Canvas.DrawImage(image, source, toArea.MapRect(place), Raster.Sampling, paint);
        }
    }

    /// <summary>Picture by picture, so that the clear parts of each are spared.</summary>
    private void DrawLargeTiles(Sprite sprite, SKRect area, in Brush brush)
    {
        Canvas.Save();
        Canvas.ClipRect(area);
        for (var top = area.Top; top < area.Bottom; top += sprite.Size.Y)
        {
            for (var left = area.Left; left < area.Right; left += sprite.Size.X)
            {
                DrawStretched(sprite, SKRect.Create(left, top, sprite.Size.X, sprite.Size.Y), brush);
            }
        }

        Canvas.Restore();
    }

    private void DrawTiled(Sprite sprite, SKRect area, in Brush brush)
    {
        var raster = RasterOf(sprite, Vector2.One);
        var scale = sprite.Size / raster.Size;
        Canvas.Translate(area.Left, area.Top);
        Canvas.Scale(scale.X, scale.Y);
        Paint(brush).Shader = area.Width < sprite.Size.X + 1 ? raster.Stacked : raster.Repeated;
        Canvas.DrawRect(0, 0, area.Width / scale.X, area.Height / scale.Y, paint);
        paint.Shader = null;
    }

    private Raster RasterOf(Sprite sprite, Vector2 stretch, bool byPatches = false) =>
        RasterShownAt(sprite, new Vector2(toDevice.X.Length(), toDevice.Y.Length()) * stretch, byPatches);

    /// <summary>Rasters come in doublings of the picture's own scale, so a sprite that grows or shrinks needs few.</summary>
    private Raster RasterShownAt(Sprite sprite, Vector2 shown, bool byPatches = false)
    {
        // What is only squashed needs no raster of its own.
        if (shown.X < 2 * shown.Y && shown.Y < 2 * shown.X)
        {
            shown = new((shown.X + shown.Y) / 2);
        }

        // What is large already is soft or far away, and a camera that closes in on it would ask for a huge raster.
        var most = (int)Math.Clamp(MathF.Log2(LongestEnlargement / Math.Max(sprite.Size.X, sprite.Size.Y)), 0, 3);
        var size = sprite.SizeAt(new(Level(shown.X), Level(shown.Y)));
        if (Stream is null)
        {
            return sprite.RasterOf(size);
        }

        var raster = Stream.RasterOf(sprite, size, ArtScale, byPatches, out var isStandIn);
        StandIns += isStandIn ? 1 : 0;
        return raster;

        float Level(float length) =>
            MathF.ScaleB(ArtScale, (int)Math.Clamp(MathF.Ceiling(MathF.Log2(length / ArtScale) - Slack), -3, most));
    }
}
