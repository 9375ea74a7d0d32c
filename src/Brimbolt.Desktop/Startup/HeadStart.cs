namespace Brimbolt.Desktop;

/// <summary>Loads the game on another thread while the window opens. Disposing takes it back, however far it is.</summary>
internal sealed class HeadStart : IDisposable
{
    private readonly HostedGame game;
    private readonly Task loading;
    private volatile bool isOver;

    public HeadStart(HostedGame game)
    {
        this.game = game;
        loading = Task.Factory.StartNew(Load, TaskCreationOptions.LongRunning);
    }

    /// <summary>Sets going what is slow only the first time, and would hold up the loading one after the other.</summary>
    public static void WakeLibraries()
    {
        _ = Task.Run(() => GameSetup.Options);
        _ = Task.Run(Fonts.WarmUp);
        _ = Task.Run(SystemSafety.WarmUp);
        _ = Task.Run(SettingsFile.WarmUp);
        _ = Task.Run(SqliteStore.WarmUp);
    }

    public void Dispose()
    {
        isOver = true;
        loading.GetAwaiter().GetResult();
        game.Runtime.MakeCurrent();
    }

    private void Load()
    {
        game.Runtime.MakeCurrent();
        while (!isOver && !game.HasStarted)
        {
            game.Step();
        }

        // The first frame's own work, done while the window still opens.
        if (!isOver)
        {
            game.Runtime.Scene.Prepare();
        }
    }
}
