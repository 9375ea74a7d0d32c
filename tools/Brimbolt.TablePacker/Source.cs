namespace Brimbolt.TablePacker;

/// <summary>A CSV file and what it holds.</summary>
public sealed record Source(string File, string Text)
{
    public string Name => Path.GetFileNameWithoutExtension(File);

    /// <summary>The lines that are neither blank nor a comment, which starts with #.</summary>
    public IEnumerable<(int Number, string Text)> Lines =>
        Text.ReplaceLineEndings("\n").Split('\n')
            .Select((line, index) => (Number: index + 1, Text: line))
            .Where(line => !string.IsNullOrWhiteSpace(line.Text) && !line.Text.StartsWith('#'));

    public static string Unquote(string cell) => cell is ['"', .. var quoted, '"'] ? quoted.Replace("\"\"", "\"") : cell;
}

/// <summary>Something wrong in a source. Lines and columns count from 1, and a column is a cell.</summary>
public sealed record Fault(Source Source, int Line, int Column, string Message)
{
    /// <summary>In the form that the build and editors take for an error with a place.</summary>
    public override string ToString() => $"{Source.File}({Line},{Column}): error TABLE: {Message}";
}
