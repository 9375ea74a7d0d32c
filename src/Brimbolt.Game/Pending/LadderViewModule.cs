namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class LadderViewModule() : ViewModule(ViewNames.LadderUI)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
