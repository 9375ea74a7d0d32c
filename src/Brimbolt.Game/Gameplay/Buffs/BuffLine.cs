/*
 * Shows a seated role's flight path as a row of dots, laid anew on each update of the buff.
 * Nothing is drawn until BuffListen is on; the dots are then made on the first update with the
 * role in LOAD, hidden in its other states and destroyed when the buff ends. Each layout casts one
 * ray along the model's up axis and places the dots by the first launcher or wall found.
 */
namespace Brimbolt.Game;

/// <summary>The aim guide: dots ahead of the seated role, cut at a launcher or a wall and bent at a reflecting wall.</summary>
public sealed class BuffLine() : BuffBase(BuffType.Line, seconds: 1000)
{
    private const string DotTemplate = "Prefabs/GameEffect/Eff_fuzhuxian";
    private const float lineDistance = 4.5f;
    private const float lineInterval = 0.75f;
    private const int lineObjArrayLength = 6;
    private const float FirstDot = 1;
    private const float OffTheWall = 0.1f;

    private static readonly Slot<bool> Listening = new();

    private readonly List<RayHit> rayHits = [];
    private Node[] lineObjArray = [];

    /// <summary>The role's model, which the dots hang under and start from.</summary>
    private Node? cachedTrans;

    /// <summary>The guide waits for the first tap of a run.</summary>
    public static bool BuffListen { get => Listening.Value; set => Listening.Value = value; }

    public override PropObstacleType propType => PropObstacleType.Line;

    public override float propProbability => 0.005f;

    public override string buffIcon => "";

    protected override int? ItemNumber => 2;

    public override void OnUpdateBuff()
    {
        // The countdown comes first: if it ends the buff, BuffListen is off by the next check and
        // no new dots are made.
        base.OnUpdateBuff();
        if (!BuffListen || QPlayerController.instance.OrNull() is not { } role)
        {
            return;
        }

        cachedTrans ??= role.GetAniamtor?.Node ?? role.Node;
        if (role.m_playerType == PlayerType.LOAD)
        {
            Lay(cachedTrans);
        }
        else
        {
            SetLineItemAllMesh(false);
        }
    }

    protected override void RegisterBuff() => QLoadManager.Load<Node>(DotTemplate);

    protected override void CancellationBuff()
    {
        // The flag is static and outlives this buff, so without the reset the next guide would not
        // wait for a tap.
        BuffListen = false;
        Array.ForEach(lineObjArray, dot => dot.Destroy());
        lineObjArray = [];
    }

    private static Node[] MakeDots(Node parent) =>
        [.. Enumerable.Range(0, lineObjArrayLength).Select(_ => QLoadManager.Load<Node>(DotTemplate)!.Instantiate(parent))];

    private void SetLineItemAllMesh(bool value)
    {
        foreach (var dot in lineObjArray)
        {
            dot.SetActive(value);
        }
    }

    private void Lay(Node model)
    {
        if (lineObjArray.Length == 0)
        {
            lineObjArray = MakeDots(model);
        }

        var lineDir = model.Up;
        var first = model.Position + FirstDot * lineDir;
        var (hit, isReflex) = FirstObstacle(model.Position, lineDir);
        // The last dot before the hit, or 6, past the final index, when the path is clear. A wall
        // 3.4 units from the model is 2.4 from the first dot, and 2.4 / 0.75 is cut to 3.
        var last = hit is { Point: var point } ? (int)(Vector2.Distance(first.XY, point.XY) / lineInterval) : lineObjArrayLength;
        for (var i = 0; i < lineObjArray.Length; i++)
        {
            var dot = lineObjArray[i];
            dot.SetActive(isReflex || i <= last);
            // With last at 3, dots 0 to 2 stay on the straight line, and dots 3 to 5 lie 0.1, 0.85
            // and 1.6 from the wall along the reflected direction.
            if (isReflex && i >= last && hit is { } wall)
            {
                dot.Up = Vector3.Reflect(lineDir, wall.Normal);
                dot.Position = wall.Point + (OffTheWall + (i - last) * lineInterval) * dot.Up;
            }
            else
            {
                dot.Up = lineDir;
                dot.Position = first + i * lineInterval * lineDir;
            }
        }
    }

    private (RayHit? Hit, bool IsReflex) FirstObstacle(Vector3 origin, Vector3 direction)
    {
        Physics.RaycastAll(origin, direction, lineDistance, rayHits);
        // Other elements are passed over. The first match ends the search, so the guide relies on
        // hits listed nearest first.
        foreach (var hit in rayHits)
        {
            if (hit.Node.GetInParents<ElementObject>() is (QVBoomAbstract or ObstacleWall or ObstacleReflex) and var element)
            {
                return (hit, element is ObstacleReflex);
            }
        }

        return (null, false);
    }
}
