namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class ThemeDataModule : IQDataInterface
{
    public string GetName() => DataNames.Theme;
}
