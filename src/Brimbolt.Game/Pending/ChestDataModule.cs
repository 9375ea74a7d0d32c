namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class ChestDataModule : IQDataInterface
{
    public string GetName() => DataNames.Chest;
}
