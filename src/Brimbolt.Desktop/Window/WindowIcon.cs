using SkiaSharp;
using Svg.Skia;

namespace Brimbolt.Desktop;

/// <summary>The first role's portrait, for the title bar and the task bar.</summary>
internal static class WindowIcon
{
    /// <summary>In the background, since the first picture to be parsed takes a good part of a second.</summary>
    public static Task<SKBitmap> DrawAsync() => Task.Run(() =>
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(AppContext.BaseDirectory, "content", "art", "roles", "pip", "role_icon_1.svg"))!;
        var icon = new SKBitmap((int)picture.CullRect.Width, (int)picture.CullRect.Height);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return icon;
    });
}
