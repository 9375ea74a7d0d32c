namespace Brimbolt.Game;

/// <summary>Notes the device's country when it wakes.</summary>
public sealed class LocalCountry : Component
{
    private static readonly Slot<string> Noted = new("");

    /// <summary>Two capitals, or empty when the system names no country.</summary>
    public static string Country => Noted.Value;

    protected override void OnCreate() => Noted.Value = GetCountry();

    private static string GetCountry() =>
        Application.SystemLanguage.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
}
