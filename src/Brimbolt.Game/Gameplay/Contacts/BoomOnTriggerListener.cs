/*
 * Relays a node's collisions and trigger entries to two settable delegates; while a delegate is
 * null, contacts of its kind are dropped. Builder reuses the component already on the node, so
 * repeated calls share the same delegates.
 */
namespace Brimbolt.Game;

/// <summary>Hears the role's contacts, and hands them to the player controller.</summary>
public sealed class BoomOnTriggerListener : Component, IContactListener
{
    public delegate void OnCollisionEnterEvent(Collision collision);

    public delegate void OnTrightEnterEvent(Collider other);

    public OnCollisionEnterEvent? m_onCollisionEnter { get; set; }

    public OnTrightEnterEvent? m_onTrightEnter { get; set; }

    public static BoomOnTriggerListener Builder(Node obj) => obj.GetOrAdd<BoomOnTriggerListener>();

    public void OnCollided(Collision collision) => m_onCollisionEnter?.Invoke(collision);

    public void OnTriggerEntered(Collider other) => m_onTrightEnter?.Invoke(other);
}
