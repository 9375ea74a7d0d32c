using System.Globalization;

namespace Brimbolt.Engine;

/// <summary>Typed access to the current runtime's store. A value that is absent or unreadable gives the default.</summary>
public static class Prefs
{
    private static IStore Store => Runtime.Current.Options.Store;

    /// <summary>The latest changes have not been made to last, and would be lost if the game ended now.</summary>
    public static bool AreUnsaved => Store.IsStalled;

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Invariant.TryParse(Store.Get(key), out int value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Remove(key);
}
