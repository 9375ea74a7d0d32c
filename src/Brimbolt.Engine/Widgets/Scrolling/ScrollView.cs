namespace Brimbolt.Engine;

public enum ScrollDirection
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Scrolls by moving its own node, while the opening of the panel on that node stands still. A drag may begin on any
/// hit box inside it; the view lays one behind its content for the gaps. Distances are in the node's own pixels.
/// </summary>
public sealed class ScrollView : Component
{
    /// <summary>What is left of the momentum after a step.</summary>
    private const float Glide = 0.94f;

    private const float SpringBack = 0.22f;
    private const float StretchBeyondBounds = 0.35f;
    private const float WheelMomentum = 11;
    private const float AtRest = 0.2f;

    [Transient]
    private Rect? measured;

    [Transient]
    private bool isSettling;

    [Transient]
    private HitBox? backdrop;

    private Rect? assigned;

    /// <summary>
    /// Raised by every relative move, which drags, momentum and spring-back all are. A <see cref="Spring"/> is not.
    /// </summary>
    public event Action<Vector3>? Moved;

    public Action? DragStarted { get; set; }

    public Action? DragFinished { get; set; }

    public ScrollDirection Direction { get; set; } = ScrollDirection.Vertical;

    public Panel Panel => Node.Require<Panel>();

    public bool IsDragging { get; private set; }

    /// <summary>How far the view moves along its axis in a step, once it is let go.</summary>
    public float Momentum { get; set; }

    /// <summary>How far it would still glide.</summary>
    public Vector3 Coasting => Axis * Momentum * Glide / (1 - Glide);

    /// <summary>How far the finger has moved along the axis in the present or last drag.</summary>
    public float Dragged { get; private set; }

    /// <summary>The content's rectangle. Once it is assigned, the children are no longer measured.</summary>
    public Rect Bounds
    {
        get => assigned ?? (measured ??= Widget.BoundsUnder(Node) ?? Opening);
        set => assigned = value;
    }

    public Vector3 Axis => Direction == ScrollDirection.Horizontal ? Vector3.UnitX : Vector3.UnitY;

    private Rect Opening => Rect.Around(Panel.FinalClipRegion.Center, Panel.FinalClipRegion.Size - 2 * Panel.ClipSoftness);

    /// <summary>The move that would bring the content back within bounds. Short content belongs at the top or the left.</summary>
    private float Overshoot
    {
        get
        {
            var (low, high) = (Opening.Min - Bounds.Min, Opening.Max - Bounds.Max);
            return Direction == ScrollDirection.Horizontal
                ? Math.Min(low.X, Math.Max(high.X, 0))
                : Math.Max(high.Y, Math.Min(low.Y, 0));
        }
    }

    public void MoveRelative(Vector3 move)
    {
        Shift(Node, move);
        Moved?.Invoke(move);
    }

    /// <summary>Shows the top, or the left end, of the content.</summary>
    public void ResetPosition()
    {
        StopMoving();
        measured = null;
        MoveRelative(Axis * (Direction == ScrollDirection.Horizontal
            ? Opening.Min.X - Bounds.Min.X
            : Opening.Max.Y - Bounds.Max.Y));
    }

    public void RestrictWithinBounds(bool instant)
    {
        measured = null;
        isSettling = !instant;
        if (instant && Overshoot != 0)
        {
            MoveRelative(Axis * Overshoot);
        }
    }

    /// <summary>Ends any momentum, spring-back and spring.</summary>
    public void StopMoving()
    {
        (Momentum, isSettling) = (0, false);
        Node.Get<Spring>()?.Enabled = false;
    }

    /// <summary>Lets go, as a finger does: the view glides on and settles within its bounds.</summary>
    public void Release()
    {
        RestrictWithinBounds(instant: false);
        if (IsDragging)
        {
            IsDragging = false;
            DragFinished?.Invoke();
        }
    }

    /// <summary>Moves a node, and the opening of its panel the other way.</summary>
    internal static void Shift(Node node, Vector3 move)
    {
        node.LocalPosition += move;
        node.Get<Panel>()?.ClipOffset -= move.XY;
    }

    internal void Grab()
    {
        StopMoving();
        (measured, IsDragging, Dragged) = (null, true, 0);
        DragStarted?.Invoke();
    }

    internal void Drag(Vector3 worldMove)
    {
        var move = Vector3.Dot(worldMove / Node.WorldScale, Axis);
        Dragged += move;
        move *= Overshoot * move < 0 ? StretchBeyondBounds : 1;
        Momentum = float.Lerp(Momentum, move, 0.5f);
        if (move != 0 && IsDragging)
        {
            MoveRelative(Axis * move);
        }
    }

    internal void Scroll(float notches)
    {
        Node.Get<Spring>()?.Enabled = false;
        Momentum -= notches * WheelMomentum;
        RestrictWithinBounds(instant: false);
    }

    // On the view's own node, so that it is no child of the content and everything inside is in front of it.
    protected override void OnCreate() => backdrop = Node.GetOrAdd<HitBox>();

    protected override void OnDisable() => (IsDragging, Momentum) = (false, 0);

    protected override void OnAnimate()
    {
        backdrop!.Area = Panel.FinalClipRegion;
        if (!isSettling || IsDragging)
        {
            return;
        }

        var overshoot = Overshoot;
        Momentum *= overshoot == 0 ? Glide : Glide / 2;
        isSettling = Math.Abs(Momentum) > AtRest || Math.Abs(overshoot) > AtRest;
        MoveRelative(Axis * (isSettling ? Momentum + overshoot * SpringBack : overshoot));
    }
}
