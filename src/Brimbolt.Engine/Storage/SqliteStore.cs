using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brimbolt.Engine;

/// <summary>What has happened to a save that the player should hear of.</summary>
public enum SaveNews
{
    None,

    /// <summary>It was damaged, and the last good copy has been taken up.</summary>
    Restored,

    /// <summary>It was damaged, and there was no good copy.</summary>
    Lost,

    /// <summary>Changes can't be written for now. They are kept, and tried again.</summary>
    Stalled,

    /// <summary>The save itself refuses to be written, so changes are kept only until the game ends.</summary>
    ReadOnly,

    /// <summary>The changes that were held up have been written.</summary>
    CaughtUp,
}

/// <summary>A save that can't be opened. The message is a sentence for the player.</summary>
public sealed class StoreException(string message, Exception cause) : Exception(message, cause);

/// <summary>The store in a file: read from memory, written a commit at a time, with a last good copy beside it.</summary>
public sealed class SqliteStore : IStore, IDisposable
{
    private const int CommitsBetweenRetries = Runtime.StepsPerSecond;

    private readonly string path;
    private readonly string copyPath;

    // The disk is written under it, so that a thread that abandons the store never parts a commit.
    private readonly Lock writing = new();
    private readonly ILogSink log;
    private readonly FileStream claim;
    private readonly SaveFile file;
    private readonly Dictionary<string, string> values;
    private readonly HashSet<string> unwritten = [];
    private readonly Queue<SaveNews> news = new();
    private int commitsUntilRetry;
    private bool copyIsStale = true;
    private bool isClosed;

    /// <exception cref="StoreException">Another program has the save, or the disk refuses it.</exception>
    public SqliteStore(string path, ILogSink log)
    {
        (this.path, copyPath, this.log) = (path, path + ".good", log);
        claim = Claim(path);
        try
        {
            values = SaveFile.Read(path) ?? Rebuild(path);
            file = SaveFile.OpenForWriting(path);
        }
        catch (Exception failure) when (IsDiskTrouble(failure))
        {
            claim.Dispose();
            throw new StoreException($"The save {path} can't be opened: it is locked, read-only or on a full disk.", failure);
        }

        KeepCopy();
    }

    /// <summary>Loads the SQLite library, and readies the calls into it that a save makes.</summary>
    public static void WarmUp() => SaveFile.WarmUp();

    /// <summary>The values of a save file as it stands, for a tool that looks at it; null when it is absent or damaged.</summary>
    public static Dictionary<string, string>? ReadFile(string path) => SaveFile.Read(path);

    /// <summary>The last commit failed, and its changes are only in memory.</summary>
    public bool IsStalled { get; private set; }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) != value)
        {
            values[key] = value;
            unwritten.Add(key);
        }
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
        {
            unwritten.Add(key);
        }
    }

    public void Commit()
    {
        lock (writing)
        {
            CommitNow();
        }
    }

    private void CommitNow()
    {
        if (isClosed || unwritten.Count == 0 || --commitsUntilRetry > 0)
        {
            return;
        }

        copyIsStale = true;
        try
        {
            file.Write(unwritten, values);
            unwritten.Clear();
            SetStalled(null);
        }
        catch (SqliteException failure)
        {
            commitsUntilRetry = CommitsBetweenRetries;
            SetStalled(failure);
        }
    }

    /// <summary>Hands over the oldest news that nobody has taken.</summary>
    public SaveNews TakeNews() => news.TryDequeue(out var oldest) ? oldest : SaveNews.None;

    /// <summary>Brings the last good copy up to date. It waits for the disk, so it is for moments when nobody plays.</summary>
    public void KeepCopy()
    {
        lock (writing)
        {
            if (!isClosed)
            {
                KeepCopyOf(values);
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            if (!isClosed)
            {
                commitsUntilRetry = 0;
                CommitNow();
                KeepCopyOf(values);
                isClosed = true;
                file.Dispose();
            }

            claim.Dispose();
        }
    }

    /// <summary>
    /// For another thread, at the end of the program, while the game may be in the middle of a step: what the step has
    /// changed so far is dropped, and the save and its good copy are left as the last commit has them. Nothing is written
    /// after this.
    /// </summary>
    public void Abandon()
    {
        lock (writing)
        {
            if (isClosed)
            {
                return;
            }

            // The claim stays until the program has ended, so that no other copy opens the save meanwhile.
            isClosed = true;
            file.Dispose();
            try
            {
                if (copyIsStale && SaveFile.Read(path) is { } committed)
                {
                    KeepCopyOf(committed);
                }
            }
            catch (Exception failure) when (IsDiskTrouble(failure))
            {
                log.Write(LogLevel.Warning, "The save could not be read to copy it", failure);
            }
        }
    }

    private void KeepCopyOf(Dictionary<string, string> kept)
    {
        try
        {
            if (copyIsStale)
            {
                SaveFile.Replace(copyPath, kept);
                copyIsStale = false;
            }
        }
        catch (Exception failure) when (IsDiskTrouble(failure))
        {
            log.Write(LogLevel.Warning, "No copy of the save could be made", failure);
        }
    }

    private static bool IsDiskTrouble(Exception failure) =>
        failure is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream Claim(string path)
    {
        var lockPath = path + ".lock";
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (IsDiskTrouble(failure))
        {
            throw new StoreException(
                failure is IOException && File.Exists(lockPath)
                    ? $"The save {path} is in use by another copy of the game."
                    : $"The save {path} can't be written.",
                failure);
        }
    }

    /// <summary>
    /// A save that is simply gone was deleted on purpose, and is not brought back; but the progress of its last good copy is
    /// set aside, in case that was a mistake.
    /// </summary>
    private Dictionary<string, string> Rebuild(string path)
    {
        Dictionary<string, string>? copy = null;
        if (File.Exists(path))
        {
            var aside = SaveFile.SetAside(path, path + ".damaged");
            copy = SaveFile.Read(copyPath);
            news.Enqueue(copy is null ? SaveNews.Lost : SaveNews.Restored);
            log.Write(LogLevel.Warning, $"The save {path} is damaged, and has been set aside as {aside}.");
        }
        else if (File.Exists(copyPath) && SaveFile.Read(copyPath) is not { Count: 0 })
        {
            var aside = SaveFile.SetAside(copyPath, path + ".earlier");
            log.Write(LogLevel.Info, $"The save {path} is gone, so a new one begins. The earlier progress is kept as {aside}.");
        }

        SaveFile.Replace(path, copy ??= []);
        return copy;
    }

    private void SetStalled(Exception? cause)
    {
        if (IsStalled == cause is not null)
        {
            return;
        }

        IsStalled = !IsStalled;
        var (kind, line) = !IsStalled ? (SaveNews.CaughtUp, "The save is written again.")
            : cause is SqliteException { SqliteErrorCode: raw.SQLITE_READONLY }
                ? (SaveNews.ReadOnly, "The save can't be written, since it is read-only")
                : (SaveNews.Stalled, "The save can't be written");
        news.Enqueue(kind);
        log.Write(LogLevel.Warning, line, cause);
    }
}
