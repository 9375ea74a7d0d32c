namespace Brimbolt.Engine;

public sealed partial class Label
{
    /// <summary>Frames at one scale after which the text is printed afresh for exactly that scale.</summary>
    private const int SettleFrames = 6;

    private const float ScaleTolerance = 0.002f;
    private const float MostStretch = 1.2f;

    [Transient] private TextRaster? raster;
    [Transient] private float lastScale;
    [Transient] private int steadyFrames;

    // The face's colour is printed into the picture: as a tint it would darken the outline and the tagged colours too.
    internal override Color Tint => Color.White.WithAlpha(Alpha);

    internal override Rect? Reach => string.IsNullOrEmpty(Text) ? null : base.Reach;

    // The face's colour is printed into the picture, so it counts.
    internal override int? Look => HashCode.Combine(Layout, Color, OutlineColor, ShadowOffset);

    internal override Rect? InkWithin(Matrix3x2 world)
    {
        var text = Layout;
        var margin = new Vector2(text.Outline + TextRaster.Overhang * text.FontSize) + Vector2.Abs(ShadowOffset * text.Shrinkage);
        var block = PlaceBlock(text.Size);
        return new Rect(block.Min - margin, block.Max + margin).Transformed(world);
    }

    protected override void OnDestroy()
    {
        raster?.Dispose();
        raster = null;
    }

    private protected override void Draw(Painter painter, in Brush brush)
    {
        var device = painter.ToDevice;
        var scale = Math.Max(device.X.Length(), device.Y.Length());
        if (scale < ScaleTolerance)
        {
            return;
        }

        var shown = RasterFor(scale, painter);
        var block = PlaceBlock(shown.Layout.Size);
        var area = shown.Area;
        area.Offset(block.Min.X, -block.Max.Y);
        if (IsSame(shown.Scale, device.M11) && IsSame(shown.Scale, device.M22))
        {
            area.Offset(ToWholePixel(area.Left, device.M11, device.M31), ToWholePixel(area.Top, device.M22, device.M32));
        }

        painter.Canvas.DrawImage(shown.Image, area, Raster.Sampling, painter.Paint(brush));
    }

    private static bool IsSame(float scale, float other) => Math.Abs(scale - other) <= scale * ScaleTolerance;

    private static float ToWholePixel(float edge, float scale, float origin) =>
        (MathF.Round(edge * scale + origin) - origin) / scale - edge;

    /// <summary>At rest the picture matches the screen pixel for pixel; while it grows or shrinks, one serves.</summary>
    private TextRaster RasterFor(float scale, Painter painter)
    {
        // A single picture can't wait to see whether it rests. In a window it is likely on its way to full size.
        var isSinglePicture = lastScale == 0 && painter.Stream is null;
        steadyFrames = isSinglePicture ? SettleFrames : scale == lastScale ? Math.Min(SettleFrames, steadyFrames + 1) : 0;
        lastScale = scale;
        var steady = steadyFrames == SettleFrames;
        var (text, ink) = (Layout, new TextInk(Color.WithAlpha(1), OutlineColor, ShadowOffset));
        if (raster is null || raster.Layout != text || raster.Ink != ink
            || (steady ? !IsSame(raster.Scale, scale) : scale > raster.Scale * MostStretch))
        {
            raster?.Dispose();
            raster = new TextRaster(text, ink, steady ? scale : Math.Max(scale, painter.ScreenScale));
        }

        return raster;
    }
}
