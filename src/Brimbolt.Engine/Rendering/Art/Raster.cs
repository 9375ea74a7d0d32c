using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>A sprite's pixels at one size.</summary>
internal sealed class Raster(SKImage image) : IDisposable
{
    private SKShader? repeated;
    private SKShader? stacked;
    private SKShader? single;

    public static SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    public SKImage Image => image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public Ink Ink { get; } = Ink.Of(image);

    public SKShader Repeated => repeated ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling);

    /// <summary>Repeats only upward, so that one side of a column does not bleed into the other as a hairline.</summary>
    public SKShader Stacked => stacked ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Repeat, Sampling);

    public SKShader Single => single ??= image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Sampling);

    /// <summary>The scale of art on a picture of some height. It goes in steps, so that resizing makes few rasters.</summary>
    public static float ScaleFor(float pictureHeight) =>
        Math.Max(1, MathF.Ceiling(pictureHeight / Screen.Height * 4 - 0.1f)) / 4;

    public void Dispose()
    {
        repeated?.Dispose();
        stacked?.Dispose();
        single?.Dispose();
        image.Dispose();
    }
}
