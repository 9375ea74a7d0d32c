namespace Brimbolt.Engine;

/// <summary>What the player does in this step.</summary>
public static class Input
{
    /// <summary>The fingers that are down or have just lifted, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => Runtime.Current.Input.Touches;

    /// <summary>Where a finger or the mouse last was.</summary>
    public static Vector2 PointerPosition => Runtime.Current.Input.PointerPosition;

    /// <summary>Notches of the mouse wheel; positive is away from the player.</summary>
    public static float Wheel => Runtime.Current.Input.Wheel;

    public static string TypedText => Runtime.Current.Input.TypedText;

    public static bool WasPressed(Key key) => Runtime.Current.Input.WasPressed(key);
}
