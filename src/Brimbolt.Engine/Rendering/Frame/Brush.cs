using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>How a picture is coloured: greyed, multiplied by the tint, then with the light added.</summary>
internal readonly record struct Brush(Color Tint, Vector3 Light = default, bool Grey = false)
{
    public static Brush Plain => new(Color.White);

    public bool Recolours => Grey || Light != default || Tint.WithAlpha(1) != Color.White;

    /// <summary>Nothing shows through where it paints a solid picture.</summary>
    public bool Hides => Tint.A >= 1;

    public Brush Tinted(Color color) => this with { Tint = Tint * color };

    public Brush Faded(float alpha) => this with { Tint = Tint.WithAlpha(Tint.A * alpha) };

    public Brush Lit(Color color) => this with { Light = Light + new Vector3(color.R, color.G, color.B) * color.A };
}

/// <summary>The engine's values as the canvas takes them.</summary>
internal static class CanvasValues
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>The same rectangle where y points down.</summary>
    public static SKRect Flipped(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
