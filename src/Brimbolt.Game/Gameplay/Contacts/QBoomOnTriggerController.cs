namespace Brimbolt.Game;

/// <summary>The contact receiver: it tells the owner of the collider beside it that the role has touched it.</summary>
public sealed class QBoomOnTriggerController : Component
{
    public delegate void OnTriggerEnterBack(Collider other);

    public delegate void OnCollisionEnterBack(Collision collision);

    public OnTriggerEnterBack? TriggerEnterBack { get; set; }

    public OnCollisionEnterBack? CollisionEnterBack { get; set; }

    public bool IsListen { get; set; } = true;

    public static QBoomOnTriggerController Instance(Node targetObj) => targetObj.GetOrAdd<QBoomOnTriggerController>();

    /// <summary>Sets both callbacks of a collider's receiver. Without a collider there is none.</summary>
    public static QBoomOnTriggerController? Bind(Collider? collider, OnCollisionEnterBack? collided, OnTriggerEnterBack? entered)
    {
        if (collider is null)
        {
            return null;
        }

        var receiver = Instance(collider.Node);
        (receiver.CollisionEnterBack, receiver.TriggerEnterBack) = (collided, entered);
        return receiver;
    }

    public void EventDistribute(Collider other)
    {
        if (IsListen)
        {
            TriggerEnterBack?.Invoke(other);
        }
    }

    public void EventDistribute(Collision collision)
    {
        if (IsListen)
        {
            CollisionEnterBack?.Invoke(collision);
        }
    }
}
