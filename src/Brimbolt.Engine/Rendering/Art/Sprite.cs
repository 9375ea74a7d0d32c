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

    /// <summary>A sprite of more pixels is a large one: a backdrop, a page or a map.</summary>
    private const int MostSmallPixels = 320 * 320;
    private const float DraftScale = 0.25f;

    // The SVG reader makes no promise about threads.
    private static readonly Lock Parsing = new();

    private readonly Lazy<byte[]> drawing;
    private readonly Lock changing = new();
    private volatile Raster[] rasters = [];

    /// <param name="parsed">The <see cref="Drawing"/> of the same SVG, if that has been saved.</param>
    public Sprite(string name, string svg, byte[]? parsed = null)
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
        drawing = parsed is null ? new(() => Parse(name, svg)) : new(parsed);
    }

    /// <summary>"white": a plain square, there to be stretched and tinted.</summary>
    public static Sprite White { get; } = BuiltIn("white", 8, static (canvas, white) => canvas.DrawRect(0, 0, 8, 8, white));

    /// <summary>"dot": a white disc.</summary>
    public static Sprite Dot { get; } = BuiltIn("dot", 32, static (canvas, white) => canvas.DrawCircle(16, 16, 15, white));

    public override string Name { get; }

    public override Vector2 Size { get; }

    public Border? Slice { get; }

    /// <summary>The picture as the canvas records it: a small part of the parsed SVG's size, and quick to read.</summary>
    internal byte[] Drawing => drawing.Value;

    internal bool IsLarge => Size.X * Size.Y > MostSmallPixels;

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

    /// <summary>Whether it draws nothing at all.</summary>
    public bool IsBlank()
    {
        using var thumbnail = Rasterise(new(ThumbnailSize));
        using var pixels = thumbnail.Image.PeekPixels();
        return !pixels.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    /// <summary>A copy of the pixels, at the sprite's own size.</summary>
    public SKBitmap ToBitmap()
    {
        using var raster = Rasterise(Size);
        return SKBitmap.FromImage(raster.Image);
    }

    /// <summary>The size of a raster with so many device pixels to each of the sprite's own.</summary>
    internal Vector2 SizeAt(Vector2 scale) => Vector2.Clamp(Vector2.Round(Size * scale), new(4), new(LargestRaster));

    /// <summary>The raster that a window always keeps: a small sprite in full, and a draft of a large one.</summary>
    internal Vector2 StandInSize(float artScale) => SizeAt(new(IsLarge ? artScale * DraftScale : artScale));

    /// <summary>The part of an area that the sprite covers with no gap. Not known until it has been rasterised.</summary>
    internal Rect? SolidPartOf(Rect area, SpriteFit fit) =>
        fit <= SpriteFit.Stretch && Slice is null && rasters is [{ Ink.Solid: var (top, bottom) }, ..] && bottom > top
            ? new(area.Min with { Y = area.Max.Y - bottom * area.Height }, area.Max with { Y = area.Max.Y - top * area.Height })
            : null;

    internal Raster RasterOf(Vector2 size)
    {
        if (Known(size) is { } known)
        {
            return known;
        }

        // Outside the lock, so that a frame never waits for another size that is being made in the background.
        var made = Rasterise(size);
        lock (changing)
        {
            if (Known(size) is { } rival)
            {
                made.Dispose();
                return rival;
            }

            rasters = [.. rasters, made];
            return made;
        }
    }

    internal void Forget(Vector2 size)
    {
        lock (changing)
        {
            var raster = Known(size);
            rasters = [.. rasters.Where(each => each != raster)];
            raster?.Dispose();
        }
    }

    /// <summary>Not from SVG, whose reader a published build never has to load.</summary>
    private static Sprite BuiltIn(string name, int size, Action<SKCanvas, SKPaint> draw)
    {
        using var recorder = new SKPictureRecorder();
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        draw(recorder.BeginRecording(SKRect.Create(size, size)), white);
        using var picture = recorder.EndRecording();
        using var recording = picture.Serialize();
        return new(name, $"""<svg viewBox="0 0 {size} {size}"/>""", recording.ToArray());
    }

    private static float[]? Numbers(XmlReader element, string attribute) =>
        element.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => Invariant.ParseFloat(number)).ToArray();

    private static byte[] Parse(string name, string svg)
    {
        lock (Parsing)
        {
            using var document = SKSvg.CreateFromSvg(svg);
            using var recording = document.Picture?.Serialize() ?? throw new FormatException($"The sprite {name} can't be read.");
            return recording.ToArray();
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
        using var picture = SKPicture.Deserialize(Drawing);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return new Raster(surface.Snapshot());
    }

    private sealed class MissingSprites : HashSet<string>;
}
