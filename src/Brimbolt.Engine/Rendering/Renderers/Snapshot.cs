using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>
/// Draws the widgets on its node and under it as one picture, which is kept for as long as none of them changes. A card
/// of many small parts then costs the graphics driver one draw. What else is drawn among its widgets must not overlap
/// them, since the picture takes the place of the first of them.
/// </summary>
public sealed class Snapshot : Component
{
    /// <summary>Drawn alike for so many frames, the widgets are taken into a picture; texts settle within fewer.</summary>
    internal const int SteadyFrames = 12;

    /// <summary>In device pixels: beyond this, a picture would cost more memory than its draws cost time.</summary>
    private const int LargestArea = 1024 * 1024;

    private List<Look> looks = [];
    private List<Look> lastLooks = [];
    private Matrix3x2 lastView;
    private int steadyFrames;
    private SKSurface? surface;
    private (SKSizeI Size, IntPtr Graphics) surfaceMadeFor;
    private SKImage? picture;
    private SKPointI origin;

    /// <summary>The places in a draw list's order of the widgets that it draws, gathered afresh for every picture.</summary>
    internal List<int> Members { get; } = [];

    /// <summary>The list to which the members belong.</summary>
    internal DrawList? GatheredBy { get; set; }

    /// <summary>Whether this frame draws the picture in place of the members.</summary>
    internal bool IsShown { get; private set; }

    /// <summary>Settles before the frame is drawn whether the picture stands in, and takes it afresh if need be.</summary>
    /// <param name="paint">Draws one item of the list as the frame would.</param>
    internal void Prepare(DrawList list, int firstDrawn, Painter painter, Action<DrawItem> paint)
    {
        IsShown = false;
        if (!Describe(list, firstDrawn, painter))
        {
            Forget();
            return;
        }

        (looks, lastLooks) = (lastLooks, looks);
        var isSame = steadyFrames > 0 && painter.View == lastView
            && CollectionsMarshal.AsSpan(looks).SequenceEqual(CollectionsMarshal.AsSpan(lastLooks));
        lastView = painter.View;
        if (!isSame)
        {
            (steadyFrames, picture) = (1, Discard(picture));
            return;
        }

        steadyFrames = Math.Min(SteadyFrames, steadyFrames + 1);
        if (steadyFrames < SteadyFrames)
        {
            return;
        }

        IsShown = picture is not null || Take(list, painter, paint);
    }

    /// <summary>Draws the picture where the first member would have been drawn.</summary>
    internal void Draw(Painter painter)
    {
        painter.Canvas.SetMatrix(SKMatrix.Identity);
        painter.Canvas.DrawImage(picture, origin.X, origin.Y, new SKSamplingOptions(SKFilterMode.Nearest), painter.Paint(Brush.Plain));
    }

    protected override void OnDisable() => Forget();

    protected override void OnDestroy()
    {
        Forget();
        surface?.Dispose();
        surface = null;
    }

    private static SKImage? Discard(SKImage? image)
    {
        image?.Dispose();
        return null;
    }

    /// <summary>What the members look like this frame. False when one of them can't be kept in a picture.</summary>
    private bool Describe(DrawList list, int firstDrawn, Painter painter)
    {
        lastLooks.Clear();
        if (Members.Count == 0 || Members[0] < firstDrawn)
        {
            return false;
        }

        var clip = list[Members[0]].Clip;
        foreach (var index in Members)
        {
            ref readonly var item = ref list[index];
            if (item.Drawable.Look is not { } look || item.Clip != clip)
            {
                return false;
            }

            lastLooks.Add(new(item.Drawable, look, item.Brush, item.Drawable.BlendedMatrix(painter.Moment, list.ViewSize)));
        }

        return true;
    }

    /// <summary>Draws the members into a picture of their own. False if they are too large for one.</summary>
    private bool Take(DrawList list, Painter painter, Action<DrawItem> paint)
    {
        Rect? ink = null;
        foreach (var look in looks)
        {
            if (look.Drawable.InkWithin(look.Place) is { } each)
            {
                ink = ink?.Union(each) ?? each;
            }
        }

        if (ink?.Transformed(painter.View) is not { } shown)
        {
            return false;
        }

        var (left, top) = ((int)MathF.Floor(shown.Min.X) - 1, (int)MathF.Floor(shown.Min.Y) - 1);
        var (width, height) = ((int)MathF.Ceiling(shown.Max.X) + 1 - left, (int)MathF.Ceiling(shown.Max.Y) + 1 - top);
        if (width <= 0 || height <= 0 || (long)width * height > LargestArea)
        {
            return false;
        }

        var canvas = SurfaceFor(painter.Canvas, width, height).Canvas;
        canvas.Clear(SKColors.Transparent);
        var (screen, view) = (painter.Canvas, painter.View);
        (painter.Canvas, painter.View, painter.StandIns) = (canvas, view * Matrix3x2.CreateTranslation(-left, -top), 0);
        foreach (var index in Members)
        {
            paint(list[index]);
        }

        var isFinal = painter.StandIns == 0;
        (painter.Canvas, painter.View, origin) = (screen, view, new(left, top));
        picture = surface!.Snapshot();

        // Drawn with stand-ins for art that is still on its way, the picture serves this frame only.
        steadyFrames = isFinal ? steadyFrames : 0;
        return true;
    }

    private SKSurface SurfaceFor(SKCanvas screen, int width, int height)
    {
        var graphics = screen.Context;
        var wanted = (new SKSizeI(width, height), graphics?.Handle ?? IntPtr.Zero);
        if (surface is null || surfaceMadeFor != wanted)
        {
            surface?.Dispose();
            surfaceMadeFor = wanted;
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = (graphics is null ? null : SKSurface.Create(graphics, budgeted: true, info)) ?? SKSurface.Create(info);
        }

        return surface;
    }

    private void Forget()
    {
        (steadyFrames, picture, IsShown) = (0, Discard(picture), false);
        looks.Clear();
    }

    /// <summary>One member as it was drawn.</summary>
    private readonly record struct Look(Drawable Drawable, int Key, Brush Brush, Matrix3x2 Place);
}
