using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>An inked part of a raster: where it lies in the raster, and where in an image that holds it.</summary>
internal readonly record struct Patch(SKRect Place, SKImage Image, SKRect Source);

/// <summary>A sprite's pixels at one size.</summary>
internal sealed class Raster : IDisposable
{
    private readonly Patch[] patches;
    private SKShader? repeated;
    private SKShader? stacked;
    private SKShader? single;
    private int uploaded;

    public Raster(SKImage image, SKRectI middle)
    {
        (Image, Size, Ink) = (image, new(image.Width, image.Height), Ink.Of(image));
        (Middle, IsMiddleOpaque) = (middle, Ink.Fills(image, middle));
        patches = Array.ConvertAll(Ink.Patches, place => new Patch(place, image, place));
    }

    public static SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    /// <summary>The whole picture. It is gone once the raster has been uploaded cut.</summary>
    public SKImage Image { get; private set; }

    public Vector2 Size { get; }

    public Ink Ink { get; }

    /// <summary>The pixels between the margins of a nine-slice picture.</summary>
    public SKRectI Middle { get; }

    public bool IsMiddleOpaque { get; }

    public ReadOnlySpan<Patch> Patches => patches;

    public SKShader Repeated => repeated ??= Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling);

    /// <summary>Repeats only upward, so that one side of a column does not bleed into the other as a hairline.</summary>
    public SKShader Stacked => stacked ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Repeat, Sampling);

    public SKShader Single => single ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Sampling);

    /// <summary>The scale of art on a picture of some height. It goes in steps, so that resizing makes few rasters.</summary>
    public static float ScaleFor(float pictureHeight) =>
        Math.Max(1, MathF.Ceiling(pictureHeight / Screen.Height * 4 - 0.1f)) / 4;

    /// <summary>
    /// The side of a picture, kept off the powers of two. A driver may compile each of its programs again for those, and
    /// that holds up a frame.
    /// </summary>
    public static int Side(float pixels) => (int)pixels + (int.IsPow2((int)pixels) ? 1 : 0);

    /// <summary>
    /// Moves pixels to the graphics driver, and says whether all are there. Cut, each call moves one patch, and what is
    /// clear takes no memory.
    /// </summary>
    public bool UploadSome(GRContext graphics, bool cut)
    {
        if (!cut)
        {
            using var pixels = Image;
            Image = TextureOf(pixels, pixels.Info.Rect, graphics);
            for (; uploaded < patches.Length; uploaded++)
            {
                patches[uploaded] = patches[uploaded] with { Image = Image };
            }
        }
        else if (uploaded < patches.Length)
        {
            // With a pixel around it, for smooth sampling to reach.
            var place = patches[uploaded].Place;
            var kept = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Round(place), 1, 1), Image.Info.Rect);
            var (width, height) = (Side(kept.Width), Side(kept.Height));
            kept = SKRectI.Create(
                Math.Min(kept.Left, Image.Width - width), Math.Min(kept.Top, Image.Height - height), width, height);
            var source = SKRect.Create(place.Location - (SKPoint)kept.Location, place.Size);
            patches[uploaded++] = new(place, TextureOf(Image, kept, graphics), source);
        }
        else
        {
            Image.Dispose();
            return true;
        }

        return !cut;
    }

    public void Dispose()
    {
        repeated?.Dispose();
        stacked?.Dispose();
        single?.Dispose();
        Array.ForEach(patches, patch => patch.Image.Dispose());
        Image.Dispose();
    }

    private static SKImage TextureOf(SKImage image, SKRectI part, GRContext graphics)
    {
        using var all = image.PeekPixels();
        using var pixels = all.ExtractSubset(part)!;
        using var borrowed = SKImage.FromPixels(pixels);
        return borrowed.ToTextureImage(graphics, mipmapped: false, budgeted: false) ?? SKImage.FromPixelCopy(pixels);
    }
}
