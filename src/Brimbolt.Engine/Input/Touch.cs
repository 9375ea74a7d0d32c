namespace Brimbolt.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger, as one step sees it.</summary>
/// <param name="Position">On the 720 x 1280 screen, from its lower left corner.</param>
/// <param name="Delta">How far it has moved since the step before.</param>
/// <param name="IgnoresWidgets">It stands in for a key, and no widget takes it.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta, bool IgnoresWidgets)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>The keys that a host passes on.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    B,
    C,
    I,
    U,
}

/// <summary>The picture's size in layout pixels, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Center => new(Width / 2f, Height / 2f);
}
