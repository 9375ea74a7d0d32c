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
            if (Hit(origin, heading, length, collider) is { Distance: > Skin } found && !(nearest?.Distance <= found.Distance))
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
        hits.Clear();
        var heading = direction.WithZ(0).Normalized;
        foreach (var collider in Colliders)
        {
            if (Hit(origin, heading, length, collider) is { Distance: > Skin } hit)
            {
                hits.Add(hit);
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private static RayHit? Hit(Vector3 origin, Vector3 heading, float length, Collider collider) =>
        Shape.Point(origin.XY).Sweep(heading.XY * length, collider.Shape) is var (fraction, normal)
            ? new(collider, origin + heading * (fraction * length), normal.WithZ(0), fraction * length)
            : null;
}

/// <summary>Where a ray meets a collider. The point has the z of the ray's origin.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
