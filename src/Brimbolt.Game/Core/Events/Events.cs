/*
 * Forwards to the QEventManager entity or to EventDispatcher's trigger channel and keeps no list
 * of its own, so whoever calls On must give the same id and listener to Off.
 */
namespace Brimbolt.Game;

/// <summary>Both buses in short: the id's type chooses the bus.</summary>
public static class Events
{
    private static QEventManager FirstBus => QEntity<QEventManager>.GetEntity();

    /// <summary>
    /// Listeners run before this returns; an id without listeners does nothing.
    /// </summary>
    public static void Send(QEventType id, object? payload = null) => FirstBus.EventDistribute(new QEventData(id, payload));

    public static void Send(EventNameList id, object? payload = null) => EventDispatcher.Instance.InvokeTrigger(id, payload);

    public static void On(QEventType id, QEventExecute listener) => FirstBus.EventRegister(id, listener);

    public static void On(EventNameList id, EventDispatcher.EventHandler handler) =>
        EventDispatcher.Instance.AddListenerTrigger(id, handler);

    /// <summary>
    /// Takes out one entry, so a listener registered twice needs two calls.
    /// </summary>
    public static void Off(QEventType id, QEventExecute listener) => FirstBus.EventRemove(id, listener);

    public static void Off(EventNameList id, EventDispatcher.EventHandler handler) =>
        EventDispatcher.Instance.RemoveListenerTrigger(id, handler);
}
