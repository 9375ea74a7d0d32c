namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class LevelViewModule() : ViewModule(ViewNames.LvlUI)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
