namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class ExitViewModule() : ViewModule(ViewNames.EXIT_VIEW)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
