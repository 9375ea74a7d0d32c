using System.Globalization;
using System.Text;

namespace Brimbolt.Engine;

/// <summary>
/// Colour tags in text: "[rrggbb]" or "[rrggbbaa]" starts a colour and "[-]" returns to the one before. Anything else in
/// brackets is text.
/// </summary>
public static class Markup
{
    /// <summary>The text without its tags, and the colour of each character that has one.</summary>
    internal static (string Plain, Color?[] Colors) Parse(string text)
    {
        var plain = new StringBuilder(text.Length);
        var colors = new Color?[text.Length];
        var open = new Stack<Color>();
        for (var i = 0; i < text.Length; i++)
        {
            var tag = text[i] == '[' && text.IndexOf(']', i) is > 0 and var end ? text.AsSpan((i + 1)..end) : [];
            if (tag is "-")
            {
                open.TryPop(out _);
            }
            else if (ColorOf(tag) is { } color)
            {
                open.Push(color);
            }
            else
            {
                colors[plain.Length] = open.Count > 0 ? open.Peek() : null;
                plain.Append(text[i]);
                continue;
            }

            i += tag.Length + 1;
        }

        return (plain.ToString(), colors);
    }

    private static Color? ColorOf(ReadOnlySpan<char> tag) =>
        tag.Length is 6 or 8 && uint.TryParse(tag, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? tag.Length == 6 ? Color.Hex((int)value) : Color.Hex((int)(value >> 8), (value & 0xff) / 255f)
            : null;
}
