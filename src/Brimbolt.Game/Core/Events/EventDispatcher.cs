namespace Brimbolt.Game;

/// <summary>The channels of the second bus. The game uses the trigger channel only.</summary>
public enum RSEventType
{
    eUIEvent,
    eTriggerEvent,
}

/// <summary>The second bus. It delivers at once, to the chain of handlers as it stood when the event was sent.</summary>
public sealed class EventDispatcher
{
    private readonly Dictionary<int, EventHandler> eventList = [];
    private bool logs;

    public delegate void EventHandler(object? data);

    public static EventDispatcher Instance => QEntity<EventDispatcher>.GetEntity();

    public static bool EnableLog { get => Instance.logs; set => Instance.logs = value; }

    public bool EnableEventUI { get; set; } = true;

    public bool EnableEventTrigger { get; set; } = true;

    /// <summary>All handlers on both channels; it shows whether something forgets to unsubscribe.</summary>
    public int HandlerCount => eventList.Values.Sum(chain => chain.GetInvocationList().Length);

    public void AddEventListener(RSEventType eventType, EventNameList eventName, EventHandler handler) =>
        eventList[Key(eventType, eventName)] = eventList.GetValueOrDefault(Key(eventType, eventName)) + handler;

    public void RemoveEventListener(RSEventType eventType, EventNameList eventName, EventHandler handler)
    {
        if (eventList.Remove(Key(eventType, eventName), out var chain) && chain - handler is { } rest)
        {
            eventList[Key(eventType, eventName)] = rest;
        }
    }

    public void RemoveEventListenerAll(RSEventType eventType, EventNameList eventName) =>
        eventList.Remove(Key(eventType, eventName));

    /// <summary>Says whether there was a handler.</summary>
    public bool InvokeEvent(RSEventType eventType, EventNameList eventName, object? data)
    {
        var chain = eventList.GetValueOrDefault(Key(eventType, eventName));
        chain?.Invoke(data);
        if (logs)
        {
            Log.Info((chain is null ? "EventDistribute Failed:" : "EventDistribute Success:") + eventName);
        }

        return chain is not null;
    }

    public void AddListenerTrigger(EventNameList eventName, EventHandler handler) =>
        AddEventListener(RSEventType.eTriggerEvent, eventName, handler);

    public void RemoveListenerTrigger(EventNameList eventName, EventHandler handler) =>
        RemoveEventListener(RSEventType.eTriggerEvent, eventName, handler);

    public void RemoveListenerTriggerAll(EventNameList eventName) => RemoveEventListenerAll(RSEventType.eTriggerEvent, eventName);

    public void InvokeTrigger(EventNameList eventName, object? data)
    {
        if (EnableEventTrigger)
        {
            InvokeEvent(RSEventType.eTriggerEvent, eventName, data);
        }
    }

    public void AddListenerUI(EventNameList eventName, EventHandler handler) =>
        AddEventListener(RSEventType.eUIEvent, eventName, handler);

    public void RemoveListenerUI(EventNameList eventName, EventHandler handler) =>
        RemoveEventListener(RSEventType.eUIEvent, eventName, handler);

    public void RemoveListenerUIAll(EventNameList eventName) => RemoveEventListenerAll(RSEventType.eUIEvent, eventName);

    public void InvokeUI(EventNameList eventName, object? data)
    {
        if (EnableEventUI)
        {
            InvokeEvent(RSEventType.eUIEvent, eventName, data);
        }
    }

    // A number, for speed: code that is compiled ahead makes garbage of every enum that it looks up.
    private static int Key(RSEventType eventType, EventNameList eventName) => 2 * (int)eventName + (int)eventType;
}
