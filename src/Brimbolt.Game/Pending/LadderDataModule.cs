namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class LadderDataModule : IQDataInterface
{
    public int ShowRewardID => -1;
    public LadderDataElement LadderElement { get; } = new();
    public string GetName() => DataNames.LadderDataModule;
}
