using SkiaSharp;

namespace Brimbolt.Desktop;

/// <summary>The place of the 9:16 picture in a window of any shape.</summary>
internal readonly record struct Letterbox(Vector2 Window)
{
    /// <summary>On whole pixels, with y down.</summary>
    public SKRect Picture
    {
        get
        {
            var scale = Math.Min(Window.X / Screen.Width, Window.Y / Screen.Height);
            var size = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(Screen.Width, Screen.Height) * scale));
            var corner = Vector2.Truncate((Window - size) / 2);
            return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        }
    }

    public bool Shows(Vector2 windowPoint) => Picture.Contains(windowPoint.X, windowPoint.Y);

    /// <summary>A point on one of the bars gives the nearest point of the screen.</summary>
    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var picture = Picture;
        return new(
            Maths.Clamp01((windowPoint.X - picture.Left) / picture.Width) * Screen.Width,
            Maths.Clamp01((picture.Bottom - windowPoint.Y) / picture.Height) * Screen.Height);
    }
}
