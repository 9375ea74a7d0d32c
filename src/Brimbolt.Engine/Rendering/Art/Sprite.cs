using SkiaSharp;
using Svg.Skia;

namespace Brimbolt.Engine;

/// <summary>The margins of a nine-slice picture, in its own pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>An SVG picture. It is parsed when first drawn, and may be shared by runtimes on any thread.</summary>
public sealed class Sprite : Texture
{
    public const float PixelsPerUnit = 128;

    private const int LargestRaster = 4095;
    private const int ThumbnailSize = 64;

    /// <summary>A sprite of more pixels is a large one: a backdrop, a page or a map.</summary>
    private const int MostSmallPixels = 320 * 320;

    // The SVG reader makes no promise about threads.
    private static readonly Lock Parsing = new();

    private readonly Lazy<byte[]> drawing;
    private readonly Lock changing = new();
    private volatile Raster[] rasters = [];

    /// <param name="parsed">The <see cref="Drawing"/> of the same SVG, if that has been saved.</param>
    public Sprite(string name, string svg, byte[]? parsed = null)
    {
        Name = name;
        Size = Numbers(svg, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new(width, height)
            : throw new FormatException($"The sprite {name} has no viewBox.");
        Slice = Numbers(svg, "data-slice") is [var left, var top, var right, var bottom]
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
    internal Vector2 SizeAt(Vector2 scale)
    {
        var size = Vector2.Clamp(Vector2.Round(Size * scale), new(4), new(LargestRaster));

        // A pixel more would blur the line between two slices.
        return Slice is null ? new(Raster.Side(size.X), Raster.Side(size.Y)) : size;
    }

    /// <summary>The raster that a window always keeps: it stands in until the sharp one is ready.</summary>
    internal Vector2 DraftSize(float artScale) => SizeAt(new(artScale / (IsLarge ? 5 : 2)));

    /// <summary>The part of an area that the sprite covers with no gap. Not known until it has been rasterised.</summary>
    internal Rect? SolidPartOf(Rect area, SpriteFit fit)
    {
        if (fit == SpriteFit.Auto && Slice is { } border && area.Size != Size)
        {
            return rasters is [{ IsMiddleOpaque: true }, ..] ? MiddleOf(area, border) : null;
        }

        return fit <= SpriteFit.Stretch && Slice is null && rasters is [{ Ink.Solid: var (top, bottom) }, ..] && bottom > top
            ? new(area.Min with { Y = area.Max.Y - bottom * area.Height }, area.Max with { Y = area.Max.Y - top * area.Height })
            : null;
    }

    /// <summary>
    /// What lies between the corners of a nine-slice picture, which shrink as a whole where they don't fit, less a pixel
    /// that smooth sampling blends with the margins.
    /// </summary>
    private static Rect? MiddleOf(Rect area, Border border)
    {
        var size = area.Size;
        var shrink = Math.Min(1, Math.Min(size.X / (border.Left + border.Right), size.Y / (border.Top + border.Bottom)));
        var middle = new Rect(
            area.Min + (new Vector2(border.Left, border.Bottom) * shrink) + Vector2.One,
            area.Max - (new Vector2(border.Right, border.Top) * shrink) - Vector2.One);
        return middle.Max.X > middle.Min.X && middle.Max.Y > middle.Min.Y ? middle : null;
    }

    /// <summary>A raster that the sprite keeps.</summary>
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

    /// <summary>A raster that is the caller's to dispose.</summary>
    internal Raster Rasterise(Vector2 size)
    {
        using var picture = SKPicture.Deserialize(Drawing);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return new Raster(surface.Snapshot(), MiddleAt(size));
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

    /// <summary>From an attribute of the outermost element. Loading an XML reader would slow the launch.</summary>
    private static float[]? Numbers(string svg, string attribute)
    {
        var element = svg.AsSpan(Math.Max(0, svg.IndexOf("<svg", StringComparison.Ordinal)));
        var parts = element[..(element.IndexOf('>') + 1)].ToString().Split('"', '\'');
        var name = Array.FindIndex(parts, part => part.EndsWith($"{attribute}=", StringComparison.Ordinal));
        return name < 0 ? null : Array.ConvertAll(
            parts[name + 1].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), number => Invariant.ParseFloat(number));
    }

    private static byte[] Parse(string name, string svg)
    {
        lock (Parsing)
        {
            using var document = SKSvg.CreateFromSvg(svg);
            using var recording = document.Picture?.Serialize() ?? throw new FormatException($"The sprite {name} can't be read.");
            return recording.ToArray();
        }
    }

    private SKRectI MiddleAt(Vector2 size)
    {
        var (border, density) = (Slice ?? default, size / Size);
        var from = Vector2.Min(Vector2.Round(new Vector2(border.Left, border.Top) * density), size - Vector2.One);
        var to = Vector2.Max(size - Vector2.Round(new Vector2(border.Right, border.Bottom) * density), from + Vector2.One);
        return new((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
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

    private sealed class MissingSprites : HashSet<string>;
}
