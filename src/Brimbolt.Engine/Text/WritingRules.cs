namespace Brimbolt.Engine;

/// <summary>Which way characters run and where lines may break: as much of Unicode's rules as short texts need.</summary>
internal static class WritingRules
{
    private const string NumberSigns = "+-−%٪×#$";
    private const string NumberSeparators = ".,:/٫٬\u00a0\u202f";
    private const string NeverStartsLine = "、。，．！？：；）］｝」』】〉》”’…‥・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ.,!?:;)]%％";
    private const string NeverEndsLine = "（［｛「『【〈《“‘([+";

    public static bool IsRightToLeft(char c) =>
        c is (>= '\u0590' and <= '\u08ff') or (>= '\ufb1d' and <= '\ufdff') or (>= '\ufe70' and <= '\ufefc');

    /// <summary>Arabic and Indic letters carry marks well above and below the line.</summary>
    public static bool IsTall(char c) => c is >= '\u0600' and <= '\u0e7f';

    /// <summary>
    /// For each character of a text that reads from the right, whether it runs from the left all the same: numbers with
    /// their signs, foreign words and paths, and what stands between such words.
    /// </summary>
    public static bool[] LeftToRightIslands(string text)
    {
        var islands = new bool[text.Length];
        var lastForeign = -1;
        for (var i = 0; i < text.Length; i++)
        {
            if (IsPartOfNumber(text, i) || IsForeignLetter(text[i]) || StartsPath(text, i))
            {
                islands.AsSpan((lastForeign < 0 ? i : lastForeign)..(i + 1)).Fill(true);
                lastForeign = lastForeign >= 0 || char.IsLetter(text[i]) ? i : -1;
            }
            else if (IsRightToLeft(text[i]) || text[i] == '\n')
            {
                lastForeign = -1;
            }
        }

        return islands;
    }

    public static bool CanBreakBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
        {
            return false;
        }

        return before is ' ' or '\u200b' || IsIdeographic(before) || IsIdeographic(after)
            || (before is '/' or '\\' && char.IsLetter(after))
            || (before == '-' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after));
    }

    // Hangul is left out: Korean breaks at its spaces.
    private static bool IsIdeographic(char c) =>
        c is (>= '\u2e80' and <= '\u312f') or (>= '\u3190' and <= '\u9fff') or (>= '\uff00' and <= '\uff9f');

    private static bool IsForeignLetter(char c) => char.IsLetter(c) && !IsRightToLeft(c);

    private static bool StartsPath(string text, int index) => text.AsSpan(index) is ['/', var next, ..] && IsForeignLetter(next);

    private static bool IsPartOfNumber(string text, int index)
    {
        var digitBefore = index > 0 && char.IsDigit(text[index - 1]);
        var digitAfter = index + 1 < text.Length && char.IsDigit(text[index + 1]);
        return char.IsDigit(text[index])
            || ((digitBefore || digitAfter) && NumberSigns.Contains(text[index]))
            || (digitBefore && digitAfter && NumberSeparators.Contains(text[index]));
    }
}
