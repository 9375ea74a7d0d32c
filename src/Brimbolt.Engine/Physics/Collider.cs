namespace Brimbolt.Engine;

/// <summary>A shape on a node that a <see cref="Body"/> can touch and a ray can hit. It never pushes anything.</summary>
public abstract class Collider : Component
{
    /// <summary>A longer move in one step is a placement, which touches nothing on its way.</summary>
    private const float LongestSweep = 2;

    [Transient]
    private Matrix3x2? lastPose;

    /// <summary>A contact in which either party is a trigger is a trigger entry; any other is a collision.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the node's own space.</summary>
    public Vector2 Center { get; set; }

    /// <summary>Where it is in the world just now.</summary>
    public Shape Shape => LocalShape.Transformed(Node.WorldMatrix);

    /// <summary>Counts the times that it was switched on, so that a contact from before a switch can be told apart.</summary>
    [field: Transient]
    internal int Life { get; private set; }

    /// <summary>About its node, before that is moved, turned and scaled.</summary>
    public abstract Shape LocalShape { get; }

    /// <summary>Where its move in this step began. A change of size is no motion.</summary>
    internal Shape ShapeBefore(in Shape now) =>
        lastPose is { } pose && pose != Node.WorldMatrix && LocalShape.Transformed(pose) is var before
        && Vector2.Distance(before.Center, now.Center) <= LongestSweep
            ? before
            : now;

    internal void NotePose() => lastPose = Node.WorldMatrix;

    protected override void OnEnable()
    {
        // A body sets off as soon as it is switched on; anything else is usually about to be put in its place.
        lastPose = Node.GetInParents<Body>() is null ? null : Node.WorldMatrix;
        Life++;
        Runtime.Current.Get<ContactSystem>().Colliders.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Get<ContactSystem>().Colliders.Remove(this);
}

/// <summary>A rectangle that moves, turns and scales with its node.</summary>
public sealed class BoxCollider() : Collider
{
    public BoxCollider(float width, float height) : this() => Size = new(width, height);

    public Vector2 Size { get; set; } = Vector2.One;

    public override Shape LocalShape => Shape.Box(Center, Size);
}

/// <summary>A circle that moves with its node and grows with its larger scale.</summary>
public sealed class CircleCollider() : Collider
{
    public CircleCollider(float radius) : this() => Radius = radius;

    public float Radius { get; set; } = 0.5f;

    public override Shape LocalShape => Shape.Circle(Center, Radius);
}
