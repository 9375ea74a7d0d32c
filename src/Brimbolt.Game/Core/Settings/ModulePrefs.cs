using System.Globalization;

namespace Brimbolt.Game;

/// <summary>
/// The encrypted side of the store. Reading a missing number or text stores the default; a value that can't be read
/// gives the default and is left as it is.
/// </summary>
public static class ModulePrefs
{
    // Some values are read every step, and the cipher is slow and allocates. The stored text is still checked each time.
    private static readonly Slot<Dictionary<string, (string Stored, string? Plain)>> Decrypted = new(() => []);

    public static bool HasKey(string mField) => Prefs.HasKey(mField);

    public static int GetInt(string mField, int mDefault = 0)
    {
        if (!HasKey(mField))
        {
            SetInt(mField, mDefault);
        }

        return Invariant.TryParse(Read(mField), out int value) ? value : mDefault;
    }

    public static float Getfloat(string mField, float mDefault = 0)
    {
        if (!HasKey(mField))
        {
            Setfloat(mField, mDefault);
            return mDefault;
        }

        return Invariant.TryParse(Read(mField), out float value) ? value : mDefault;
    }

    public static bool GetBool(string mField, bool mDefault = false) =>
        Invariant.TryParse(Read(mField), out int value) ? value == 1 : mDefault;

    public static string GetString(string mField, string mDefault = "")
    {
        if (!HasKey(mField))
        {
            SetString(mField, mDefault);
        }

        return Read(mField) ?? mDefault;
    }

    public static void SetInt(string mField, int mValuje) => SetString(mField, mValuje.ToString(CultureInfo.InvariantCulture));

    public static void Setfloat(string mField, float mValuje) =>
        SetString(mField, mValuje.ToString("G7", CultureInfo.InvariantCulture));

    public static void SetBool(string mField, bool mValuje) => SetString(mField, mValuje ? "1" : "0");

    public static void SetString(string mField, string mValuje)
    {
        var settings = GameSettings.Current;
        var stored = SystemSafety.StringEncryptByDES(mValuje, settings.PrefsDesKey, settings.PrefsDesIV);
        Decrypted.Value[mField] = (stored, mValuje);
        Prefs.SetString(mField, stored);
    }

    private static string? Read(string key)
    {
        var stored = Prefs.GetString(key);
        if (!Decrypted.Value.TryGetValue(key, out var known) || known.Stored != stored)
        {
            var settings = GameSettings.Current;
            known = (stored, SystemSafety.StringDecryptByDES(stored, settings.PrefsDesKey, settings.PrefsDesIV));
            Decrypted.Value[key] = known;
        }

        return known.Plain;
    }
}
