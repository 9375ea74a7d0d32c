namespace Brimbolt.Game;

// TODO stand-in until the real one is written.
public sealed partial class Level_PathItem
{
    public static bool IsShowNext { get => true; set { } }
}
