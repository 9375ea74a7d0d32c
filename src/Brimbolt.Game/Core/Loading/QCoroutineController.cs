namespace Brimbolt.Game;

/// <summary>Runs routines on one host for each kind, so that a whole kind can be stopped at once.</summary>
public static class QCoroutineController
{
    private static readonly Slot<Node> m_target = new(() => Node.Spawn("CoroutineGameObjectParent"));
    private static readonly Slot<Dictionary<QCoroutineType, QCoroutineGameObject>> m_dic =
        new(() => new(KeyComparer<QCoroutineType>.Instance));

    public static Routine CoroutineInit(QCoroutineType type, IEnumerator<Wait> routine)
    {
        if (m_dic.Value.GetValueOrDefault(type).OrNull() is not { } host)
        {
            m_dic.Value[type] = host = Node.Spawn("CoroutineGameObject", m_target.Value).Add<QCoroutineGameObject>();
        }

        return host.CoroutineInit(routine);
    }

    /// <summary>Runs an action after some game time, unless its kind is removed first.</summary>
    public static Routine After(QCoroutineType type, float seconds, Action action)
    {
        return CoroutineInit(type, Waiting());

        IEnumerator<Wait> Waiting()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public static void RemoveCoroutine(QCoroutineType type)
    {
        if (m_dic.Value.Remove(type, out var host))
        {
            host.CoroutineRemove();
        }
    }
}

/// <summary>The host of one kind of routine.</summary>
public sealed class QCoroutineGameObject : Component
{
    public Routine CoroutineInit(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void CoroutineRemove() => Node.Destroy();
}
