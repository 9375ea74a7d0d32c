/*
 * Builds the GameSettings for a launch from JSON files, and refuses bad ones with a PlainFailure
 * that names the trouble. Load reads the shipped file and overlays it on a fresh object, then does
 * the same with the player's file if there is one, so later values win and settings left out keep
 * the shipped ones. Overlay finds the properties by reflection and changes the object in place,
 * with Interpret checking each value against its property's type. The cipher keys and addresses
 * are checked last, on the combined result.
 */
using System.Text.Json;

namespace Brimbolt.Desktop;

/// <summary>The shipped settings, with those of the player's own file laid over them.</summary>
public static class SettingsFile
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "default-settings.json");

    /// <summary>
    /// A name given twice in one object counts as invalid JSON, so neither value silently wins.
    /// </summary>
    private static readonly JsonDocumentOptions Relaxed = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public static GameSettings Load(string? ownFile = null)
    {
        var settings = new GameSettings { PrefsDesKey = "", PrefsDesIV = "" };
        var shipped = Read(Shipped);
        // The shipped file also serves as its own list of known names, so here only a name without
        // a matching property can fail.
        Overlay(settings, shipped, shipped);
        if (ownFile is not null)
        {
            Overlay(settings, Read(ownFile), shipped);
        }

        // The first problem found is the one reported. Each check returns null or a phrase that
        // completes "The setting ...".
        var problem = SystemSafety.FindProblem(settings.PrefsDesKey, settings.PrefsDesIV)
            ?? AddressProblem(nameof(settings.TimeHost), settings.TimeHost)
            ?? AddressProblem(nameof(settings.RemoteHost), settings.RemoteHost)
            ?? AddressProblem(nameof(settings.StorePage), settings.StorePage);
        return problem is null ? settings : throw new PlainFailure($"The setting {problem}");
    }

    /// <summary>Loads the JSON reader.</summary>
    public static void WarmUp() => JsonElement.Parse("{\"A\": [1, \"b\"]}", Relaxed).EnumerateObject().Count();

    private static JsonElement Read(string file)
    {
        try
        {
            return JsonElement.Parse(File.ReadAllText(file), Relaxed) is { ValueKind: JsonValueKind.Object } values
                ? values
                : throw new PlainFailure($"The settings file {file} must hold a JSON object.");
        }
        catch (JsonException failure)
        {
            throw new PlainFailure($"The settings file {file} is not valid JSON (line {failure.LineNumber + 1 ?? 1}).");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new PlainFailure($"The settings file {file} can't be read.");
        }
    }

    /// <summary>
    /// By hand, since the serialiser would slow every launch. The shipped file names every setting, so a name that it lacks
    /// is a slip of the pen.
    /// </summary>
    private static void Overlay(object settings, JsonElement changes, JsonElement shipped, string group = "")
    {
        foreach (var change in changes.EnumerateObject())
        {
            if (!shipped.TryGetProperty(change.Name, out var original)
                || settings.GetType().GetProperty(change.Name) is not { } setting)
            {
                throw new PlainFailure($"There is no setting named {change.Name}.");
            }

            // Both sides must be objects to descend, and the nested settings object must already
            // exist. If just one side is an object, Interpret gets a mismatched pair and returns
            // null, which is reported as the wrong kind.
            if (original.ValueKind == JsonValueKind.Object && change.Value.ValueKind == JsonValueKind.Object)
            {
                Overlay(setting.GetValue(settings)!, change.Value, original, $"{group}{change.Name}.");
            }
            else
            {
                setting.SetValue(settings, Interpret(change.Value, setting.PropertyType)
                    ?? throw new PlainFailure($"The setting {group}{change.Name} has a value of the wrong kind."));
            }
        }
    }

    /// <summary>
    /// Nothing is converted between kinds: "5" in quotes is no number, and 2.5 does not fit an int.
    /// A number too large for a float may come out as infinity, which is refused as well.
    /// </summary>
    private static object? Interpret(JsonElement value, Type type) => (value.ValueKind, Type.GetTypeCode(type)) switch
    {
        (JsonValueKind.String, TypeCode.String) => value.GetString(),
        (JsonValueKind.True or JsonValueKind.False, TypeCode.Boolean) => value.GetBoolean(),
        (JsonValueKind.Number, TypeCode.Int32) when value.TryGetInt32(out var whole) => whole,
        (JsonValueKind.Number, TypeCode.Single) when value.GetSingle() is var real && float.IsFinite(real) => real,
        _ => null,
    };

    /// <summary>
    /// Only absolute addresses pass, so "example" fails for want of a scheme and an ftp address for
    /// having another one.
    /// </summary>
    private static string? AddressProblem(string name, string address) =>
        address == "" || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            ? null
            : $"{name} must be empty, or an http or https address.";
}
