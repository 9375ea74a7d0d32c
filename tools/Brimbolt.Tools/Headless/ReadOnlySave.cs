namespace Brimbolt.Tools;

/// <summary>Makes a save that the game can read but not write, whoever runs it: the system's permissions spare root.</summary>
public static class ReadOnlySave
{
    /// <summary>Where a database file gives the version of its format that a writer must know.</summary>
    private const int WriterVersionAt = 18;

    /// <summary>Too new for SQLite, which then opens the file read-only, as it does one that it isn't let write.</summary>
    private const byte UnknownVersion = 3;

    /// <summary>The file must be closed, with nothing left in a write-ahead log.</summary>
    public static void Make(string path)
    {
        using var file = File.OpenWrite(path);
        file.Position = WriterVersionAt;
        file.WriteByte(UnknownVersion);
    }
}
