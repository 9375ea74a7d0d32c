using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>
/// Where a picture has ink. Filling pixels is most of a frame's cost, so the clear and the hidden ones are spared.
/// </summary>
/// <param name="TouchesEdge">The picture has no clear margin to soften its outline.</param>
/// <param name="Patches">Rectangles of pixels, side by side, outside which all is clear.</param>
/// <param name="Solid">The tallest band through which nothing shows: its top and bottom, as shares of the height.</param>
internal sealed record Ink(bool TouchesEdge, SKRect[] Patches, (float Top, float Bottom) Solid)
{
    private const int CellsAcross = 12;

    /// <summary>Cutting up a picture of fewer pixels costs more than it saves.</summary>
    private const int WorthCutting = 300 * 300;

    /// <summary>A patch is joined no further than this many pixels, so that it can be uploaded within a frame.</summary>
    private const int LargestPatch = 400 * 400;

    // Colours are premultiplied, with the alpha in the top byte.
    private const uint HalfOpaque = 0x80000000;
    private const uint Opaque = 0xff000000;

    public bool IsOpaque => Solid == (0, 1);

    public static Ink Of(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var (width, height) = (image.Width, image.Height);
        return new(
            ReachesEdge(pixels, width),
            pixels.Length < WorthCutting ? [SKRect.Create(width, height)] : Cut(pixels, width, height),
            SolidBand(pixels, width, height));
    }

    /// <summary>Whether nothing shows through a part of a picture.</summary>
    public static bool Fills(SKImage image, SKRectI part)
    {
        using var all = image.PeekPixels();
        using var pixels = all.ExtractSubset(part);
        return pixels?.ComputeIsOpaque() ?? false;
    }

    private static bool ReachesEdge(ReadOnlySpan<uint> pixels, int width)
    {
        for (var row = 0; row < pixels.Length; row += width)
        {
            if (pixels[row] >= HalfOpaque || pixels[row + width - 1] >= HalfOpaque)
            {
                return true;
            }
        }

        return pixels[..width].ContainsAnyInRange(HalfOpaque, uint.MaxValue)
            || pixels[^width..].ContainsAnyInRange(HalfOpaque, uint.MaxValue);
    }

    private static (float, float) SolidBand(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (top, bottom) = (0, 0);
        for (int y = 0, start = 0; y < height; y++)
        {
            start = pixels.Slice(y * width, width).ContainsAnyExceptInRange(Opaque, uint.MaxValue) ? y + 1 : start;
            (top, bottom) = y + 1 - start > bottom - top ? (start, y + 1) : (top, bottom);
        }

        return ((float)top / height, (float)bottom / height);
    }

    /// <summary>Inked cells join into runs along a row, and runs of the same width into one patch downwards.</summary>
    private static SKRect[] Cut(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var side = Math.Max(1, width / CellsAcross);
        List<SKRect> patches = [];
        for (var top = 0; top < height; top += side)
        {
            for (var left = 0; left < width; left += side)
            {
                var (start, bottom) = (left, Math.Min(top + side, height));
                while (left < width && HasInk(pixels, width, new(left, top, left + side, bottom)))
                {
                    left += side;
                }

                if (left > start)
                {
                    Join(patches, new(start, top, Math.Min(left, width), bottom));
                }
            }
        }

        return [.. patches];
    }

    private static void Join(List<SKRect> patches, SKRect run)
    {
        var above = patches.FindIndex(patch => patch.Bottom == run.Top && patch.Left == run.Left && patch.Right == run.Right);
        if (above < 0 || run.Width * (run.Bottom - patches[above].Top) > LargestPatch)
        {
            patches.Add(run);
        }
        else
        {
            patches[above] = patches[above] with { Bottom = run.Bottom };
        }
    }

    /// <summary>Smooth sampling reaches a pixel beyond the cell.</summary>
    private static bool HasInk(ReadOnlySpan<uint> pixels, int width, SKRectI cell)
    {
        var (left, right) = (Math.Max(0, cell.Left - 1), Math.Min(width, cell.Right + 1));
        for (var y = Math.Max(0, cell.Top - 1); y <= cell.Bottom && y * width < pixels.Length; y++)
        {
            if (pixels.Slice(y * width + left, right - left).ContainsAnyExcept(0u))
            {
                return true;
            }
        }

        return false;
    }
}
