namespace Brimbolt.Engine;

/// <summary>
/// A component that hears when a contact begins: on the node of the body, then on that of the collider touched.
/// </summary>
public interface IContactListener
{
    void OnTriggerEntered(Collider other) { }

    void OnCollided(Collision collision) { }
}

/// <summary>A contact between two solid colliders.</summary>
/// <param name="Collider">The other party.</param>
/// <param name="Normal">Points away from the other party. It may be zero when the two overlapped from the start.</param>
public readonly record struct Collision(Collider Collider, Vector2 Normal)
{
    public Node Node => Collider.Node;
}
