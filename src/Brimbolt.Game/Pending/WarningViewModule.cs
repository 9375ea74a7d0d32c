namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class WarningViewModule() : ViewModule(ViewNames.WarningViewModule)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
