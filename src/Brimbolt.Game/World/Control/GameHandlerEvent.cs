namespace Brimbolt.Game;

/// <summary>Turns touches into gestures, after the step's other work. Points are on the screen unless said otherwise.</summary>
public sealed class GameHandlerEvent : Component
{
    private const float SteeringGain = 0.4f;
    private const string ScreenRoot = "UIRoot";

    /// <summary>A cover over the whole screen, through which a touch still counts as a shot.</summary>
    private const string TapThroughMask = "picMask";

    private static readonly Slot<bool> RidesRocket = new();
    private static readonly Slot<float> SteeringSpeed = new();

    public Action<Vector3>? m_onClickStart;
    public Action<Vector3>? m_onClick;
    public Action<Vector3>? m_onClickUI;
    public Action<Vector3>? m_onDragStart;
    public Action<Vector3>? m_onDrag;
    public Action<Vector3>? m_onDragEnd;

    /// <summary>A pinch: the share by which the fingers have moved apart, and the point between them.</summary>
    public Action<float, Vector3>? m_onScroll;

    /// <summary>How far a finished touch went sideways, in the world.</summary>
    public Action<float>? m_onDragMove;

    /// <summary>The steering finger in the world, and the speed.</summary>
    public Action<Vector3, float>? m_OnRocketDrag;
    public Action? m_RotateCannon;

    private Vector2 m_lastPoint;
    private Vector2 m_touchsTwoCenterPoint;
    private float m_touchDistance;
    private bool isDrag;

    /// <summary>A finger came down while this listened, and no step since has seen it lift or the screen bare. Only it steers.</summary>
    private bool isTouch;

    public static bool isRocketStay { get => RidesRocket.Value; set => RidesRocket.Value = value; }

    /// <summary>From 0 to 1; it builds up while a finger is held during a rocket ride.</summary>
    public static float rocketSliderSpeed { get => SteeringSpeed.Value; set => SteeringSpeed.Value = value; }

    public bool IsListen { get; set; } = true;

    // A touch that stands in for a key passes every widget, so these dialogs can't keep it from the run themselves.
    private static bool IsHeldByDialog => Views.IsOpen(ViewNames.EXIT_VIEW) || Views.IsOpen(ViewNames.CustomspassUI_Video);

    public void OnRotateCannon() => m_RotateCannon?.Invoke();

    public void DestroyLocal() => Node.Destroy();

    protected override void OnLateUpdate()
    {
        if (!IsListen || IsHeldByDialog)
        {
            return;
        }

        switch (Input.Touches)
        {
            case [var only]:
                Follow(only);
                RocketDrag(only);
                return;
            case [var first, var second, ..]:
                Pinch(first, second);
                break;
            default:
                isTouch = false;
                break;
        }

        rocketSliderSpeed = 0;
    }

    private static Vector3 InWorld(Vector2 point) => Camera.Main?.ScreenToWorld(point) ?? default;

    private static string WidgetUnder(Touch touch) => (touch.IgnoresWidgets ? null : Pointer.Hovered?.Name) ?? ScreenRoot;

    private void Follow(Touch touch)
    {
        var point = touch.Position.WithZ(0);
        if (touch.Phase == TouchPhase.Began)
        {
            (m_lastPoint, isDrag) = (touch.Position, false);
            (WidgetUnder(touch) is ScreenRoot or TapThroughMask ? m_onClickStart : m_onClickUI)?.Invoke(point);
            isTouch = true;
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            (isDrag ? null : m_onDragStart)?.Invoke(point);
            isDrag = true;
            m_onDrag?.Invoke(point);
        }
        else if (touch.IsLifted)
        {
            isTouch = false;
            var isClear = WidgetUnder(touch) == ScreenRoot;
            (isDrag ? m_onDragEnd : isClear ? m_onClick : m_onClickUI)?.Invoke(point);
            (isClear ? m_onDragMove : null)?.Invoke(InWorld(touch.Position).X - InWorld(m_lastPoint).X);
            isDrag = false;
        }
    }

    private void RocketDrag(Touch touch)
    {
        rocketSliderSpeed = isRocketStay && isTouch ? Math.Min(1, rocketSliderSpeed + Time.Delta * SteeringGain) : 0;
        if (isRocketStay)
        {
            m_OnRocketDrag?.Invoke(InWorld(touch.Position), rocketSliderSpeed);
        }
    }

    private void Pinch(Touch first, Touch second)
    {
        var distance = Vector2.Distance(first.Position, second.Position);
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
        {
            m_touchsTwoCenterPoint = (first.Position + second.Position) / 2;
        }
        else if (distance != m_touchDistance && m_touchDistance > 0)
        {
            m_onScroll?.Invoke(distance / m_touchDistance - 1, m_touchsTwoCenterPoint.WithZ(0));
        }

        m_touchDistance = distance;
    }
}
