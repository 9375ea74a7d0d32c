namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class UIRoleUnlockViewVideoModule() : ViewModule(ViewNames.UIRoleUnlockViewVideoModule)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
