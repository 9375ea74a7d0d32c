/*
 * Runs SqliteStore against real files in a temporary folder and checks what survives kills,
 * damage, deletion, locks and read-only files. Most tests open a store, bring the files beside the
 * save into some state, and open the save again to see which values and which SaveNews come out.
 * The files that matter share the save's path as a stem: the good copy, the write-ahead log, and
 * numbered files set aside as damaged or earlier. A second, plain SQLite connection plays the
 * outsider that locks or alters the database.
 */
using Microsoft.Data.Sqlite;

namespace Brimbolt.Tests;

public sealed class SqliteStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string Save => folder["save.db"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_killed_game_leaves_what_it_had_committed()
    {
        // This store stays open while its files are copied, so the copy holds what a killed
        // process would leave, without the tidying that a proper close does.
        using var store = Open();
        store.Set("stars", "5");
        store.Set("name", "弹弹 'x'");
        store.Set("gone", "1");
        store.Commit();
        store.Remove("gone");
        store.Commit();
        store.Set("stars", "0");

        File.Copy(Save, folder["left.db"]);
        // Commits can still be in the write-ahead log and not yet in the main file, so the log has
        // to be copied under the matching name or they would be missing.
        File.Copy(Save + "-wal", folder["left.db-wal"]);
        using var left = new SqliteStore(folder["left.db"], new MemoryLog());

        Assert.Equal(
            ("5", "弹弹 'x'", null, SaveNews.None), (left.Get("stars"), left.Get("name"), left.Get("gone"), left.TakeNews()));
    }

    // As at a signal in the middle of a long step: the step's changes so far are dropped, in the save and in its copy.
    [Fact]
    public void An_abandoned_store_leaves_its_save_and_good_copy_as_the_last_commit_has_them()
    {
        var store = Open();
        store.Set("stars", "5");
        store.Commit();
        store.Set("stars", "0");
        store.Set("diamonds", "9");

        // Abandon is called from a thread other than the one that uses the store, and Join makes
        // sure that it has finished before the next commit.
        var abandoning = new Thread(store.Abandon);
        abandoning.Start();
        abandoning.Join();
        // After Abandon these three calls must write nothing: stars stays at 5 instead of 0, and
        // diamonds never reaches either file.
        store.Commit();
        store.KeepCopy();
        store.Dispose();

        Assert.Equal(new Dictionary<string, string> { ["stars"] = "5" }, SqliteStore.ReadFile(Save));
        Assert.Equal(new Dictionary<string, string> { ["stars"] = "5" }, SqliteStore.ReadFile(Save + ".good"));
        using var again = Open();
        Assert.Equal(("5", null, SaveNews.None), (again.Get("stars"), again.Get("diamonds"), again.TakeNews()));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("overwritten")]
    [InlineData("scribbled on")]
    public void A_damaged_save_is_set_aside_and_the_good_copy_taken_up(string harm)
    {
        // Neither Commit nor KeepCopy is called, so closing the store has to write both the save
        // and the good copy that is restored below.
        using (var store = Open())
        {
            store.Set("stars", "5");
        }

        var sound = File.ReadAllBytes(Save);
        // The last case leaves the first 4096 bytes as they were, so the file still begins like a
        // sound database and the harm shows only further in.
        byte[] damaged = harm switch
        {
            "emptied" => [],
            "truncated" => sound[..(sound.Length / 2)],
            "overwritten" => [.. sound.Select(each => (byte)~each)],
            _ => [.. sound[..4096], .. sound[4096..].Select(each => (byte)~each)],
        };
        File.WriteAllBytes(Save, damaged);

        using var restored = Open();

        Assert.Equal(("5", SaveNews.Restored), (restored.Get("stars"), restored.TakeNews()));
        Assert.Equal(damaged, File.ReadAllBytes(Save + ".damaged-1"));
    }

    [Fact]
    public void With_no_good_copy_the_game_begins_anew_and_keeps_every_damaged_file()
    {
        // The first number is already taken, so the newly damaged file must go to number 2 and
        // leave the older one alone.
        File.WriteAllText(Save + ".damaged-1", "first");
        File.WriteAllText(Save, "second");

        using var store = Open();

        Assert.Equal(SaveNews.Lost, store.TakeNews());
        Assert.Equal(("first", "second"), (File.ReadAllText(Save + ".damaged-1"), File.ReadAllText(Save + ".damaged-2")));
    }

    /// <summary>
    /// The cases are a missing prefs table, one with a looser schema and a null value, a table too
    /// many, and a trigger that would refuse each insert.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE other(key, value)")]
    [InlineData("CREATE TABLE prefs(key, value); INSERT INTO prefs VALUES ('stars', NULL)")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID; CREATE TABLE more(x)")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID;"
        + "CREATE TRIGGER t BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'no'); END")]
    public void A_sound_database_that_is_not_the_games_own_counts_as_damaged(string sql)
    {
        using (var store = Open())
        {
            store.Set("stars", "5");
        }

        // The store's own file has to go first, since the connection then creates an empty
        // database at the same path for the foreign schema.
        File.Delete(Save);
        using (var other = Connect())
        {
            Ask(other, sql);
        }

        using var restored = Open();

        Assert.Equal(("5", SaveNews.Restored), (restored.Get("stars"), restored.TakeNews()));
        Assert.True(File.Exists(Save + ".damaged-1"));
        restored.Set("stars", "6");
        restored.Commit();
        Assert.False(restored.IsStalled);
    }

    [Theory]
    [InlineData("only the good copy is left", false)]
    [InlineData("only the good copy is left", true)]
    [InlineData("the game was closed", false)]
    [InlineData("the game was killed", false)]
    public void A_deleted_save_begins_anew_and_sets_aside_the_progress_of_its_good_copy(string when, bool setAsideBefore)
    {
        var log = new MemoryLog();
        var first = new SqliteStore(Save, log);
        first.Set("stars", "5");
        first.Commit();
        first.KeepCopy();
        first.Set("stars", "7");
        first.Commit();
        // Taken before Dispose, these bytes still have the good copy at 5 while the commit of 7 is
        // only in the save and its log. Writing them back after Dispose recreates the state after
        // a kill.
        var leftByAKill = Directory.GetFiles(folder.Root, "save.db*").Where(path => !path.EndsWith(".lock", StringComparison.Ordinal)).ToDictionary(path => path, File.ReadAllBytes);
        first.Dispose();
        foreach (var (path, bytes) in when == "the game was killed" ? leftByAKill : [])
        {
            File.WriteAllBytes(path, bytes);
        }

        var leftAlone = Directory.GetFiles(folder.Root).Where(path => path != Save + ".good");
        foreach (var path in when == "only the good copy is left" ? leftAlone : [])
        {
            File.Delete(path);
        }

        // File.Delete accepts a missing file, so this also serves the case in which the save went
        // with the others above.
        File.Delete(Save);
        if (setAsideBefore)
        {
            File.WriteAllText(Save + ".earlier-1", "set aside before");
        }

        var earlier = File.ReadAllBytes(Save + ".good");
        var aside = Save + (setAsideBefore ? ".earlier-2" : ".earlier-1");
        using (var store = new SqliteStore(Save, log))
        {
            Assert.Equal((null, SaveNews.None), (store.Get("stars"), store.TakeNews()));
            store.Set("stars", "1");
        }

        Assert.Equal(earlier, File.ReadAllBytes(aside));
        // KeepCopy ran while stars was 5. A proper close renews the copy to 7, but a kill does
        // not, so the file set aside holds 5 then.
        Assert.Equal(when == "the game was killed" ? "5" : "7", SaveFile.Read(aside)?["stars"]);
        Assert.Contains(log.Infos, line => line.Contains(aside, StringComparison.Ordinal));
        if (setAsideBefore)
        {
            Assert.Equal("set aside before", File.ReadAllText(Save + ".earlier-1"));
        }

        // The new save must be taken up as it is at the next opening, not begun anew a second
        // time.
        using var next = Open();
        Assert.Equal("1", next.Get("stars"));
    }

    [Fact]
    public void A_good_copy_without_progress_is_not_set_aside()
    {
        using (Open())
        {
        }

        File.Delete(Save);
        using var store = Open();

        Assert.Empty(Directory.GetFiles(folder.Root, "*earlier*"));
    }

    /// <summary>
    /// In the first case another connection holds the write lock. In the second only the key goods
    /// is refused, so price could get through alone if the commit were not all or nothing.
    /// </summary>
    [Theory]
    [InlineData("BEGIN IMMEDIATE", "ROLLBACK")]
    [InlineData(
        "CREATE TRIGGER t BEFORE INSERT ON prefs WHEN NEW.key = 'goods' BEGIN SELECT RAISE(FAIL, 'full'); END", "DROP TRIGGER t")]
    public void A_failed_commit_writes_nothing_and_is_made_good_later(string trouble, string relief)
    {
        using var store = Open();
        using var other = Connect();
        Ask(other, trouble);
        store.Set("price", "paid");
        store.Set("goods", "given");
        CommitForASecond(store);
        // The second failing stretch must bring no further news, hence Stalled once and then None.
        CommitForASecond(store);

        // Nothing is in the table yet, but the store still answers with the value that waits to be
        // written.
        Assert.Equal((0L, "given"), (Ask(other, "SELECT count(*) FROM prefs"), store.Get("goods")));
        Assert.Equal((SaveNews.Stalled, SaveNews.None), (store.TakeNews(), store.TakeNews()));

        Ask(other, relief);
        CommitForASecond(store);

        Assert.Equal((2L, SaveNews.CaughtUp), (Ask(other, "SELECT count(*) FROM prefs"), store.TakeNews()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_read_only_save_opens_and_says_that_it_cannot_be_written(bool putBackFromItsCopy)
    {
        using (var store = Open())
        {
            store.Set("stars", "5");
        }

        if (putBackFromItsCopy)
        {
            // Written otherwise than the save, as an earlier copy that the player brings back is.
            File.Copy(Save + ".good", Save, overwrite: true);
        }

        ReadOnlySave.Make(Save);
        var log = new MemoryLog();
        using var readOnly = new SqliteStore(Save, log);
        readOnly.Set("stars", "6");
        CommitForASecond(readOnly);
        CommitForASecond(readOnly);

        // The new value lives on in memory, while the file keeps 5, as the last check shows.
        Assert.Equal(("6", true), (readOnly.Get("stars"), readOnly.IsStalled));
        Assert.Equal((SaveNews.ReadOnly, SaveNews.None), (readOnly.TakeNews(), readOnly.TakeNews()));
        Assert.Contains(log.Warnings, line => line.StartsWith("The save can't be written, since it is read-only", StringComparison.Ordinal));
        // The null for the damaged name shows that a read-only save was not mistaken for a broken
        // one and moved away.
        Assert.Equal(("5", null), (SaveFile.Read(Save)?["stars"], SaveFile.Read(Save + ".damaged-1")));
    }

    [Fact]
    public void A_save_in_use_is_refused_and_not_taken_for_damaged()
    {
        using (Open())
        {
            Assert.Contains("another copy", Assert.Throws<StoreException>(Open).Message);
        }

        // Here the lock belongs to a plain SQLite connection instead of another store, so the
        // refusal comes with a different message.
        using (var other = Connect())
        {
            Ask(other, "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE");
            Assert.Contains("locked", Assert.Throws<StoreException>(Open).Message);
        }

        using var store = Open();
        Assert.Empty(Directory.GetFiles(folder.Root, "*damaged*"));
    }

    /// <summary>
    /// Commits once for each step of a second of play, without any real waiting.
    /// </summary>
    private static void CommitForASecond(SqliteStore store)
    {
        for (var step = 0; step < Runtime.StepsPerSecond; step++)
        {
            store.Commit();
        }
    }

    /// <summary>
    /// Gives the first column of the first row, or null if the statement returns no rows. SQLite
    /// counts arrive as long, which is why they are compared with 0L and 2L.
    /// </summary>
    private static object? Ask(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private SqliteStore Open() => new(Save, new MemoryLog());

    /// <summary>
    /// Without pooling, disposing the connection really closes the file, so no lingering handle
    /// gets in the way of a later store. The caller disposes it.
    /// </summary>
    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection($"Data Source={Save};Pooling=False");
        connection.Open();
        return connection;
    }
}
