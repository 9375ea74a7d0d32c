using System.Text.RegularExpressions;

namespace Brimbolt.Tools;

/// <summary>
/// Every text is there in every language, with the placeholders and colour tags of the English one. A translation that has
/// outlived its English text never gets this far: it fails the build.
/// </summary>
internal sealed partial class TranslationCheck : ContentCheck
{
    [GeneratedRegex(@"X{3,}|\{\d+\}|\[(-|[0-9A-Fa-f]{6,8})\]")]
    private static partial Regex Mark { get; }

    protected override void Run()
    {
        foreach (var language in Language.All)
        {
            foreach (var row in Q_Language_ComparisonTable.All)
            {
                At($"{language.Column}.csv, text {row.id}", () => Compare(row.In(language.Type), row.english));
            }
        }
    }

    private static string MarksIn(string text) =>
        string.Join(' ', Mark.Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    private void Compare(string text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Report($"\"{english}\" is not translated");
        }
        else if (MarksIn(text) != MarksIn(english))
        {
            Report($"it holds \"{MarksIn(text)}\" in place of \"{MarksIn(english)}\"");
        }
    }
}
