using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>The embedded font, and the system's bold fonts for the scripts that it lacks.</summary>
public static class Fonts
{
    private const string EmbeddedName = "OpenSans-ExtraBold.ttf";

    /// <summary>
    /// Devanagari hangs from a line near the height of a Latin capital, and so reads smaller at the same size: it is drawn
    /// this much larger, and the layout makes room for it.
    /// </summary>
    private const float DevanagariScale = 1.12f;

    private static readonly Slot<string> language = new("en");
    private static readonly Lazy<Typeface> Embedded = new(LoadEmbedded);
    private static readonly ConcurrentDictionary<(string Language, int Character), Typeface?> Matches = new();
    private static readonly ConcurrentDictionary<(string Family, int Weight), Typeface> SystemFaces = new();

    /// <summary>The language being shown. Chinese characters take different forms for "zh-CN", "zh-TW", "ja" and "ko".</summary>
    public static string Language
    {
        get => language.Value;
        set => language.Value = value;
    }

    /// <summary>Loads the game's font, has the system list its own, and prints once. It needs no runtime.</summary>
    public static void WarmUp()
    {
        var sample = new TextLayout(new("A中", Markup: true, "en", 32, 32, Box: default, MaxLines: 1, Align: 0, Outline: 2));
        new TextRaster(sample, new(Color.White, Color.Black, default), scale: 1).Dispose();
    }

    /// <summary>Whether this machine has a glyph for every character.</summary>
    public static bool CanDraw(string text) => Missing(text).Length == 0;

    /// <summary>The characters for which this machine has no glyph, each once.</summary>
    public static string Missing(string text) =>
        string.Concat(text.EnumerateRunes().Distinct().Where(each => !IsInvisible(each) && Find(each, Language) is null));

    /// <summary>The face for each character of the text.</summary>
    internal static Typeface[] Choose(string text, string language)
    {
        var faces = new Typeface[text.Length];
        var (index, face) = (0, Embedded.Value);
        foreach (var character in text.EnumerateRunes())
        {
            // A word is shaped as one only if it stays in one face.
            var stays = IsInvisible(character) || (face.Has(character.Value) && !StandsAlone(character));
            face = stays ? face : Find(character, language) ?? Embedded.Value;
            faces.AsSpan(index, character.Utf16SequenceLength).Fill(face);
            index += character.Utf16SequenceLength;
        }

        return faces;
    }

    private static bool StandsAlone(Rune character) =>
        Embedded.Value.Has(character.Value) && Rune.GetUnicodeCategory(character) != UnicodeCategory.NonSpacingMark;

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    private static Typeface? Find(Rune character, string language) =>
        Embedded.Value.Has(character.Value)
            ? Embedded.Value
            : Matches.GetOrAdd((HintFor(character, language), character.Value), AskSystem);

    /// <summary>Under a language that has no Chinese characters, the system would draw them in their Japanese forms.</summary>
    private static string HintFor(Rune character, string language) =>
        character.Value is >= 0x4e00 and <= 0x9fff && language is not ("zh-TW" or "ja" or "ko") ? "zh-CN" : language;

    private static Typeface? AskSystem((string Language, int Character) wanted) =>
        SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [wanted.Language], wanted.Character) is { } found
            ? SystemFaces.GetOrAdd(
                (found.FamilyName, found.FontWeight),
                _ => new Typeface(found, wanted.Character is >= 0x0900 and <= 0x097f ? DevanagariScale : 1))
            : null;

    private static Typeface LoadEmbedded()
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(EmbeddedName)!;
        using var data = SKData.Create(stream);
        return new Typeface(SKTypeface.FromData(data));
    }
}
