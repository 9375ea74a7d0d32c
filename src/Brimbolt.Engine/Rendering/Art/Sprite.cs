using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Brimbolt.Engine;

/// <summary>The margins of a nine-slice picture, in its own pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>An SVG picture. It is parsed when first drawn, and may be shared by runtimes on any thread.</summary>
public sealed class Sprite : Texture
{
    public const float PixelsPerUnit = 128;

    private const int LargestRaster = 4096;
    private const int ThumbnailSize = 64;

    // The SVG reader makes no promise about threads.
    private static readonly Lock Parsing = new();

    private readonly Lazy<SKSvg> drawing;
    private readonly Lock rasterising = new();
    private volatile Raster[] rasters = [];

    public Sprite(string name, string svg)
    {
        Name = name;
        using var header = XmlReader.Create(new StringReader(svg));
        header.MoveToContent();
        Size = Numbers(header, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new(width, height)
            : throw new FormatException($"The sprite {name} has no viewBox.");
        Slice = Numbers(header, "data-slice") is [var left, var top, var right, var bottom]
            ? new(left, top, right, bottom)
            : null;
        drawing = new(() => Parse(svg));
    }

    /// <summary>"white": a plain square, there to be stretched and tinted.</summary>
    public static Sprite White { get; } = BuiltIn("white", 8, """<rect width="8" height="8" fill="#fff"/>""");

    /// <summary>"dot": a white disc.</summary>
    public static Sprite Dot { get; } = BuiltIn("dot", 32, """<circle cx="16" cy="16" r="15" fill="#fff"/>""");

    public override string Name { get; }

    public override Vector2 Size { get; }

    public Border? Slice { get; }

    /// <summary>Whether it draws nothing at all.</summary>
    public bool IsBlank()
    {
        using var thumbnail = new SKBitmap(ThumbnailSize, ThumbnailSize);
        using var canvas = new SKCanvas(thumbnail);
        canvas.Clear();
        canvas.Scale(ThumbnailSize / Size.X, ThumbnailSize / Size.Y);
        canvas.DrawPicture(drawing.Value.Picture);
        return !thumbnail.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    /// <summary>The current runtime's sprite of a name. A missing one is logged, once.</summary>
    public static Sprite? Find(string name)
    {
        var sprite = name switch
        {
            "" => null,
            "white" => White,
            "dot" => Dot,
            _ => Resources.Load<Sprite>(name),
        };
        if (sprite is null && name != "" && Runtime.Current.Get<MissingSprites>().Add(name))
        {
            Log.Warning($"There is no sprite named {name}");
        }

        return sprite;
    }

    /// <summary>A sprite that shows an encoded image, such as a PNG; null for bytes that are none.</summary>
    public static Sprite? FromImageFile(string name, byte[] file) =>
        SKBitmap.DecodeBounds(file) is { Width: > 0 and var width, Height: > 0 and var height }
            ? new(name, $"""
                <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 {width} {height}">
                  <image width="{width}" height="{height}" xlink:href="data:image/png;base64,{Convert.ToBase64String(file)}"/>
                </svg>
                """)
            : null;

    /// <summary>The picture at so many device pixels to each of its own.</summary>
    internal Raster RasterAt(Vector2 scale)
    {
        var size = Vector2.Clamp(Vector2.Round(Size * scale), new(4), new(LargestRaster));
        if (Known(size) is { } known)
        {
            return known;
        }

        lock (rasterising)
        {
            if (Known(size) is null)
            {
                rasters = [.. rasters, Rasterise(size)];
            }

            return Known(size)!;
        }
    }

    private static Sprite BuiltIn(string name, int size, string shape) =>
        new(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}">{shape}</svg>""");

    private static float[]? Numbers(XmlReader element, string attribute) =>
        element.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => Invariant.ParseFloat(number)).ToArray();

    private static SKSvg Parse(string svg)
    {
        lock (Parsing)
        {
            return SKSvg.CreateFromSvg(svg);
        }
    }

    private Raster? Known(Vector2 size)
    {
        foreach (var raster in rasters)
        {
            if (raster.Size == size)
            {
                return raster;
            }
        }

        return null;
    }

    private Raster Rasterise(Vector2 size)
    {
        var picture = drawing.Value.Picture ?? throw new FormatException($"The sprite {Name} can't be read.");
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return new Raster(surface.Snapshot());
    }

    private sealed class MissingSprites : HashSet<string>;
}
