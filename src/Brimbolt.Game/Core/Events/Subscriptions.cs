/*
 * Records each handler as it registers it, so that an owner can chain On calls and undo them with
 * one Clear.
 */
namespace Brimbolt.Game;

/// <summary>Handlers on the trigger channel that are given up together.</summary>
public sealed class Subscriptions
{
    private readonly List<(EventNameList Id, EventDispatcher.EventHandler Handler)> held = [];

    public Subscriptions On(EventNameList id, EventDispatcher.EventHandler handler)
    {
        held.Add((id, handler));
        Events.On(id, handler);
        return this;
    }

    /// <summary>
    /// The lambda made here is what is registered, so Events.Off with the caller's own handler
    /// finds no match; Clear does.
    /// </summary>
    public Subscriptions On<T>(EventNameList id, Action<T> handler) => On(id, payload => handler((T)payload!));

    public Subscriptions On(EventNameList id, Action handler) => On(id, _ => handler());

    public void Clear()
    {
        held.ForEach(each => Events.Off(each.Id, each.Handler));
        held.Clear();
    }
}
