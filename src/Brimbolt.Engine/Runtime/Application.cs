using System.Globalization;

namespace Brimbolt.Engine;

/// <summary>The program around the game.</summary>
public static class Application
{
    public static CultureInfo SystemLanguage => Runtime.Current.Options.SystemLanguage;

    /// <summary>Asks the loop to end once this step is over.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
