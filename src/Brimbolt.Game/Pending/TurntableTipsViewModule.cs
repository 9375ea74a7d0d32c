namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class TurntableTipsViewModule() : ViewModule(ViewNames.TurntableTipsViewModule)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
