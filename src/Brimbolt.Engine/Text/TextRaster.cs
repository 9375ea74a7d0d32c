using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>The colours of a text. The shadow has the outline's, and its offset is in pixels with y up.</summary>
internal readonly record struct TextInk(Color Face, Color Outline, Vector2 ShadowOffset);

/// <summary>A laid-out text as one picture. Stroking glyphs is slow, so it is done once and not every frame.</summary>
internal sealed class TextRaster : IDisposable
{
    private const int LongestSide = 4094;

    /// <summary>Room, in ems, for accents and tails that reach out of the line.</summary>
    internal const float Overhang = 0.45f;

    public TextRaster(TextLayout layout, TextInk ink, float scale)
    {
        (Layout, Ink, Scale) = (layout, ink, scale);
        var drop = ink.ShadowOffset * new Vector2(1, -1) * layout.Shrinkage;
        var margin = new Vector2(layout.Outline + Overhang * layout.FontSize) + Vector2.Abs(drop);
        var extent = layout.Size + 2 * margin;
        scale = Math.Min(scale, LongestSide / Math.Max(extent.X, extent.Y));

        var size = extent * scale + Vector2.One;
        using var surface = SKSurface.Create(new SKImageInfo(Raster.Side(size.X), Raster.Side(size.Y)));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(margin.X, margin.Y);
        Print(surface.Canvas, drop);
        Image = surface.Snapshot();
        Area = SKRect.Create(-margin.X, -margin.Y, Image.Width / scale, Image.Height / scale);
    }

    public TextLayout Layout { get; }

    public TextInk Ink { get; }

    /// <summary>The device pixels to a layout pixel that it was made for.</summary>
    public float Scale { get; }

    public SKImage Image { get; }

    /// <summary>What the picture covers, about the upper left corner of the text.</summary>
    public SKRect Area { get; }

    public void Dispose() => Image.Dispose();

    private void Print(SKCanvas canvas, Vector2 drop)
    {
        var shapes = Layout.Place().GroupBy(each => Layout.Shaped.ColorOf(each.Glyph) ?? Ink.Face)
            .Select(group => (Color: group.Key, Glyphs: Gather(group))).ToList();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * Layout.Outline };

        paint.Style = Layout.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (drop != default)
        {
            canvas.Translate(drop.X, drop.Y);
            shapes.ForEach(shape => Draw(shape.Glyphs, Ink.Outline.WithAlpha(Ink.Outline.A * shape.Color.A)));
            canvas.Translate(-drop.X, -drop.Y);
        }

        if (Layout.Outline > 0)
        {
            shapes.ForEach(shape => Draw(shape.Glyphs, Ink.Outline.WithAlpha(Ink.Outline.A * shape.Color.A)));
        }

        paint.Style = SKPaintStyle.Fill;
        shapes.ForEach(shape => Draw(shape.Glyphs, shape.Color));
        shapes.ForEach(shape => shape.Glyphs.Dispose());

        void Draw(SKTextBlob glyphs, Color color)
        {
            paint.Color = color.ToSkia();
            canvas.DrawText(glyphs, 0, 0, paint);
        }
    }

    private SKTextBlob Gather(IEnumerable<(Glyph Glyph, Vector2 Origin)> glyphs)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in glyphs.GroupBy(each => each.Glyph.Face))
        {
            using var font = run.Key.AtSize(Layout.FontSize);
            builder.AddPositionedRun(
                [.. run.Select(each => each.Glyph.Id)], font, [.. run.Select(each => new SKPoint(each.Origin.X, each.Origin.Y))]);
        }

        return builder.Build()!;
    }
}
