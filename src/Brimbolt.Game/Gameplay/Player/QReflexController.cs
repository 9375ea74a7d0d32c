namespace Brimbolt.Game;

/// <summary>The role's probe: it looks ahead for reflecting walls, and bounces the role when it arrives at one.</summary>
public sealed class QReflexController : Component
{
    public const float RayLength = 100;

    private const float ArrivalReach = 0.35f;
    private const float SetBack = 0.23f;

    /// <summary>More than any step.</summary>
    private const float FreeWay = 2;

    private static readonly Slot<bool> Listening = new();

    /// <summary>The wall ahead. While one is set, no further ray is cast.</summary>
    public ObstacleReflex? reflexScript;

    private QPlayerController role = null!;
    private QDrawLineController? drawLine;

    /// <summary>A bounce point lies ahead.</summary>
    private bool isReflex;

    /// <summary>Marks the bounce point.</summary>
    private Node emptyPointObj = null!;

    /// <summary>Points the way on from the bounce point.</summary>
    private Node dirReflexObj = null!;

    /// <summary>A deadly contact clears this, so that a dying role is not bounced.</summary>
    public static bool isReflexListen { get => Listening.Value; set => Listening.Value = value; }

    private float DistanceLeft => Vector2.Distance(Node.Position.XY, emptyPointObj.Position.XY);

    /// <summary>Looks ahead, or tests for the arrival at a wall that it has already seen.</summary>
    public void SetReflexObj()
    {
        if (!isReflexListen || role.m_playerType is PlayerType.LOAD or PlayerType.DEATH)
        {
            return;
        }

        if (reflexScript is not null)
        {
            CheckReflex(reflexScript);
            return;
        }

        var isHit = Physics.Raycast(Node.Position, Node.Up, RayLength, out var hitPoint);
        reflexScript = isHit ? hitPoint.Node.GetInParents<ObstacleReflex>() : null;
        isReflex = reflexScript is not null;
        if (isReflex)
        {
            emptyPointObj.Position = dirReflexObj.Position = hitPoint.Point;
            emptyPointObj.Right = hitPoint.Normal;
        }
    }

    /// <summary>How far the role may move in this step without passing the bounce point.</summary>
    public float GetLeftDis() =>
        !isReflex || !isReflexListen ? FreeWay : DistanceLeft is >= 0.5f and < 1 ? DistanceLeft / 2 : DistanceLeft;

    /// <summary>Shows the aim line of a role that has one, while it is seated.</summary>
    public void mUpdate()
    {
        if (!isReflexListen || role.m_playerType is not (PlayerType.LOAD or PlayerType.DEATH))
        {
            return;
        }

        if (role.m_playerType == PlayerType.LOAD && Node.Parent is not null)
        {
            drawLine?.StartDraw();
        }
        else
        {
            drawLine?.EndDraw();
        }
    }

    protected override void OnCreate()
    {
        role = Node.Require<QPlayerController>();
        emptyPointObj = Node.Spawn("emptyPointObj");
        dirReflexObj = Node.Spawn("lineDirReflexObj");
    }

    protected override void OnStart()
    {
        isReflexListen = true;
        drawLine = Node.Get<QDrawLineController>();
    }

    protected override void OnDestroy()
    {
        emptyPointObj.Destroy();
        dirReflexObj.Destroy();
    }

    private void CheckReflex(ObstacleReflex wall)
    {
        if (isReflex && DistanceLeft <= ArrivalReach)
        {
            isReflex = false;
            Node.Position = (emptyPointObj.Position - SetBack * Node.Up).WithZ(Node.Position.Z);
            CaculateReflexVector3(wall.Node);
            role.SetCurrentReflex(wall, dirReflexObj);
        }
    }

    /// <summary>The wall counts as a square: the side is the one that the bounce point lies towards.</summary>
    private void CaculateReflexVector3(Node wall)
    {
        var angle = Maths.AngleBetween(-wall.Right, (emptyPointObj.Position - wall.Position).WithZ(0));
        dirReflexObj.Up = Vector3.Reflect(Node.Up, angle is <= 45 or >= 135 ? wall.Right : wall.Up);
    }
}
