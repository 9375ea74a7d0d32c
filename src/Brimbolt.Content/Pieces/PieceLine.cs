/*
 * Parses the text of a piece file into a tree of lines and hands out their settings as typed
 * values. Parse nests the lines by indentation, and the constructor splits each into kind,
 * position and settings. The typed readers all go through Text, which notes the name, so
 * RefuseUnread works only after the line has been used. Each failure is a FormatException from
 * Mistake, which names the file and row.
 */
namespace Brimbolt.Content;

/// <summary>
/// A line of a piece file, <c>kind x y setting=value flag ...</c>, with the lines indented under it. It notes which
/// settings are read, so that one that means nothing for its kind can be refused.
/// </summary>
internal sealed class PieceLine
{
    private readonly Dictionary<string, string> settings = [];
    private readonly HashSet<string> read = [];
    private readonly string place;

    private PieceLine(string place, string[] words)
    {
        // Set before anything is checked, because Mistake and ToNumber need it for their messages.
        this.place = place;
        if (words is not [var kind, var x, var y, .. var rest])
        {
            throw Mistake("a line is a kind, x and y, and then any settings");
        }

        (Kind, Position) = (kind, new(ToNumber(x), ToNumber(y)));
        foreach (var setting in rest.Select(word => word.Split('=', 2)))
        {
            // A flag without "=" is stored as empty text and not as null, which is how Has tells
            // it from a missing one.
            if (!settings.TryAdd(setting[0], setting is [_, var value] ? value : ""))
            {
                throw Mistake($"\"{setting[0]}\" is given twice");
            }
        }
    }

    public string Kind { get; }

    public Vector2 Position { get; }

    public List<PieceLine> Members { get; } = [];

    /// <summary>The lines of a file that are not indented. What follows a "#" is a comment.</summary>
    public static List<PieceLine> Parse(string file, string text)
    {
        List<PieceLine> top = [];
        var open = new Stack<(int Indent, PieceLine Line)>();
        // Rows are numbered before blank lines and comments are skipped, so that a message gives
        // the row an editor shows.
        foreach (var (row, source) in text.Split('\n').Select(each => each.Split('#')[0].TrimEnd()).Index())
        {
            if (source == "")
            {
                continue;
            }

            var indent = source.Length - source.TrimStart().Length;
            // What is left on top is the nearest earlier line with a smaller indent, the parent.
            // With indents 0, 2, 4, 2 the last line drops the 4 and the first 2, and joins the 0.
            // A tab counts as one character.
            while (open.Count > 0 && open.Peek().Indent >= indent)
            {
                open.Pop();
            }

            var line = new PieceLine($"{file}:{row + 1}", source.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
            (open.Count > 0 ? open.Peek().Line.Members : top).Add(line);
            open.Push((indent, line));
        }

        return top;
    }

    public FormatException Mistake(string what) => new($"{place}: {what}");

    public string? Text(string name)
    {
        read.Add(name);
        return settings.GetValueOrDefault(name);
    }

    public bool Has(string name) => Text(name) is not null;

    public float? Number(string name) => Text(name) is { } text ? ToNumber(text) : null;

    public int? Whole(string name) => Number(name) is not { } number ? null
        : float.IsInteger(number) ? (int)number
        : throw Mistake($"\"{name}\" must be a whole number");

    public Vector2? Pair(string name) => Text(name)?.Split(',') switch
    {
        null => null,
        [var x, var y] => new(ToNumber(x), ToNumber(y)),
        _ => throw Mistake($"\"{name}\" must be two numbers, as in {name}=1,-2"),
    };

    /// <summary>
    /// TryParse also accepts any number as text, so IsDefined is needed to refuse one that has no
    /// name.
    /// </summary>
    public T? Choice<T>(string name) where T : struct, Enum => Text(name) is not { } text ? null
        : Enum.TryParse<T>(text, ignoreCase: true, out var choice) && Enum.IsDefined(choice) ? choice
        : throw Mistake($"\"{name}\" must be one of {string.Join(", ", Enum.GetNames<T>())}");

    public void RefuseUnread()
    {
        if (settings.Keys.Except(read).FirstOrDefault() is { } name)
        {
            throw Mistake($"\"{name}\" means nothing for this {Kind}");
        }
    }

    private float ToNumber(string text) =>
        Invariant.TryParse(text, out float number) && float.IsFinite(number) ? number : throw Mistake($"\"{text}\" is no number");
}
