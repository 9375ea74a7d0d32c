namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class UIRoleUnlockViewStarModule() : ViewModule(ViewNames.UIRoleUnlockViewStarModule)
{
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
