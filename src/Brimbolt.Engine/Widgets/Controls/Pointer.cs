namespace Brimbolt.Engine;

/// <summary>Takes one finger at a time to the widgets: it presses, clicks, drags scroll views and turns the wheel.</summary>
public sealed class Pointer : IStepSystem
{
    /// <summary>In screen pixels. A finger that stays within it still makes a click.</summary>
    private const float DragThreshold = 14;

    private int? finger;
    private Vector2 pressedAt;
    private HitBox? pressed;
    private ScrollView? dragged;
    private Node? hovered;
    private int? tapFrame;

    /// <summary>The node under the newest finger, also in the step in which that lifts.</summary>
    public static Node? Hovered => Runtime.Current.Get<Pointer>().hovered.OrNull();

    /// <summary>In this step a finger has lifted without having scrolled anything.</summary>
    public static bool WasTapped => Runtime.Current.Get<Pointer>().tapFrame == Time.Frame;

    public StepPhase Phase => StepPhase.Input;

    internal List<HitBox> Targets { get; } = [];

    /// <summary>The node that a finger would hit at a point of the screen.</summary>
    public static Node? NodeAt(Vector2 screenPoint) => Runtime.Current.Get<Pointer>().TargetAt(screenPoint)?.Node;

    public void Step()
    {
        var touches = Input.Touches;
        hovered = touches is [.., { IgnoresWidgets: false } newest] ? TargetAt(newest.Position)?.Node : null;
        foreach (var touch in touches)
        {
            if (finger is null && touch is { Phase: TouchPhase.Began, IgnoresWidgets: false })
            {
                Begin(touch);
            }
            else if (finger == touch.Id)
            {
                Follow(touch);
            }
        }

        if (Input.Wheel != 0 && finger is null)
        {
            ViewAround(TargetAt(Input.PointerPosition)?.Node, ScrollDirection.Vertical)?.Scroll(Input.Wheel);
        }
    }

    private static ScrollView? ViewAround(Node? node, ScrollDirection direction) =>
        node is null ? null
        : node.Get<ScrollView>() is { IsRunning: true } view && view.Direction == direction ? view
        : ViewAround(node.Parent, direction);

    private static void Tell(HitBox? target, Action<IPointerHandler> tell)
    {
        // A handler may close the screen, so those that hear of it are settled first.
        target?.Node.GetAll<IPointerHandler>().FindAll(each => each is Component { IsRunning: true }).ForEach(tell);
    }

    private HitBox? TargetAt(Vector2 point)
    {
        HitBox? front = null;
        foreach (var target in Targets)
        {
            if (target.Covers(point) && (front is null || target.IsInFrontOf(front)))
            {
                front = target;
            }
        }

        return front;
    }

    private void Begin(Touch touch)
    {
        (finger, pressedAt, pressed, dragged) = (touch.Id, touch.Position, TargetAt(touch.Position), null);
        ViewAround(pressed?.Node, ScrollDirection.Vertical)?.Momentum = 0;
        TextField.Focused = pressed?.Node.Get<TextField>();
        Tell(pressed, static handler => handler.OnPress(true));
        Hold(touch.Position);
    }

    private void Follow(Touch touch)
    {
        if (dragged is null && touch.Position - pressedAt is var travel && travel.Length() > DragThreshold)
        {
            StartDrag(travel);
        }

        if (dragged is { IsRunning: true } && pressed?.Camera is { } camera)
        {
            dragged.Drag(camera.ScreenToWorld(touch.Position) - camera.ScreenToWorld(touch.Position - touch.Delta));
        }
        else if (touch.Delta != default)
        {
            Hold(touch.Position);
        }

        if (touch.IsLifted)
        {
            End(clicks: touch.Phase == TouchPhase.Ended && IsStillOnPressed(touch.Position));
        }
    }

    /// <summary>A button that sinks, or drifts, may shrink from under a finger that has not moved.</summary>
    private bool IsStillOnPressed(Vector2 point) =>
        pressed is { IsRunning: true, Camera: not null } && TargetAt(point) is var front
        && (front == pressed
            || (Vector2.Distance(point, pressedAt) <= DragThreshold && (front is null || pressed.IsInFrontOf(front))));

    private void StartDrag(Vector2 travel)
    {
        if (pressed is { IsRunning: true } && pressed.Node.Get<Slider>() is null)
        {
            var direction = Math.Abs(travel.X) > Math.Abs(travel.Y) ? ScrollDirection.Horizontal : ScrollDirection.Vertical;
            dragged = ViewAround(pressed.Node, direction);
        }

        if (dragged is not null)
        {
            Tell(pressed, static handler => handler.OnPress(false));
            dragged.Grab();
        }
    }

    private void Hold(Vector2 screenPoint)
    {
        if (pressed?.Camera is { } camera)
        {
            var point = camera.ScreenToWorld(screenPoint);
            Tell(pressed, handler => handler.OnHold(point));
        }
    }

    private void End(bool clicks)
    {
        finger = null;
        if (dragged is not null)
        {
            dragged.OrNull()?.Release();
            return;
        }

        tapFrame = Time.Frame;
        Tell(pressed, static handler => handler.OnPress(false));
        Tell(clicks ? pressed : null, static handler => handler.OnClick());
    }
}
