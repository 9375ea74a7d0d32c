namespace Brimbolt.Game;

// TODO stand-in until the screen is written.
public sealed partial class RoleViewModule() : ViewModule(ViewNames.Role)
{
    public void DeployItemInfo() { }
    public void OnSelectRole() { }
    protected override Node CreateRoot() => Node.Spawn(GetName());
}
