namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class RoleDataModule : IQDataInterface
{
    public string GetName() => DataNames.Role;
}
