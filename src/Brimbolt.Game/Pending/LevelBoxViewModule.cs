namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class LevelBoxViewModule() : ViewModule(ViewNames.LevelBoxUI)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
