using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Brimbolt.Game;

/// <summary>The addresses that the game fetches. With no host set they are bare paths, which the host answers itself.</summary>
public static class RemoteFiles
{
    public const string Folder = "/mossbank/Brimbolt/master/";
    public const string TimePath = "/cgi-bin/gts/time5a.pr?a=2";

    /// <summary>How much of an answer a line of the log quotes.</summary>
    private const int QuotedLength = 40;

    public static string TimeService => GameSettings.Current.TimeHost.TrimEnd('/') + TimePath;

    public static string AddressOf(string path) => GameSettings.Current.RemoteHost.TrimEnd('/') + path;

    /// <summary>Fetches one of the configuration files. A failed request does nothing, and nothing retries.</summary>
    public static IEnumerator<Wait> Fetch(string name, Action<string> received)
    {
        var request = Http.Get(AddressOf(Folder + name));
        yield return Wait.For(request);
        if (request.Error is null)
        {
            received(request.Text);
        }
    }

    /// <summary>
    /// A text that came from outside, made fit for one line of the log: control characters escaped, and cut short at so many
    /// characters of the result. A server can send anything, and must neither flood the log nor write lines that look
    /// like the game's own.
    /// </summary>
    public static string OneLine(string text, int most)
    {
        var line = new StringBuilder();
        foreach (var character in text.EnumerateRunes())
        {
            var shown = character.Value switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '"' => "\\\"",
                '\\' => "\\\\",
                _ when Rune.IsControl(character) || Rune.GetUnicodeCategory(character) is UnicodeCategory.Format
                    or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator =>
                    string.Create(CultureInfo.InvariantCulture, $"\\u{character.Value:X4}"),
                _ => character.ToString(),
            };
            if (line.Length + shown.Length > most)
            {
                return line.Append('…').ToString();
            }

            line.Append(shown);
        }

        return line.ToString();
    }

    /// <summary>The start of an answer, quoted.</summary>
    public static string Quote(string text) => $"\"{OneLine(text, QuotedLength)}\"";

    /// <summary>What is wrong with a file that could not be read, in words of ours: a reader's message may quote the file.</summary>
    public static string FaultOf(Exception failure) => failure switch
    {
        JsonException json => $"it is not JSON (line {json.LineNumber + 1 ?? 1}, byte {json.BytePositionInLine + 1 ?? 1})",
        InvalidOperationException => "it is not of the expected shape",
        KeyNotFoundException => "it lacks a key that it needs",
        Unusable => failure.Message,
        _ => "it can't be read",
    };

    /// <summary>A fault that a reader of ours describes, with any part of the file that it quotes already made safe.</summary>
    public sealed class Unusable(string fault) : FormatException(fault);
}
