namespace Brimbolt.Engine;

/// <summary>Asks about the colliders that are switched on, triggers included, where they are just now. All ignore z.</summary>
public static class Physics
{
    /// <summary>A ray that starts this near a collider starts in it, as one that sets off from an earlier hit does.</summary>
    private const float Skin = 0.002f;

    private static List<Collider> Colliders => Runtime.Current.Get<ContactSystem>().Colliders;

    /// <summary>The nearest hit. A collider that holds the origin is skipped.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        RayHit? nearest = null;
        var heading = direction.WithZ(0).Normalized;
        foreach (var collider in Colliders)
        {
            if (Hit(Shape.Point(origin.XY), origin.Z, heading, length, collider) is { Distance: > Skin } found
                && !(nearest?.Distance <= found.Distance))
            {
                nearest = found;
            }
        }

        hit = nearest ?? default;
        return nearest is not null;
    }

    /// <summary>Refills a list with every hit, nearest first. A collider that holds the origin is skipped.</summary>
    public static void RaycastAll(Vector3 origin, Vector3 direction, float length, List<RayHit> hits)
    {
        Cast(Shape.Point(origin.XY), origin.Z, direction, length, hits);
        hits.RemoveAll(static hit => hit.Distance <= Skin);
    }

    /// <summary>
    /// Refills a list with all that a shape would touch on a straight way, nearest first. What it overlaps from the start
    /// comes at distance 0, and a hit's point is where the shape's centre then is.
    /// </summary>
    public static void ShapeCast(in Shape shape, Vector3 direction, float length, List<RayHit> hits) =>
        Cast(shape, 0, direction, length, hits);

    /// <summary>Refills a list with the colliders that a shape overlaps.</summary>
    public static void Overlap(in Shape shape, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (shape.Overlaps(collider.Shape))
            {
                found.Add(collider);
            }
        }
    }

    private static void Cast(in Shape shape, float z, Vector3 direction, float length, List<RayHit> hits)
    {
        hits.Clear();
        var heading = direction.WithZ(0).Normalized;
        foreach (var collider in Colliders)
        {
            if (Hit(shape, z, heading, length, collider) is { } hit)
            {
                hits.Add(hit);
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private static RayHit? Hit(in Shape shape, float z, Vector3 heading, float length, Collider collider) =>
        shape.Sweep(heading.XY * length, collider.Shape) is var (fraction, normal)
            ? new(collider, shape.Center.WithZ(z) + heading * (fraction * length), normal.WithZ(0), fraction * length)
            : null;
}

/// <summary>Where a ray meets a collider. The point has the z of the ray's origin.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
