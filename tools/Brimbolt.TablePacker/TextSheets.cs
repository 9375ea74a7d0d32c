using System.Globalization;

namespace Brimbolt.TablePacker;

/// <summary>
/// Joins the files of <c>id,text</c> lines, one a language, into the language table. A text is the rest of its line, so
/// it needs no quotes. A text that a language lacks stays empty, which is how the content check sees the gap.
/// </summary>
public static class TextSheets
{
    public const string TableName = "Q_Language_ComparisonTable";

    private const string English = "english";

    /// <summary>The names of the files, in the order of the table's columns.</summary>
    public static IReadOnlyList<string> Languages { get; } =
    [
        English, "chinese", "italian", "spanish", "turkish", "arabic", "india", "portuguese", "traditionalchinese",
        "german", "french", "korean", "japanese", "russian",
    ];

    public static byte[] Pack(IEnumerable<Source> sources, List<Fault> faults)
    {
        var texts = Languages.ToDictionary(language => language, _ => new SortedDictionary<int, string>());
        foreach (var source in sources.OrderBy(source => source.Name != English))
        {
            if (texts.TryGetValue(source.Name, out var language))
            {
                Read(source, language, texts[English], faults);
            }
            else
            {
                faults.Add(new Fault(source, 1, 1, $"'{source.Name}' is none of {string.Join(", ", Languages)}"));
            }
        }

        var table = new TableWriter();
        foreach (var id in texts[English].Keys)
        {
            table.Write(id);
            table.Write(""); // The column of notes: here they are comment lines.
            foreach (var language in Languages)
            {
                table.Write(texts[language].GetValueOrDefault(id, ""));
            }

            table.EndRow();
        }

        return table.ToArray();
    }

    private static void Read(Source source, IDictionary<int, string> texts, IDictionary<int, string> english, List<Fault> faults)
    {
        foreach (var (number, line) in source.Lines.Where(line => line.Text != "id,text"))
        {
            if (line.Split(',', 2) is not [var key, var cell] || !int.TryParse(key, CultureInfo.InvariantCulture, out var id))
            {
                faults.Add(new Fault(source, number, 1, "the line does not start with an id and a comma"));
                continue;
            }

            var text = Source.Unquote(cell);
            var fault =
                !texts.TryAdd(id, text) && texts[id] != text ? $"text {id} is already '{texts[id]}'"
                : !english.ContainsKey(id) ? $"there is no English text {id}"
                : !TableWriter.Fits(text) ? $"text {id} is too long"
                : null;
            if (fault is not null)
            {
                faults.Add(new Fault(source, number, 2, fault));
            }
        }
    }
}
