using System.Runtime.InteropServices;

namespace Brimbolt.Engine;

/// <summary>
/// Takes input as it happens and deals it out to steps, in order. A step sees at most one press or release of a finger,
/// so a click that is shorter than a step is seen whole, over two of them.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> events = new();
    private readonly List<Touch> touches = [];
    private int pressedKeys;

    private enum Kind
    {
        Finger,
        Key,
        Text,
        Wheel,
    }

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal Vector2 PointerPosition { get; private set; }

    internal float Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    public void TouchDown(int id, Vector2 position, bool ignoresWidgets = false) =>
        events.Enqueue(new(Kind.Finger, new Touch(id, TouchPhase.Began, position, default, ignoresWidgets)));

    public void TouchMove(int id, Vector2 position) => Enqueue(id, TouchPhase.Moved, position);

    public void TouchUp(int id, Vector2 position) => Enqueue(id, TouchPhase.Ended, position);

    /// <summary>Drops what is queued and lifts every finger without a click, as when the window loses focus.</summary>
    public void Cancel()
    {
        events.Clear();
        foreach (var touch in touches)
        {
            Enqueue(touch.Id, TouchPhase.Canceled, touch.Position);
        }
    }

    public void Press(Key key) => events.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => events.Enqueue(new(Kind.Text, Text: text));

    public void Scroll(Vector2 position, float notches) =>
        events.Enqueue(new(Kind.Wheel, new Touch { Position = position }, Notches: notches));

    internal bool WasPressed(Key key) => (pressedKeys & (1 << (int)key)) != 0;

    internal void BeginStep()
    {
        (pressedKeys, Wheel, TypedText) = (0, 0, "");
        touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }

        while (events.TryPeek(out var next) && TryTake(next))
        {
            events.Dequeue();
        }
    }

    private void Enqueue(int id, TouchPhase phase, Vector2 position) =>
        events.Enqueue(new(Kind.Finger, new Touch(id, phase, position, default, false)));

    private bool TryTake(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Finger:
                return TryTake(next.Touch);
            case Kind.Wheel:
                PointerPosition = next.Touch.Position;
                Wheel += next.Notches;
                return true;
            // Keys and text each keep a step to themselves, or a field could not tell which came first.
            case Kind.Key when pressedKeys == 0 && TypedText == "":
                pressedKeys = 1 << (int)next.Key;
                return true;
            case Kind.Text when pressedKeys == 0:
                TypedText += next.Text;
                return true;
            default:
                return false;
        }
    }

    private bool TryTake(Touch change)
    {
        var index = 0;
        while (index < touches.Count && touches[index].Id != change.Id)
        {
            index++;
        }

        if (index == touches.Count)
        {
            if (change.Phase == TouchPhase.Began)
            {
                touches.Add(change);
            }
        }
        else if (touches[index] is { Phase: TouchPhase.Moved or TouchPhase.Stationary } held)
        {
            var delta = held.Delta + change.Position - held.Position;
            var phase = change.IsLifted ? change.Phase : delta == default ? TouchPhase.Stationary : TouchPhase.Moved;
            touches[index] = held with { Phase = phase, Position = change.Position, Delta = delta };
        }
        else
        {
            return false;
        }

        PointerPosition = change.Position;
        return true;
    }

    private readonly record struct Event(
        Kind Kind, Touch Touch = default, Key Key = default, string? Text = null, float Notches = 0);
}
