using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brimbolt.Engine;

/// <summary>One SQLite file with the table <c>prefs(key, value)</c>.</summary>
internal sealed class SaveFile : IDisposable
{
    /// <summary>The files that SQLite keeps beside a database, which mean nothing without it.</summary>
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>The game's one table. A file that holds anything else is not a save of this game.</summary>
    private const string Table = "CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID";

    private readonly SqliteConnection connection;

    private SaveFile(string path)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
    }

    /// <summary>Writes and reads a database in memory, as a save would.</summary>
    public static void WarmUp()
    {
        using var file = new SaveFile(":memory:");
        file.Execute(Table);
        file.Write(["key"], new() { ["key"] = "value" });
        _ = file.IsSound() && file.ReadAll().Count > 0;
    }

    /// <summary>
    /// Opens a sound file for commits that outlast a killed process and cost no wait for the disk. A file that can't be
    /// written opens all the same, and its commits fail.
    /// </summary>
    public static SaveFile OpenForWriting(string path)
    {
        var file = new SaveFile(path);
        try
        {
            file.Execute("PRAGMA synchronous = NORMAL");
            try
            {
                file.Execute("PRAGMA journal_mode = WAL");
            }
            catch (SqliteException failure) when (failure.SqliteErrorCode == raw.SQLITE_READONLY)
            {
                // Kept as it is. The commits fail, and say why.
            }
            return file;
        }
        catch (SqliteException)
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>All values of a file; null when it is absent or damaged. A file that is merely out of reach throws.</summary>
    public static Dictionary<string, string>? Read(string path)
    {
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
        {
            return null;
        }

        try
        {
            using var file = new SaveFile(path);
            return file.IsSound() && file.HoldsOnlyTheTable() ? file.ReadAll() : null;
        }
        catch (SqliteException failure)
            when (failure.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR)
        {
            return null;
        }
    }

    /// <summary>Puts a new file in the place of the old in one move, so that either is there whole.</summary>
    public static void Replace(string path, Dictionary<string, string> values)
    {
        var draft = path + ".new";
        File.Delete(draft);
        DeleteCompanions(draft);
        using (var file = new SaveFile(draft))
        {
            file.Execute(Table);
            file.Write(values.Keys, values);
        }

        DeleteCompanions(path);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Copies a file, with its companions, to the first free name of the form "save.db.damaged-1", and returns that name.
    /// Nothing already set aside is overwritten.
    /// </summary>
    public static string SetAside(string path, string asideStem)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{asideStem}-{number}")
            .First(name => !File.Exists(name));
        foreach (var suffix in Companions.Prepend("").Where(suffix => File.Exists(path + suffix)))
        {
            File.Copy(path + suffix, aside + suffix, overwrite: true);
        }

        return aside;
    }

    /// <summary>Writes all of the keys or none. A key that has no value is removed.</summary>
    public void Write(IEnumerable<string> keys, Dictionary<string, string> values)
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            foreach (var key in keys)
            {
                Write(key, values.GetValueOrDefault(key));
            }

            Execute("COMMIT");
        }
        catch (SqliteException)
        {
            // Its result is ignored: after some failures SQLite has rolled back already.
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            throw;
        }
    }

    public void Dispose() => connection.Dispose();

    private static void DeleteCompanions(string path) => Array.ForEach(Companions, suffix => File.Delete(path + suffix));

    private void Write(string key, string? value)
    {
        using var command = new SqliteCommand(
            value is null ? "DELETE FROM prefs WHERE key = $key" : "REPLACE INTO prefs VALUES ($key, $value)", connection);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value ?? "");
        command.ExecuteNonQuery();
    }

    // Not through a command, which would hold the game for seconds while the file is locked.
    private void Execute(string sql) =>
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(connection.Handle, sql), connection.Handle);

    private bool IsSound()
    {
        using var command = new SqliteCommand("PRAGMA integrity_check", connection);
        return command.ExecuteScalar() is "ok";
    }

    private bool HoldsOnlyTheTable()
    {
        using var command = new SqliteCommand("SELECT group_concat(sql, ';') FROM sqlite_schema", connection);
        return command.ExecuteScalar() is Table;
    }

    private Dictionary<string, string> ReadAll()
    {
        using var command = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var rows = command.ExecuteReader();
        Dictionary<string, string> values = [];
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetString(1);
        }

        return values;
    }
}
