namespace Brimbolt.Game;

/// <summary>The languages, by the numbers under which they are stored.</summary>
public enum LanguageType
{
    ENGLISH,
    ITALIAN,
    SPANISH,
    ARABIC,
    PORTUGUESE,
    CHINESE,
    GERMAN,
    RUSSIAN,
    JAPANESE,
    KOREAN,
    FRENCH,
    TRADITIONALCHINESE,
    Turkish,
    Hindi,
}

/// <summary>Something that writes its texts anew when the language changes.</summary>
public interface ILanguage
{
    void OnLanguageChange(LanguageType languageType);
}
