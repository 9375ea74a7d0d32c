namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class LevelDataModule : IQDataInterface
{
    public void RefreshNextLevelID() { }
    public string GetName() => DataNames.LEVEL;
}
