using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>Pictures of the current runtime's screen. They are drawn on the CPU, and need no window.</summary>
public static class Screenshot
{
    public static byte[] Png(int width = Screen.Width)
    {
        using var bitmap = Bitmap(width);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public static SKBitmap Bitmap(int width = Screen.Width, float blend = 1)
    {
        var bitmap = new SKBitmap(width, width * Screen.Height / Screen.Width);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Current.Get<SceneRenderer>().Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height), blend);
        return bitmap;
    }
}
