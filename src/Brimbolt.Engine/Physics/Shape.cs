namespace Brimbolt.Engine;

/// <summary>A box, a circle or a point in the world. A box may be turned, mirrored and skewed.</summary>
public readonly record struct Shape
{
    /// <summary>Round shapes this near each other count as touching.</summary>
    private const float Tolerance = 1e-4f;

    /// <summary>A sweep this short a share of its move from touching distance has got there.</summary>
    private const float Arrived = 1e-5f;

    /// <summary>Only a grazing path needs more than three or four.</summary>
    private const int MaxAdvances = 24;

    private Shape(Vector2 center, Vector2 halfX, Vector2 halfY, float radius) =>
        (Center, HalfX, HalfY, Radius) = (center, halfX, halfY, radius);

    public Vector2 Center { get; init; }

    /// <summary>From a box's centre to the middle of its right side; zero for other shapes.</summary>
    public Vector2 HalfX { get; }

    /// <summary>From a box's centre to the middle of its top; zero for other shapes.</summary>
    public Vector2 HalfY { get; }

    public float Radius { get; }

    public Rect Bounds => Rect.Around(Center, 2 * (Vector2.Abs(HalfX) + Vector2.Abs(HalfY) + new Vector2(Radius)));

    public static Shape Point(Vector2 point) => Circle(point, 0);

    public static Shape Circle(Vector2 center, float radius) => new(center, default, default, radius);

    public static Shape Box(Vector2 center, Vector2 size) => new(center, new(size.X / 2, 0), new(0, size.Y / 2), 0);

    /// <summary>A circle stays a circle, and grows with the longer axis.</summary>
    public Shape Transformed(in Matrix3x2 matrix) => new(
        Vector2.Transform(Center, matrix),
        Vector2.TransformNormal(HalfX, matrix),
        Vector2.TransformNormal(HalfY, matrix),
        Radius == 0 ? 0 : Radius * Math.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22)));

    public bool Overlaps(in Shape other) => Sweep(default, other) is not null;

    /// <summary>Where this shape first touches another as it makes a straight move, if it does.</summary>
    public Impact? Sweep(Vector2 move, in Shape other)
    {
        var passage = new Passage(this, other, move);
        if (!passage.Cross(Vector2.UnitX) || !passage.Cross(Vector2.UnitY))
        {
            return null;
        }

        if (Radius + other.Radius > 0)
        {
            // At most one of the two is a box, so this is the pair as seen by a point.
            return new Shape(default, HalfX + other.HalfX, HalfY + other.HalfY, Radius + other.Radius)
                .Approach(Center - other.Center, move);
        }

        return passage.Cross(Across(HalfX)) && passage.Cross(Across(HalfY))
            && passage.Cross(Across(other.HalfX)) && passage.Cross(Across(other.HalfY))
            ? passage.Entry
            : null;
    }

    internal static Shape Lerp(in Shape from, in Shape to, float t) => new(
        Vector2.Lerp(from.Center, to.Center, t),
        Vector2.Lerp(from.HalfX, to.HalfX, t),
        Vector2.Lerp(from.HalfY, to.HalfY, t),
        float.Lerp(from.Radius, to.Radius, t));

    private static Vector2 Across(Vector2 edge) => new(-edge.Y, edge.X);

    private static Vector2 NearestOnEdge(Vector2 point, Vector2 middle, Vector2 half) =>
        half == default ? middle : middle + half * Math.Clamp(Vector2.Dot(point - middle, half) / half.LengthSquared(), -1, 1);

    private static Vector2 Nearer(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.DistanceSquared(point, a) <= Vector2.DistanceSquared(point, b) ? a : b;

    // The distance to a convex shape is convex along a line, so advancing by the gap beyond touching distance over the
    // closing speed never overshoots the first touch. Closing in on zero instead could step over a grazing pass that
    // comes within touching distance and leaves again.
    private Impact? Approach(Vector2 start, Vector2 move)
    {
        var fraction = 0f;
        for (var i = 0; i < MaxAdvances && fraction <= 1; i++)
        {
            var point = start + move * fraction;
            var away = point - NearestInBox(point);
            var (gap, normal) = (away.Length() - Radius, away.WithZ(0).Normalized.XY);
            var closing = -Vector2.Dot(move, normal);
            var advance = closing > 0 ? (gap - Tolerance) / closing : float.PositiveInfinity;
            if (gap <= Tolerance || advance <= Arrived)
            {
                return new(fraction, normal);
            }

            fraction += advance;
        }

        return null;
    }

    private Vector2 NearestInBox(Vector2 point)
    {
        var area = Math.Abs(Vector2.Dot(Across(HalfX), HalfY));
        return Math.Abs(Vector2.Dot(Across(HalfX), point)) < area && Math.Abs(Vector2.Dot(Across(HalfY), point)) < area
            ? point
            : Nearer(
                point,
                Nearer(point, NearestOnEdge(point, HalfX, HalfY), NearestOnEdge(point, -HalfX, HalfY)),
                Nearer(point, NearestOnEdge(point, HalfY, HalfX), NearestOnEdge(point, -HalfY, HalfX)));
    }

    private float ReachAlong(Vector2 axis) => Math.Abs(Vector2.Dot(HalfX, axis)) + Math.Abs(Vector2.Dot(HalfY, axis)) + Radius;

    /// <summary>The part of a move during which two shapes overlap on every axis tried so far.</summary>
    private struct Passage(Shape mover, Shape other, Vector2 move)
    {
        private float exit = 1;

        public Impact Entry { get; private set; }

        /// <summary>Narrows the passage by one more axis; false once nothing is left of it.</summary>
        public bool Cross(Vector2 axis)
        {
            var reach = mover.ReachAlong(axis) + other.ReachAlong(axis);
            var (offset, speed) = (Vector2.Dot(mover.Center - other.Center, axis), Vector2.Dot(move, axis));
            if (speed == 0)
            {
                return Math.Abs(offset) <= reach;
            }

            var (middle, half) = (-offset / speed, reach / Math.Abs(speed));
            if (middle - half > Entry.Fraction)
            {
                Entry = new(middle - half, Vector2.Normalize(speed > 0 ? -axis : axis));
            }

            exit = Math.Min(exit, middle + half);
            return Entry.Fraction <= exit;
        }
    }
}

/// <summary>A first touch on a move.</summary>
/// <param name="Fraction">The share of the move made by then; 0 for shapes that overlap from the start.</param>
/// <param name="Normal">Points out of the shape that was hit. It may be zero for an overlap from the start.</param>
public readonly record struct Impact(float Fraction, Vector2 Normal);
