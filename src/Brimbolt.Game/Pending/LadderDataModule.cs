namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class LadderDataModule : IQDataInterface
{
    public string GetName() => DataNames.LadderDataModule;
}
