/*
 * Wraps the framework's number parsers so that the system's locale has no say: a dot is the
 * decimal point, and malformed text makes the Parse methods throw but the TryParse ones return
 * false.
 */
using System.Globalization;

namespace Brimbolt.Engine;

/// <summary>Reads numbers the same way on every machine.</summary>
public static class Invariant
{
    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static int ParseInt(ReadOnlySpan<char> text) => int.Parse(text, NumberStyles.Integer, Culture);

    /// <summary>
    /// Takes an exponent but no thousands separators, so "1,000" throws; "NaN" passes here.
    /// </summary>
    public static float ParseFloat(ReadOnlySpan<char> text) => float.Parse(text, NumberStyles.Float, Culture);

    public static bool TryParse(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, Culture, out value);

    public static bool TryParse(ReadOnlySpan<char> text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, Culture, out value);

    /// <summary>Takes finite numbers only.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Culture, out value) && float.IsFinite(value);
}
