namespace Brimbolt.Engine;

/// <summary>Small sums on numbers, angles (in degrees, counter-clockwise) and vectors.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never goes beyond either end.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    /// <summary>Wraps a value into the range from 0 up to, but not including, the length.</summary>
    public static float Repeat(float value, float length) =>
        value - MathF.Floor(value / length) * length is var wrapped && wrapped < length ? Math.Max(0, wrapped) : 0;

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>Where "up" points once it is turned by the angle.</summary>
    public static Vector3 Direction(float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new(-sin, cos, 0);
    }

    /// <summary>The inverse of <see cref="Direction"/>, from -180 to 180.</summary>
    public static float AngleOf(Vector3 direction) => float.Atan2Pi(-direction.X, direction.Y) * 180;

    /// <summary>From 0 to 180.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        float.AcosPi(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1, 1)) * 180;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > 1e-6f and var length ? vector / length : default;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z) => new(vector, z);
    }
}
