/*
 * Checks the two tools that judge a save after its process was killed: CommittedStates, which
 * rebuilds the state after each commit from the SQLite write-ahead log, and Errand, which tells
 * whether the change between two states is complete. The log tests take a mark, commit through an
 * open SqliteStore, copy its files with Kill and then read the states after the mark. The copy
 * must be made while the store is open, because closing the last connection folds the log into the
 * file and removes it.
 */
namespace Brimbolt.Tests;

public sealed class CrashCheckTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so no two cases share these files.
    /// </summary>
    private readonly TempFolder folder = new();

    private string Save => folder["save.db"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_commit_after_the_mark_is_rebuilt_from_a_killed_saves_log_in_order()
    {
        using (var closed = new SqliteStore(Save, new MemoryLog()))
        {
            Pad(closed);
            closed.Set("stars", "1");
        }

        var fromTheStart = CommittedStates.MarkOf(Save);
        using var store = new SqliteStore(Save, new MemoryLog());
        var midway = CommittedStates.MarkOf(Save);
        foreach (var stars in (string[])["2", "3", "4"])
        {
            store.Set("stars", stars);
            store.Set($"more {stars}", new string('x', 3000));
            store.Commit();
            // This mark is taken right after the first commit, so the states after it begin with
            // "3".
            midway = stars == "2" ? CommittedStates.MarkOf(Save) : midway;
        }

        var killed = Kill();

        Assert.Equal(["2", "3", "4"], StarsAfter(fromTheStart, killed));
        Assert.Equal(["3", "4"], StarsAfter(midway, killed));
        // The closed save holds 37 padding keys and "stars", 38 in all, and each commit adds one
        // more key.
        Assert.Equal([39, 40, 41], CommittedStates.After(fromTheStart, killed, folder["scratch.db"]).Select(state => state?.Count));
    }

    [Fact]
    public void Commits_already_folded_into_the_file_are_not_rebuilt_over_it()
    {
        using var store = new SqliteStore(Save, new MemoryLog());
        var mark = CommittedStates.MarkOf(Save);
        store.Set("stars", "2");
        store.Commit();
        // Without pooling, disposing of the connection really closes it instead of keeping the
        // file open.
        using (var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Save};Pooling=False"))
        {
            other.Open();
            // A passive checkpoint copies the pages into the file but leaves the log in place, so
            // the killed copy still holds the commit, and it must not be rebuilt a second time.
            using var fold = new Microsoft.Data.Sqlite.SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", other);
            fold.ExecuteNonQuery();
        }

        Assert.Empty(StarsAfter(mark, Kill()));
    }

    /// <summary>
    /// A commit that changes nothing is whole, and so is one that covers several errands at once,
    /// such as 1000 stars for 10 pieces. Goods without their price, or a price without its goods,
    /// are not.
    /// </summary>
    [Theory]
    [InlineData("purchases", 0, 0, 0, 0, 0, 0, 0, true)]
    [InlineData("purchases", -1000, 0, 10, 0, 0, 0, 0, true)]
    [InlineData("purchases", -500, 0, 0, 0, 0, 0, 0, false)]
    [InlineData("purchases", 0, 0, 5, 0, 0, 0, 0, false)]
    [InlineData("purchases", -1000, 0, 5, 0, 0, 0, 0, false)]
    [InlineData("spins", 100, -15, 0, 0, 1, 0, 0, true)]
    [InlineData("spins", 0, -12, 0, 0, 1, 0, 0, true)]
    [InlineData("spins", 200, -35, 0, 0, 2, 0, 0, true)]
    [InlineData("spins", 0, -15, 0, 0, 1, 0, 0, false)]
    [InlineData("spins", 0, -15, 0, 0, 0, 0, 0, false)]
    [InlineData("spins", 100, 0, 0, 0, 0, 0, 0, false)]
    [InlineData("spins", 0, 0, 0, 0, -2, 0, 0, true)]
    [InlineData("hops", -100, 0, 0, 1, 0, 0, 0, true)]
    [InlineData("hops", -200, 0, 0, 1, 0, 0, 0, true)]
    [InlineData("hops", -300, 0, 0, 2, 0, 0, 0, true)]
    [InlineData("hops", 40, 0, 0, -1, 0, 0, 0, true)]
    [InlineData("hops", -100, 0, 0, 0, 0, 0, 0, false)]
    [InlineData("hops", 0, 0, 0, 1, 0, 0, 0, false)]
    [InlineData("level", 30, 0, 0, 0, 0, 1, 1, true)]
    [InlineData("level", 30, 0, 0, 0, 0, 0, 1, false)]
    [InlineData("level", 0, 0, 0, 0, 0, 1, 0, false)]
    public void A_commit_is_whole_only_with_a_price_for_all_its_goods_and_goods_for_all_its_price(
        string kind, int stars, int diamonds, int pieces, int hops, int spins, int cleared, int recorded, bool whole)
    {
        var before = Holdings.None with { Stars = 1000, Diamonds = 1000, Spins = 2 };
        var judge = kind switch
        {
            "purchases" => Errand.Purchases(Holdings.None with { Stars = -500, Pieces = 5 }),
            "spins" => Errand.Spins(5, [Holdings.None with { Stars = 100 }, Holdings.None with { Diamonds = 3 }]),
            "hops" => Errand.Hops([100, 200]),
            _ => Errand.LevelWhole,
        };

        var after = before.Plus(new(stars, diamonds, pieces, hops, spins, cleared, recorded));

        // A judge returns null when it finds nothing wrong.
        Assert.Equal(whole, judge(before, after) is null);
    }

    /// <summary>Enough keys that the save spans pages, so that a state rebuilt from the wrong ones shows.</summary>
    private static void Pad(SqliteStore store)
    {
        for (var key = 0; key < 37; key++)
        {
            store.Set($"padding {key}", new string('p', 200));
        }
    }

    /// <summary>Copies the files of a save as a killed process leaves them.</summary>
    private string Kill()
    {
        var killed = folder["killed.db"];
        // All three files must exist, or the copy throws. It does not overwrite either, so a test
        // can call this once.
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            File.Copy(Save + suffix, killed + suffix);
        }

        return killed;
    }

    private List<string?> StarsAfter(CommittedStates.Mark mark, string save) =>
        [.. CommittedStates.After(mark, save, folder["scratch.db"]).Select(state => state?.GetValueOrDefault("stars"))];
}
