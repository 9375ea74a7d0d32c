using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>A sprite's pixels at one size.</summary>
internal sealed class Raster(SKImage image)
{
    public static SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    public SKImage Image => image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public SKShader Repeated => field ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling);

    public SKShader Single => field ??= image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Sampling);

    /// <summary>The scale of art on a picture of some height, in steps, so that dragging a window's edge makes few rasters.</summary>
    public static float ScaleFor(float pictureHeight) => Math.Max(1, MathF.Ceiling(pictureHeight / Screen.Height * 4 - 0.1f)) / 4;
}
