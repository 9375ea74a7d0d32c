namespace Brimbolt.Engine;

/// <summary>The program around the game.</summary>
public static class Application
{
    /// <summary>A tag such as "de", "pt-BR" or "zh-Hant-TW"; empty if it is not known.</summary>
    public static string SystemLanguage => Runtime.Current.Options.SystemLanguage;

    /// <summary>Asks the loop to end once this step is over.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
