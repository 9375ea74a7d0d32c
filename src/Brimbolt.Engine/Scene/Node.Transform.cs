namespace Brimbolt.Engine;

// Play is in the x-y plane: z only orders drawing, and angles about x and y only foreshorten.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Vector3 localEulerAngles;
    private Vector3 localScale = Vector3.One;

    private bool moved = true;
    private Matrix3x2 worldMatrix;
    private Vector3 worldScale;
    private float worldZ;
    private float worldAngle;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(ref localPosition, value);
    }

    /// <summary>In degrees, exactly as they were set.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set => SetLocal(ref localEulerAngles, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(ref localScale, value);
    }

    /// <summary>The turn about z against the parent, counter-clockwise.</summary>
    public float LocalAngle
    {
        get => localEulerAngles.Z;
        set => LocalEulerAngles = localEulerAngles with { Z = value };
    }

    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, worldZ);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The turn about z in the world, from 0 up to 360.</summary>
    public float Angle
    {
        get => Maths.Repeat(Placed().worldAngle, 360);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>The node's own angles about x and y, and <see cref="Angle"/>.</summary>
    public Vector3 EulerAngles
    {
        get => localEulerAngles with { Z = Angle };
        set => LocalEulerAngles = value with { Z = value.Z - (Parent?.Angle ?? 0) };
    }

    /// <summary>The product of the scales from the root down, which ignores any skew.</summary>
    public Vector3 WorldScale
    {
        get => Placed().worldScale;
        set
        {
            var outer = Parent?.WorldScale ?? Vector3.One;
            LocalScale = new(Divide(value.X, outer.X), Divide(value.Y, outer.Y), Divide(value.Z, outer.Z));
        }
    }

    public Vector3 Up
    {
        get => Maths.Direction(Angle);
        set => Angle = Maths.AngleOf(value);
    }

    public Vector3 Right
    {
        get => Maths.Direction(Angle - 90);
        set => Angle = Maths.AngleOf(value) + 90;
    }

    public Matrix3x2 WorldMatrix => Placed().worldMatrix;

    public Vector3 ToWorld(Vector3 point) => new(Vector2.Transform(point.XY, WorldMatrix), worldZ + point.Z * worldScale.Z);

    /// <summary>A node that is scaled to nothing maps every point to its origin.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        // The offset is taken first: far up the column, a full inverse would lose precision.
        var offset = point - Position;
        var planar = Matrix3x2.Invert(worldMatrix, out var inverse) ? Vector2.TransformNormal(offset.XY, inverse) : default;
        return new(planar, Divide(offset.Z, worldScale.Z));
    }

    private static float Divide(float value, float by) => by == 0 ? value : value / by;

    private void SetLocal(ref Vector3 field, Vector3 value)
    {
        if (field != value)
        {
            field = value;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        if (moved)
        {
            return;
        }

        moved = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }

    private Node Placed()
    {
        if (!moved)
        {
            return this;
        }

        moved = false;
        (worldMatrix, worldScale, worldZ, worldAngle) = (LocalMatrix(), localScale, localPosition.Z, localEulerAngles.Z);
        if (Parent?.Placed() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldScale *= parent.worldScale;
            worldZ = parent.worldZ + worldZ * parent.worldScale.Z;
            worldAngle += parent.worldAngle;
        }

        return this;
    }

    internal Matrix3x2 LocalMatrix()
    {
        var (sin, cos) = localEulerAngles.Z == 0 ? (0, 1) : float.SinCosPi(localEulerAngles.Z / 180);
        var x = localEulerAngles.Y == 0 ? localScale.X : localScale.X * float.CosPi(localEulerAngles.Y / 180);
        var y = localEulerAngles.X == 0 ? localScale.Y : localScale.Y * float.CosPi(localEulerAngles.X / 180);
        return new(cos * x, sin * x, -sin * y, cos * y, localPosition.X, localPosition.Y);
    }
}
