namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class RoleDataModule : IQDataInterface
{
    public bool ConsumptionPiece(int id, int value) => false;
    public RoleDataElement? GetRoleAsID(int id) => null;
    public string GetName() => DataNames.Role;
}
