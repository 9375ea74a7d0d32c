namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class RoleViewModule() : ViewModule(ViewNames.Role)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
