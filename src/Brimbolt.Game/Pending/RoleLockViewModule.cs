namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class RoleLockViewModule() : ViewModule(ViewNames.ROLELOCK)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
