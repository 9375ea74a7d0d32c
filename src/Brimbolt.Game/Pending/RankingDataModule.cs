namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class RankingDataModule : IQDataInterface
{
    public string GetName() => DataNames.RankingDataModule;
}
