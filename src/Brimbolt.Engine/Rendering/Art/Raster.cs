using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>A sprite's pixels at one size.</summary>
internal sealed class Raster(SKImage image)
{
    public static SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    public SKImage Image => image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    /// <summary>The picture has no clear margin to soften its outline.</summary>
    public bool TouchesEdge { get; } = HasInkOnEdge(image);

    public SKShader Repeated => field ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling);

    /// <summary>Repeats only upward, so that one side of a column does not bleed into the other as a hairline.</summary>
    public SKShader Stacked => field ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Repeat, Sampling);

    public SKShader Single => field ??= image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Sampling);

    /// <summary>The scale of art on a picture of some height. It goes in steps, so that resizing makes few rasters.</summary>
    public static float ScaleFor(float pictureHeight) =>
        Math.Max(1, MathF.Ceiling(pictureHeight / Screen.Height * 4 - 0.1f)) / 4;

    private static bool HasInkOnEdge(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return Enumerable.Range(0, image.Width).Any(x => Inked(x, 0) || Inked(x, image.Height - 1))
            || Enumerable.Range(0, image.Height).Any(y => Inked(0, y) || Inked(image.Width - 1, y));

        bool Inked(int x, int y) => pixels.GetPixelAlpha(x, y) > 0.5f;
    }
}
