namespace Brimbolt.Game;

/// <summary>The texts of the language table.</summary>
public static class QLanguageManager
{
    public static LanguageDataModule GetLanguageDataModule => Data.Language;

    public static string GetInfoByID(int id) => GetInfoByID(GetLanguageDataModule.CurrentLanguage, id);

    public static string GetInfoByID(LanguageType languageType, int id) =>
        Q_Language_ComparisonTable.ById(id)?.In(languageType) ?? "无此多语言，请检查一下配置文件 : " + id;

    public static string GetSystemLanguage() => Application.SystemLanguage;

    /// <summary>On the very first launch, takes the system's language where the game has it.</summary>
    public static void SetLanguageForFirstLogin()
    {
        if (GetLanguageDataModule.IsFirstLogin)
        {
            Events.Send(QEventType.CC_REFRESH_LANGUAGE, LanguageOf(GetSystemLanguage()));
            GetLanguageDataModule.IsFirstLogin = false;
        }
    }

    internal static LanguageType LanguageOf(string tag) => tag.Split('-')[0] switch
    {
        "ar" => LanguageType.ARABIC,
        "zh" when tag.Split('-') is [_, "Hant" or "TW" or "HK" or "MO", ..] => LanguageType.TRADITIONALCHINESE,
        "zh" => LanguageType.CHINESE,
        "fr" => LanguageType.FRENCH,
        "de" => LanguageType.GERMAN,
        "it" => LanguageType.ITALIAN,
        "ja" => LanguageType.JAPANESE,
        "ko" => LanguageType.KOREAN,
        "pt" => LanguageType.PORTUGUESE,
        "ru" => LanguageType.RUSSIAN,
        "es" => LanguageType.SPANISH,
        _ => LanguageType.ENGLISH,
    };
}

/// <summary>Texts in short, ready to show: in the current language, with their line breaks.</summary>
public static class Texts
{
    public static string Get(int id) => QLanguageManager.GetInfoByID(id).Replace("\\n", "\n");

    /// <summary>A text with a value in place of its "XXXX" or "XXX".</summary>
    public static string Get(int id, object value) =>
        Get(id) is var text && text.Contains("XXXX") ? text.Replace("XXXX", $"{value}") : text.Replace("XXX", $"{value}");
}
