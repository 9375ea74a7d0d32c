namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class RoleGiftViewModule() : ViewModule(ViewNames.RoleGiftViewModule)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
