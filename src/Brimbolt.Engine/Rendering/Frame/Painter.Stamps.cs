using SkiaSharp;

namespace Brimbolt.Engine;

// Many small copies of one sprite go to the canvas in one call, for speed.
internal sealed partial class Painter
{
    private const int BatchSize = 32;

    // The canvas takes whole arrays only, so there is a set for every length.
    private readonly Batch[] batches = [.. Enumerable.Range(0, BatchSize + 1).Select(length => new Batch(length))];
    private Raster stamp = null!;
    private int stamped;

    /// <summary>Starts a run of stamps, none much wider than <paramref name="widest"/>, in the placed space with y up.</summary>
    public void BeginStamps(Sprite sprite, float widest, in Brush brush)
    {
        stamp = RasterShownAt(sprite, new(Math.Max(toDevice.X.Length(), toDevice.Y.Length()) * widest / sprite.Size.X));
        Canvas.Scale(1, -1);
        Paint(brush with { Tint = Color.White });
    }

    public void Stamp(Vector2 center, float width, float angle, Color color)
    {
        var (sin, cos) = float.SinCosPi(-angle / 180);
        var (scale, half) = (width / stamp.Size.X, stamp.Size / 2);
        (sin, cos) = (sin * scale, cos * scale);
        var full = batches[BatchSize];
        full.Places[stamped] = new(cos, sin, center.X - cos * half.X + sin * half.Y, -center.Y - sin * half.X - cos * half.Y);
        full.Colors[stamped] = color.ToSkia();
        if (++stamped == BatchSize)
        {
            EndStamps();
        }
    }

    public void EndStamps()
    {
        if (stamped == 0)
        {
            return;
        }

        var batch = batches[stamped];
        batches[BatchSize].Places.AsSpan(0, stamped).CopyTo(batch.Places);
        batches[BatchSize].Colors.AsSpan(0, stamped).CopyTo(batch.Colors);
        batch.Sources.AsSpan().Fill(SKRect.Create(stamp.Size.X, stamp.Size.Y));
        stamped = 0;
        Canvas.DrawAtlas(stamp.Image, batch.Sources, batch.Places, batch.Colors, SKBlendMode.Modulate, Raster.Sampling, paint);
    }

    private sealed class Batch(int length)
    {
        public SKRect[] Sources { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Colors { get; } = new SKColor[length];
    }
}
