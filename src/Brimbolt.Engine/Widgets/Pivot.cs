namespace Brimbolt.Engine;

/// <summary>The point of a widget's rectangle that lies on its node.</summary>
public enum Pivot
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
}

/// <summary>Where each pivot lies.</summary>
public static class Pivots
{
    extension(Pivot pivot)
    {
        /// <summary>As fractions of a rectangle, from its lower left corner.</summary>
        public Vector2 Fractions => pivot switch
        {
            Pivot.Left => new(0, 0.5f),
            Pivot.Right => new(1, 0.5f),
            Pivot.Top => new(0.5f, 1),
            Pivot.Bottom => new(0.5f, 0),
            Pivot.TopLeft => new(0, 1),
            _ => new(0.5f, 0.5f),
        };
    }
}
