/*
 * Tests HeadStart, which opens the save and loads the game on a thread of its own until the caller
 * takes over. The tests share one way of asking whether the save is free: a second SqliteStore on
 * the same path, whose constructor throws while another copy holds the file.
 */
namespace Brimbolt.Tests;

public sealed class HeadStartTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TempFolder folder = new();

    private string SavePath => folder["save.db"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_game_loads_on_its_own_thread_and_plays_on_the_one_that_takes_it_over()
    {
        using (var headStart = new HeadStart(Open))
        {
            var (_, game) = headStart.Opened;
            Assert.True(SpinWait.SpinUntil(() => game.HasStarted, Patience), "The game did not load.");

            // Ends the loading thread's hold on the game, so it has to come before this thread
            // steps it.
            headStart.Finish();
            game.Step();
            Assert.True(game.HasStarted);
        }

        // Closed, the save is free for the next copy.
        using var next = new SqliteStore(SavePath, new MemoryLog());
    }

    [Fact]
    public void Closing_while_it_loads_stops_the_loading_and_lets_the_save_go()
    {
        using (var headStart = new HeadStart(Open))
        {
            // Waits until the save is open, so that the block closes in the middle of loading and
            // not before it.
            _ = headStart.Opened;
        }

        using var next = new SqliteStore(SavePath, new MemoryLog());
    }

    [Fact]
    public void A_save_held_by_another_copy_is_refused_where_the_game_is_asked_for()
    {
        using var other = new SqliteStore(SavePath, new MemoryLog());
        using var headStart = new HeadStart(Open);

        // The constructor above has already returned without complaint: the refusal arises in Open
        // and is passed on only to whoever asks for the result.
        var refusal = Assert.Throws<StoreException>(() => headStart.Opened);
        Assert.Contains("in use by another copy", refusal.Message);
    }

    private (SqliteStore Store, HostedGame Game) Open()
    {
        var store = new SqliteStore(SavePath, new MemoryLog());
        var options = GameSetup.Options with { Store = store, Log = new MemoryLog() };
        return (store, new HostedGame(options, SettingsFile.Load(), new MemoryDevice()));
    }
}
