namespace Brimbolt.Game;

/// <summary>A language's names, and the font that it needs.</summary>
/// <param name="Column">Its column of the language table, and its file of texts.</param>
/// <param name="Font">What to install for a script that the game's own font lacks.</param>
public sealed record Language(LanguageType Type, string Column, string OwnName, string EnglishName, string Font = "")
{
    private const string EastAsianFont = "Noto Sans CJK (on Debian: fonts-noto-cjk)";

    /// <summary>In the order in which they are offered.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new(LanguageType.ENGLISH, "english", "English", "English"),
        new(LanguageType.SPANISH, "spanish", "Español", "Spanish"),
        new(LanguageType.FRENCH, "french", "Français", "French"),
        new(LanguageType.GERMAN, "german", "Deutsch", "German"),
        new(LanguageType.ITALIAN, "italian", "Italiano", "Italian"),
        new(LanguageType.PORTUGUESE, "portuguese", "Português", "Portuguese"),
        new(LanguageType.Turkish, "turkish", "Türkçe", "Turkish"),
        new(LanguageType.RUSSIAN, "russian", "Русский", "Russian"),
        new(LanguageType.ARABIC, "arabic", "العربية", "Arabic", "Noto Sans Arabic (on Debian: fonts-noto-core)"),
        new(LanguageType.Hindi, "india", "हिन्दी", "Hindi", "Noto Sans Devanagari (on Debian: fonts-noto-core)"),
        new(LanguageType.JAPANESE, "japanese", "日本語", "Japanese", EastAsianFont),
        new(LanguageType.KOREAN, "korean", "한국어", "Korean", EastAsianFont),
        new(LanguageType.CHINESE, "chinese", "简体中文", "Chinese (simp.)", EastAsianFont),
        new(LanguageType.TRADITIONALCHINESE, "traditionalchinese", "繁體中文", "Chinese (trad.)", EastAsianFont),
    ];

    /// <summary>English for a stored number that names no language.</summary>
    public static Language Of(LanguageType type) => All.FirstOrDefault(language => language.Type == type, All[0]);

    /// <summary>Whether this machine can draw the language. If it can't, the log says what to install.</summary>
    public bool CheckFont()
    {
        var isDrawn = Fonts.CanDraw(OwnName);
        if (!isDrawn)
        {
            Log.Warning($"No font on this machine draws {EnglishName}. Install {Font}.");
        }

        return isDrawn;
    }
}
