namespace Brimbolt.Game;

/// <summary>The aim line of roles with that skill: through stars, off reflecting walls, up to anything else.</summary>
public sealed class QDrawLineController : Component
{
    private const int MostPoints = 100;
    private const float Width = 0.1f;
    private const float BehindTheRole = 0.3f;

    /// <summary>Repeats of the pattern a second.</summary>
    private const float scrollSpeed = 1;

    /// <summary>Takes the next ray off the wall, so that it does not meet it again.</summary>
    private const float Nudge = 0.01f;

    /// <summary>Stars that overlap could pass the line back and forth between them for ever.</summary>
    private const int MostCasts = 2 * MostPoints;

    private readonly List<RayHit> hits = [];

    private Polyline lr = null!;

    private List<Vector3> hitObjList => lr.Points;

    /// <summary>The corners in the world: lower left, upper left, upper right, lower right.</summary>
    public static (Vector3 A, Vector3 B, Vector3 C, Vector3 D) GetBoxColliderVertexPositions(BoxCollider boxcollider)
    {
        return (Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

        Vector3 Corner(int x, int y) =>
            boxcollider.Node.ToWorld(new(boxcollider.Center + boxcollider.Size * new Vector2(x, y) / 2, 0));
    }

    public void StartDraw()
    {
        hitObjList.Clear();
        hitObjList.Add(Node.Position);
        RayCast(Node.Position, Node.Up);
        DrawLine();
    }

    public void EndDraw() => hitObjList.Clear();

    protected override void OnCreate() => lr = Node.Spawn("AimLine", Node).At(0, 0, BehindTheRole).Add(new Polyline
    {
        Material = Resources.Load<Material>("Line/marchline")!,
        Color = Color.Hex(0xff0000),
        Width = Width,
    });

    /// <summary>The direction mirrored on the side of the box that the hit is nearest to.</summary>
    private static Vector3 GetInNormal(in RayHit hitPoint, Vector3 direction)
    {
        if (hitPoint.Collider is not BoxCollider box)
        {
            return direction;
        }

        var (lowerLeft, _, upperRight, _) = GetBoxColliderVertexPositions(box);
        var (point, right, up) = (hitPoint.Point, box.Node.Right, box.Node.Up);
        return Vector3.Reflect(direction, Gap(right) < Gap(up) ? right : up);

        float Gap(Vector3 axis) =>
            Math.Min(Math.Abs(Vector3.Dot(point - lowerLeft, axis)), Math.Abs(Vector3.Dot(point - upperRight, axis)));
    }

    private void RayCast(Vector3 origin, Vector3 direction)
    {
        ObstacleGold? passed = null;
        for (var casts = 0; casts < MostCasts && hitObjList.Count < MostPoints; casts++)
        {
            if (!Cast(origin, direction, passed, out var hitPoint))
            {
                return;
            }

            if (hitPoint.Node.GetInParents<ObstacleGold>() is { } star)
            {
                // The line goes on from the star itself, wherever on its edge the ray met it.
                (origin, passed) = (hitPoint.Node.Position with { Z = origin.Z }, star);
                continue;
            }

            passed = null;
            hitObjList.Add(hitPoint.Point);
            if (hitPoint.Node.GetInParents<ObstacleReflex>() is null)
            {
                return;
            }

            direction = GetInNormal(hitPoint, direction);
            origin = hitPoint.Point + Nudge * direction;
        }
    }

    /// <summary>The nearest hit that is not the star just passed, whose collider need not hold its own centre.</summary>
    private bool Cast(Vector3 origin, Vector3 direction, ObstacleGold? passed, out RayHit hit)
    {
        if (!Physics.Raycast(origin, direction, QReflexController.RayLength, out hit))
        {
            return false;
        }

        if (passed is null || hit.Node.GetInParents<ObstacleGold>() != passed)
        {
            return true;
        }

        Physics.RaycastAll(origin, direction, QReflexController.RayLength, hits);
        foreach (var other in hits)
        {
            if (other.Node.GetInParents<ObstacleGold>() != passed)
            {
                hit = other;
                return true;
            }
        }

        return false;
    }

    private void DrawLine()
    {
        var offset = lr.Material.TextureOffset;
        lr.Material.TextureOffset = offset with { X = (offset.X - scrollSpeed * Time.Delta) % 1 };
    }
}
