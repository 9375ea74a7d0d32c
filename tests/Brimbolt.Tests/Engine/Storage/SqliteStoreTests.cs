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
        using var store = Open();
        store.Set("stars", "5");
        store.Set("name", "弹弹 'x'");
        store.Set("gone", "1");
        store.Commit();
        store.Remove("gone");
        store.Commit();
        store.Set("stars", "0");

        File.Copy(Save, folder["left.db"]);
        File.Copy(Save + "-wal", folder["left.db-wal"]);
        using var left = new SqliteStore(folder["left.db"], new MemoryLog());

        Assert.Equal(
            ("5", "弹弹 'x'", null, SaveNews.None), (left.Get("stars"), left.Get("name"), left.Get("gone"), left.TakeNews()));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("overwritten")]
    [InlineData("scribbled on")]
    public void A_damaged_save_is_set_aside_and_the_good_copy_taken_up(string harm)
    {
        using (var store = Open())
        {
            store.Set("stars", "5");
        }

        var sound = File.ReadAllBytes(Save);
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
        File.WriteAllText(Save + ".damaged-1", "first");
        File.WriteAllText(Save, "second");

        using var store = Open();

        Assert.Equal(SaveNews.Lost, store.TakeNews());
        Assert.Equal(("first", "second"), (File.ReadAllText(Save + ".damaged-1"), File.ReadAllText(Save + ".damaged-2")));
    }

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
        CommitForASecond(store);

        Assert.Equal((0L, "given"), (Ask(other, "SELECT count(*) FROM prefs"), store.Get("goods")));
        Assert.Equal((SaveNews.Stalled, SaveNews.None), (store.TakeNews(), store.TakeNews()));

        Ask(other, relief);
        CommitForASecond(store);

        Assert.Equal((2L, SaveNews.CaughtUp), (Ask(other, "SELECT count(*) FROM prefs"), store.TakeNews()));
    }

    [Fact]
    public void A_save_in_use_is_refused_and_not_taken_for_damaged()
    {
        using (Open())
        {
            Assert.Contains("another copy", Assert.Throws<StoreException>(Open).Message);
        }

        using (var other = Connect())
        {
            Ask(other, "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE");
            Assert.Contains("locked", Assert.Throws<StoreException>(Open).Message);
        }

        using var store = Open();
        Assert.Empty(Directory.GetFiles(folder.Root, "*damaged*"));
    }

    private static void CommitForASecond(SqliteStore store)
    {
        for (var step = 0; step < Runtime.StepsPerSecond; step++)
        {
            store.Commit();
        }
    }

    private static object? Ask(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private SqliteStore Open() => new(Save, new MemoryLog());

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection($"Data Source={Save};Pooling=False");
        connection.Open();
        return connection;
    }
}
