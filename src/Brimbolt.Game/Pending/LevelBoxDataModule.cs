namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class LevelBoxDataModule : IQDataInterface
{
    public string GetName() => DataNames.LevelBox;
}
