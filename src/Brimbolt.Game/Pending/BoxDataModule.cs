namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class BoxDataModule : IQDataInterface
{
    public string GetName() => DataNames.BoxDataModule;
}
