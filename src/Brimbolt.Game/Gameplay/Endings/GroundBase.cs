namespace Brimbolt.Game;

/// <summary>An element that may be touched but never moves or pauses.</summary>
public abstract class GroundBase : ElementObject
{
    public QBoomOnTriggerController? m_collisionRegister { get; private set; }

    public override ElementObjectType GetElementType() => ElementObjectType.BackGround;

    public override int GetSubType() => 0;

    /// <summary>The role has collided with the ground.</summary>
    public virtual void OnCollisionRegister(Collision collision) { }

    protected override void OnStart() =>
        m_collisionRegister = QBoomOnTriggerController.Bind(Node.Get<Collider>(), OnCollisionRegister, null);
}

/// <summary>A hole in the scenery.</summary>
public sealed class ObstacleHole : GroundBase
{
    public override string GetModelName() => "Hole";
}

/// <summary>A piece of scenery.</summary>
public sealed class ObstacleGround : GroundBase
{
    public enum ObstacleGroundType
    {
        BackGround, BackGround01, BackGround02, BackGround03, BackGround04, BackGround05,
        BackGroundOrgan, BackGroundPath, BackGroundSaw, BackGroundbrand, BackGroundtube,
    }

    public ObstacleGroundType type { get; set; }

    public override string GetModelName() => type.ToString();
}
