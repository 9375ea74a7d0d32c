/*
 * Lays copies of the material's sprite at even distances along a path of world points, ignoring
 * the node's own matrix. Paint walks the legs in order and carries the distance to the next dot
 * over each corner, so the spacing doesn't start afresh there. The material's texture offset
 * slides the whole pattern.
 */
namespace Brimbolt.Engine;

/// <summary>A line through points of the world, dotted with its material's sprite, whose right points along it.</summary>
public sealed class Polyline : Renderer
{
    /// <summary>
    /// Shared by all legs; it also ends the loop when a width or spacing of 0 makes the pitch 0.
    /// </summary>
    private const int MostDots = 1024;

    public List<Vector3> Points { get; init; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>The distance from dot to dot, in lengths of a dot.</summary>
    public float Spacing { get; set; } = 1.8f;

    internal override Rect? Reach => Points.Count < 2 ? null : Extent;

    private Rect Extent
    {
        get
        {
            var extent = Rect.Around(Points[0].XY, default);
            foreach (var point in Points)
            {
                extent = extent.Union(Rect.Around(point.XY, default));
            }

            // Adds one width on every side for dots that stick out past the points.
            return Rect.Around(extent.Center, extent.Size + new Vector2(2 * Width));
        }
    }

    internal override void Paint(Painter painter, in Matrix3x2 world, in Brush brush)
    {
        if (MaterialSprite is not { } sprite)
        {
            return;
        }

        painter.Place(Matrix3x2.Identity);
        // A sprite of 40 by 20 at width 0.1 is 0.2 long; a spacing of 1.8 then makes the pitch
        // 0.36.
        var length = Width * sprite.Size.X / sprite.Size.Y;
        var pitch = length * Spacing;
        // An offset of 0.25 starts the first dot at 0.75 of a pitch, and whole repeats change
        // nothing.
        var next = Maths.Repeat(-(SharedMaterial?.TextureOffset.X ?? 0), 1) * pitch;
        painter.BeginStamps(sprite, length, brush);
        for (int i = 1, dots = 0; i < Points.Count; i++)
        {
            var leg = (Points[i] - Points[i - 1]).WithZ(0);
            // A leg of no length is passed over here, before its direction is needed.
            for (; next < leg.Length() && dots < MostDots; next += pitch, dots++)
            {
                painter.Stamp((Points[i - 1] + leg.Normalized * next).XY, length, Maths.AngleOf(leg) + 90, brush.Tint);
            }

            // With a pitch of 0.36 and a leg of 1, dots fall at 0, 0.36 and 0.72, and the next
            // lies 0.08 into the following leg.
            next -= leg.Length();
        }

        painter.EndStamps();
    }
}
