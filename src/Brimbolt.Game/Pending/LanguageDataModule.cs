namespace Brimbolt.Game;

// TODO stand-in until the module is written.
public sealed partial class LanguageDataModule : IQDataInterface
{
    public LanguageType CurrentLanguage => default;
    public bool IsFirstLogin { get; set; }
    public string GetName() => DataNames.LANGUAGE;
}
