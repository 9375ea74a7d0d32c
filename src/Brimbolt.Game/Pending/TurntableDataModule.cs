namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class TurntableDataModule : IQDataInterface
{
    public void DoController() { }
    public Q_Turntable_table GetReward(int slot) => Q_Turntable_table.All[slot - 1];
    public string GetName() => DataNames.TurntableDataModule;
}
