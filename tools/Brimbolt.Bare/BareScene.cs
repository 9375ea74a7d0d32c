/*
 * Draws a fixed load of sprites, particles and labels on a Skia canvas, with a little more motion
 * at each call. The image, paints, font and text blobs are made once with the object and reused by
 * Draw, so a frame creates none of them. Positions follow from an index and the frame counter
 * alone, which makes every run draw the same sequence. The owner disposes the scene when drawing
 * is over.
 */
using Brimbolt.Engine;
using SkiaSharp;

namespace Brimbolt.Bare;

/// <summary>A gradient, turned sprites, particles and outlined labels, drawn straight on a canvas with no engine.</summary>
public sealed class BareScene : IDisposable
{
    public const int Width = Screen.Width;
    public const int Height = Screen.Height;

    private const int Sprites = 300;
    private const int SpriteSize = 96;
    private const int Particles = 400;
    private const int ParticleRadius = 6;
    private const int Labels = 30;

    private readonly SKPaint sky = new()
    {
        Shader = SKShader.CreateLinearGradient(
            default, new(0, Height), [SKColors.DodgerBlue, SKColors.Bisque], SKShaderTileMode.Clamp),
    };

    private readonly SKPaint fill = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKPaint outline = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
    private readonly SKFont font = new(SKTypeface.Default, 36);
    private readonly SKImage sprite = Ball();
    private readonly SKTextBlob[] labels;
    /// <summary>
    /// Counts calls of Draw, not time, so the motion is as fast as the frames come.
    /// </summary>
    private int frame;

    /// <summary>
    /// Field initializers run before this body, so the font is ready when the blobs are built from
    /// it.
    /// </summary>
    public BareScene() => labels = [.. Enumerable.Range(0, Labels).Select(i => SKTextBlob.Create($"Score {i * 37}", font)!)];

    public void Draw(SKCanvas canvas)
    {
        frame++;
        canvas.DrawPaint(sky);
        for (var i = 0; i < Sprites; i++)
        {
            canvas.Save();
            canvas.Translate(Spot(i));
            canvas.RotateDegrees(7 * i + frame);
            // The image is drawn half its size up and left of the translated origin, so it turns
            // about its centre and not its corner.
            canvas.DrawImage(sprite, -SpriteSize / 2, -SpriteSize / 2, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.Restore();
        }

        for (var i = 0; i < Particles; i++)
        {
            // Particles go on counting where the sprites stop, so that they don't repeat the
            // sprites' places.
            canvas.DrawCircle(Spot(Sprites + i), ParticleRadius, fill);
        }

        for (var i = 0; i < Labels; i++)
        {
            // Three labels a row: label 4 lands in column 1 of row 1, at (260, 200).
            var (x, y) = (40 + i % 3 * 220, 80 + i / 3 * 120);
            // The outline goes first, so that the fill covers the inner half of the 6-wide stroke
            // and leaves 3 showing around the letters.
            canvas.DrawText(labels[i], x, y, outline);
            canvas.DrawText(labels[i], x, y, fill);
        }
    }

    public void Dispose() => Array.ForEach<IDisposable>([sky, fill, outline, font, sprite, .. labels], each => each.Dispose());

    private static SKImage Ball()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Orange };
        // The radius is 46 in a 96-pixel image, which leaves 2 pixels at each side for the
        // smoothed edge.
        surface.Canvas.DrawCircle(SpriteSize / 2, SpriteSize / 2, SpriteSize / 2 - 2, paint);
        return surface.Snapshot();
    }

    /// <summary>Evenly scattered, and drifting.</summary>
    private SKPoint Spot(int i) => new((i * 277 + frame) % Width, (i * 491 + 2 * frame) % Height);
}
