/*
 * Turns points into a chain of short straight pieces once, in the constructor, with the running
 * length at each joint. At looks places up by distance, so uneven spacing of the points does not
 * change the pace.
 */
namespace Brimbolt.Engine;

/// <summary>A smooth path through points, measured so that it can be travelled at an even pace.</summary>
public sealed class Spline
{
    private const int SamplesPerLeg = 16;
    private const float SamePlace = 1e-4f;

    private readonly List<Vector3> samples = [];
    private readonly List<float> distances = [0];

    public Spline(Vector3[] through)
    {
        var points = through.Where((point, i) => i == 0 || Vector3.Distance(point, through[i - 1]) > SamePlace).ToArray();
        samples.Add(points[0]);
        for (var leg = 0; leg < points.Length - 1; leg++)
        {
            var (from, to) = (points[leg], points[leg + 1]);
            var (leaving, arriving) = (Tangent(points, leg) - (to - from), Tangent(points, leg + 1) - (to - from));
            for (var i = 1; i <= SamplesPerLeg; i++)
            {
                var t = (float)i / SamplesPerLeg;
                // A cubic that has the tangents as its slopes at both ends; adjoining legs share
                // one, so they meet without a kink.
                var sample = Vector3.Lerp(from, to, t) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
                // Measured before the sample is added, while the last is still its predecessor.
                distances.Add(Length + Vector3.Distance(samples[^1], sample));
                samples.Add(sample);
            }
        }
    }

    public float Length => distances[^1];

    /// <summary>The point at a share of the length.</summary>
    public Vector3 At(float share)
    {
        var distance = Maths.Clamp01(share) * Length;
        var found = distances.BinarySearch(distance);
        if (found >= 0)
        {
            return samples[found];
        }

        // A miss is the complement of the next larger entry: for 3 among 0, 2, 5, before is 1 and
        // t is 1/3.
        var (before, after) = (~found - 1, ~found);
        var t = (distance - distances[before]) / (distances[after] - distances[before]);
        return Vector3.Lerp(samples[before], samples[after], t);
    }

    private static Vector3 Tangent(Vector3[] points, int index)
    {
        // An end point stands in for its missing neighbour, making the divisor 1, not 2.
        var (before, after) = (Math.Max(0, index - 1), Math.Min(points.Length - 1, index + 1));
        return (points[after] - points[before]) / (after - before);
    }
}
