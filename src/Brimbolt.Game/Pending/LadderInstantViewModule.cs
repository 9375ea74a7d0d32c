namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class LadderInstantViewModule() : ViewModule(ViewNames.LadderInstantViewModule)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
