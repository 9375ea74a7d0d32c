using SkiaSharp;

namespace Brimbolt.Engine;

// Nine-slice pictures: the corners keep their size, and what lies between them is stretched.
internal sealed partial class Painter
{
    /// <summary>From so many art pixels on, nine calls fill an area faster than the canvas's own nine-slice does.</summary>
    private const float WorthNineCalls = 220 * 220;

    private void DrawSliced(Sprite sprite, Border border, SKRect area, in Brush brush)
    {
        // Corners that don't fit shrink as a whole, and so stay round.
        var shrink = Math.Min(1, Math.Min(area.Width / (border.Left + border.Right), area.Height / (border.Top + border.Bottom)));
        var raster = RasterOf(sprite, new(shrink));
        var scale = shrink * sprite.Size / raster.Size;
        Canvas.Translate(area.Left, area.Top);
        Canvas.Scale(scale.X, scale.Y);
        var whole = SKRect.Create(area.Width / scale.X, area.Height / scale.Y);
        if (area.Width * area.Height < WorthNineCalls)
        {
            Canvas.DrawImageNinePatch(raster.Image, raster.Middle, whole, SKFilterMode.Linear, Paint(brush));
        }
        else
        {
            DrawSlices(raster, whole.Size, brush);
        }
    }

    private void DrawSlices(Raster raster, SKSize size, in Brush brush)
    {
        Paint(brush);
        var middleHides = raster.IsMiddleOpaque && brush.Hides;
        for (var slice = 0; slice < 9; slice++)
        {
            var across = Slice.Of(slice % 3, raster.Middle.Left, raster.Middle.Right, raster.Size.X, size.Width);
            var down = Slice.Of(slice / 3, raster.Middle.Top, raster.Middle.Bottom, raster.Size.Y, size.Height);
            if (across.End > across.Start && down.End > down.Start)
            {
                paint.BlendMode = slice == 4 && middleHides ? SKBlendMode.Src : SKBlendMode.SrcOver;
                Canvas.DrawImage(
                    raster.Image, new SKRect(across.From, down.From, across.To, down.To),
                    new SKRect(across.Start, down.Start, across.End, down.End), Raster.Sampling, paint);
            }
        }
    }

    /// <summary>Along one side: the pixels from and to which a slice reaches, and where it starts and ends when drawn.</summary>
    private readonly record struct Slice(float From, float To, float Start, float End)
    {
        /// <summary>Just short of a pixel's centre; from its edge, the corner's last pixel would be smeared along.</summary>
        private const float Inset = 0.49f;

        public static Slice Of(int index, float middleFrom, float middleTo, float pixels, float length) => index switch
        {
            0 => new(0, middleFrom, 0, middleFrom),
            1 => new(middleFrom + Inset, middleTo - Inset, middleFrom, length - (pixels - middleTo)),
            _ => new(middleTo, pixels, length - (pixels - middleTo), length),
        };
    }
}
