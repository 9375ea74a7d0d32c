namespace Brimbolt.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // Before the command line is read, which takes a while the first time, so that the libraries wake meanwhile.
        HeadStart.WakeLibraries();
        using var driver = DriverWarmUp.Start();
        return CommandLine.Run(args, launch => Play(launch, driver), Console.Out, Console.Error);
    }

    private static void Play(LaunchOptions launch, DriverWarmUp driver)
    {
        var settings = SettingsFile.Load(launch.SettingsFile) with { DebugKeys = launch.DebugKeys };
        var folder = DataFolder.Open(launch.DataFolder);
        using var log = new FileLog(folder.Logs);
        using var termination = new Termination(log);
        CipherCheck.Require(settings, log, folder.Logs);
        try
        {
            // The save opens and the game loads while the display wakes. A copy that the save refuses opens no window.
            var language = DesktopDevice.Language();
            SqliteStore store;
            using (var headStart = new HeadStart(() => Open(settings, folder, log, language)))
            {
                var noDisplay = GameWindow.TryWakeDisplay();
                store = headStart.Opened.Store;
                termination.Watch(store);
                Play(launch, headStart, noDisplay, driver, termination);
            }

            if (store.IsStalled)
            {
                throw new PlainFailure($"The latest progress could not be written to {folder.Save}.");
            }
        }
        catch (StoreException refusal)
        {
            // Not logged: the log may belong to the copy that has the save.
            throw new PlainFailure(refusal.Message);
        }
        catch (Exception failure) when (failure is not PlainFailure)
        {
            log.Write(LogLevel.Error, "The game ends", failure);
            throw new PlainFailure($"Brimbolt has met a fault and must close; the log in {folder.Logs} says more.");
        }
    }

    private static (SqliteStore Store, HostedGame Game) Open(
        GameSettings settings, DataFolder folder, ILogSink log, string language)
    {
        var store = new SqliteStore(folder.Save, log);
        try
        {
            log.Write(LogLevel.Info, $"Brimbolt {GameSetup.Version} starts.");
            var options = GameSetup.Options with
            {
                Seed = Random.Shared.Next(),
                SystemLanguage = language,
                Store = store,
                Log = log,
            };
            var game = new HostedGame(options, settings, new DesktopDevice(folder));

            // Taken on trust until the speaker knows better, or music that starts during the head start would be dropped.
            game.Runtime.Get<Mixer>().HasOutput = true;
            return (store, game);
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    private static void Play(
        LaunchOptions launch, HeadStart headStart, PlainFailure? noDisplay, DriverWarmUp driver, Termination termination)
    {
        if (noDisplay is not null)
        {
            throw noDisplay;
        }

        var (store, game) = headStart.Opened;
        using var window = new GameWindow(launch.Size, launch.FullScreen);
        driver.Dispose();
        window.DraftArt();
        using var speaker = new Speaker(game.Runtime.Get<Mixer>(), game.Runtime.Options.Log);
        headStart.Finish();
        new GameLoop(window, game, speaker, store, termination).Run();
    }
}
