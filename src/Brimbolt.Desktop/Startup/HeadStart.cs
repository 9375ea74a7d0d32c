namespace Brimbolt.Desktop;

/// <summary>
/// Opens the save, makes the game and loads it, on a thread of its own, while the display wakes and the window opens.
/// Disposing stops the loading, however far it is, and closes the game and then the save.
/// </summary>
internal sealed class HeadStart : IDisposable
{
    private readonly Task<(SqliteStore Store, HostedGame Game)> opening;
    private readonly Task loading;
    private volatile bool isOver;

    public HeadStart(Func<(SqliteStore Store, HostedGame Game)> open)
    {
        opening = new(open);
        loading = Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning);
    }

    /// <summary>The save and the game, once made.</summary>
    /// <exception cref="StoreException">The save can't be opened.</exception>
    public (SqliteStore Store, HostedGame Game) Opened => opening.GetAwaiter().GetResult();

    /// <summary>Sets going what is slow only the first time, and would hold up the loading one after the other.</summary>
    public static void WakeLibraries()
    {
        _ = Task.Run(() => GameSetup.Options);
        _ = Task.Run(Fonts.WarmUp);
        _ = Task.Run(SystemSafety.WarmUp);
        _ = Task.Run(SettingsFile.WarmUp);
        _ = Task.Run(SqliteStore.WarmUp);
    }

    /// <summary>Takes the game over to the calling thread, however far the loading is.</summary>
    public void Finish()
    {
        isOver = true;
        loading.GetAwaiter().GetResult();
        Opened.Game.Runtime.MakeCurrent();
    }

    public void Dispose()
    {
        isOver = true;
        ((IAsyncResult)loading).AsyncWaitHandle.WaitOne();
        if (opening.IsCompletedSuccessfully)
        {
            var (store, game) = opening.Result;
            using (store)
            {
                game.Dispose();
            }
        }
    }

    private void Work()
    {
        opening.RunSynchronously();
        if (!opening.IsCompletedSuccessfully)
        {
            return;
        }

        var game = opening.Result.Game;
        game.Runtime.MakeCurrent();
        while (!isOver && !game.HasStarted)
        {
            game.Step();
        }
    }
}
