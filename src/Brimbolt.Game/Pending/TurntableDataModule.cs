namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class TurntableDataModule : IQDataInterface
{
    public void DoController() { }
    public string GetName() => DataNames.TurntableDataModule;
}
