using System.Text.Json;

namespace Brimbolt.Game;

/// <summary>The forgiving way in which the remote files are read.</summary>
internal static class LenientJson
{
    /// <summary>Whether a failure only means that a text is not what was expected.</summary>
    public static bool IsMalformed(Exception failure) =>
        failure is JsonException or InvalidOperationException or FormatException or OverflowException;

    extension(JsonElement json)
    {
        /// <summary>The key's value as JSON, a string with its quotes; empty when the key is missing.</summary>
        public string JsonText(string key) => json.TryGetProperty(key, out var value) ? value.GetRawText() : "";

        /// <summary>A number or a numeric string; 0 for anything else.</summary>
        public int Integer(string key) =>
            json.JsonText(key).Trim('"') is var text && Invariant.TryParse(text, out int whole) ? whole
            : Invariant.TryParse(text, out float number) ? (int)number
            : 0;

        public IEnumerable<JsonElement> Array(string key) =>
            json.TryGetProperty(key, out var value) ? value.EnumerateArray() : [];
    }
}
