using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brimbolt.Desktop;

/// <summary>The shipped settings, with those of the player's own file laid over them.</summary>
public static partial class SettingsFile
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "default-settings.json");

    private static readonly JsonDocumentOptions Relaxed = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public static GameSettings Load(string? ownFile = null)
    {
        var values = Read(Shipped);
        if (ownFile is not null)
        {
            Overlay(values, Read(ownFile));
        }

        var settings = Interpret(values);
        var problem = SystemSafety.FindProblem(settings.PrefsDesKey, settings.PrefsDesIV)
            ?? AddressProblem(nameof(settings.TimeHost), settings.TimeHost)
            ?? AddressProblem(nameof(settings.RemoteHost), settings.RemoteHost)
            ?? AddressProblem(nameof(settings.StorePage), settings.StorePage);
        return problem is null ? settings : throw new PlainFailure($"The setting {problem}");
    }

    private static JsonObject Read(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: Relaxed) as JsonObject
                ?? throw new PlainFailure($"The settings file {file} must hold a JSON object.");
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

    /// <summary>The shipped file names every setting, so a name that it lacks is a slip of the pen.</summary>
    private static void Overlay(JsonObject values, JsonObject changes)
    {
        foreach (var (name, change) in changes)
        {
            if (!values.ContainsKey(name))
            {
                throw new PlainFailure($"There is no setting named {name}.");
            }

            if ((values[name], change) is (JsonObject group, JsonObject groupChanges))
            {
                Overlay(group, groupChanges);
            }
            else
            {
                values[name] = change?.DeepClone() ?? throw new PlainFailure($"The setting {name} can't be null.");
            }
        }
    }

    private static GameSettings Interpret(JsonObject values)
    {
        try
        {
            return values.Deserialize(Shape.Default.GameSettings)!;
        }
        catch (JsonException failure)
        {
            throw new PlainFailure($"The setting {failure.Path?.TrimStart('$', '.')} has a value of the wrong kind.");
        }
    }

    private static string? AddressProblem(string name, string address) =>
        address == "" || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            ? null
            : $"{name} must be empty, or an http or https address.";

    // Generated at build time: finding the shape by reflection would slow every launch.
    [JsonSerializable(typeof(GameSettings))]
    private sealed partial class Shape : JsonSerializerContext;
}
