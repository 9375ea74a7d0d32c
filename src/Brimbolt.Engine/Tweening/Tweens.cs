namespace Brimbolt.Engine;

/// <summary>A tween of one of a node's three vectors.</summary>
public abstract class VectorTween(Vector3 from, Vector3 to) : Tween<Vector3>(from, to)
{
    protected override Vector3 Mix(float amount) => Vector3.Lerp(From, To, amount);
}

/// <summary>Moves its node between two local positions.</summary>
public sealed class PositionTween(Vector3 from, Vector3 to) : VectorTween(from, to)
{
    public PositionTween() : this(Vector3.Zero, Vector3.Zero)
    {
    }

    public PositionTween((float X, float Y) from, (float X, float Y) to)
        : this(new Vector3(from.X, from.Y, 0), new Vector3(to.X, to.Y, 0))
    {
    }

    public override Vector3 Value
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }
}

/// <summary>Turns its node between two sets of local angles, by the whole difference: 0 to 360 is a full turn.</summary>
public sealed class RotationTween(float from, float to) : VectorTween(new(0, 0, from), new(0, 0, to))
{
    public RotationTween() : this(0, 0)
    {
    }

    public override Vector3 Value
    {
        get => Node.LocalEulerAngles;
        set => Node.LocalEulerAngles = value;
    }
}

/// <summary>Scales its node.</summary>
public sealed class ScaleTween(float from, float to) : VectorTween(new(from, from, 1), new(to, to, 1))
{
    public ScaleTween() : this(1, 1)
    {
    }

    public override Vector3 Value
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }
}

/// <summary>Fades the widget, panel or sprite on its node, or else the nearest ones under it.</summary>
public sealed class AlphaTween(float from, float to) : Tween<float>(from, to)
{
    public AlphaTween() : this(1, 1)
    {
    }

    public override float Value
    {
        get => Paintable.AlphaOf(Node);
        set => Paintable.Fade(Node, value);
    }

    protected override float Mix(float amount) => float.Lerp(From, To, amount);
}

/// <summary>Tints the widget or sprite on its node, or else the nearest ones under it.</summary>
public sealed class ColorTween(Color from, Color to) : Tween<Color>(from, to)
{
    public ColorTween() : this(Color.White, Color.White)
    {
    }

    public override Color Value
    {
        get => Paintable.ColorOf(Node);
        set => Paintable.Tint(Node, value);
    }

    protected override Color Mix(float amount) => Color.Lerp(From, To, amount);
}
