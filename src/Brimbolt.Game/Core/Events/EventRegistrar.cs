namespace Brimbolt.Game;

/// <summary>A scene object that the relay feeds. What it receives is always a <see cref="QEventData"/>.</summary>
public interface IEventObject
{
    void OnTriggerEvent(object mValue);
}

/// <summary>Relays ids of the trigger channel to scene objects.</summary>
public sealed class EventRegistrar
{
    private readonly Dictionary<EventNameList, EventObjects> dicEventObject = [];

    public static EventRegistrar Builder => QEntity<EventRegistrar>.GetEntity();

    /// <summary>All registrations, for finding those that are never removed.</summary>
    public int ObjectCount => dicEventObject.Values.Sum(relay => relay.listObject.Count);

    public void RegistrarObject(EventNameList mEventType, IEventObject mObject)
    {
        if (!dicEventObject.TryGetValue(mEventType, out var relay))
        {
            dicEventObject[mEventType] = relay = new EventObjects(mEventType);
        }

        relay.listObject.Add(mObject);
    }

    public void RemoveObject(EventNameList mEventType, IEventObject mObject) =>
        dicEventObject.GetValueOrDefault(mEventType)?.listObject.Remove(mObject);
}

/// <summary>The relay of one id.</summary>
public sealed class EventObjects
{
    private readonly EventNameList m_EventType;

    public EventObjects(EventNameList eventType)
    {
        m_EventType = eventType;
        Events.On(eventType, OnTriggerEvent);
    }

    public List<IEventObject> listObject { get; } = [];

    private void OnTriggerEvent(object? mValue)
    {
        // Boxed once, since every pooled launcher listens.
        object data = new QEventData((QEventType)m_EventType, mValue);
        for (var i = 0; i < listObject.Count; i++)
        {
            listObject[i].OnTriggerEvent(data);
        }
    }
}
