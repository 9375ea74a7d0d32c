namespace Brimbolt.Game;

/// <summary>An event of the first bus.</summary>
public readonly record struct QEventData(QEventType m_eventId, object? m_eventObject = null)
{
    /// <summary>The payload, as the type that the id is known to carry.</summary>
    public T Payload<T>() => (T)m_eventObject!;
}

/// <summary>A listener of the first bus.</summary>
public interface QEventExecute
{
    void OperateEvent(QEventData eventObject);
}

/// <summary>The first bus. It delivers at once, in registration order, to the listeners as they change meanwhile.</summary>
public sealed class QEventManager : RegisterAble<QEventType, List<QEventExecute>>
{
    public void EventRegister(QEventType eventId, QEventExecute listener)
    {
        if (GetByKey(eventId) is not { } listeners)
        {
            Register(eventId, listeners = []);
        }

        listeners.Add(listener);
    }

    public void EventRegister(QEventExecute listener, params ReadOnlySpan<QEventType> eventIds)
    {
        foreach (var eventId in eventIds)
        {
            EventRegister(eventId, listener);
        }
    }

    public void EventRemove(QEventType eventId, QEventExecute listener) => GetByKey(eventId)?.Remove(listener);

    public void EventDistribute(QEventData data)
    {
        var listeners = GetByKey(data.m_eventId);
        for (var i = 0; i < listeners?.Count; i++)
        {
            listeners[i].OperateEvent(data);
        }
    }
}
