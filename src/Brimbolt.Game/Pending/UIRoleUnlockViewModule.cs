namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class UIRoleUnlockViewModule() : ViewModule(ViewNames.UIRoleUnlockViewModule)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
