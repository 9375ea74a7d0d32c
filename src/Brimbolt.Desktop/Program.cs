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
        try
        {
            // The display wakes while the save opens, and no window opens for a copy that the save refuses.
            var opening = Task.Run(() => new SqliteStore(folder.Save, log));
            var noDisplay = GameWindow.TryWakeDisplay();
            var store = opening.GetAwaiter().GetResult();
            using (store)
            {
                Play(launch, settings, folder, store, log, noDisplay, driver);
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

    private static void Play(
        LaunchOptions launch,
        GameSettings settings,
        DataFolder folder,
        SqliteStore store,
        ILogSink log,
        PlainFailure? noDisplay,
        DriverWarmUp driver)
    {
        if (noDisplay is not null)
        {
            throw noDisplay;
        }

        log.Write(LogLevel.Info, $"Brimbolt {GameSetup.Version} starts.");
        var options = GameSetup.Options with
        {
            Seed = Random.Shared.Next(),
            SystemLanguage = DesktopDevice.Language(),
            Store = store,
            Log = log,
        };
        using var game = new HostedGame(options, settings, new DesktopDevice(folder));
        var mixer = game.Runtime.Get<Mixer>();

        // Taken on trust until the speaker knows better, or music that starts during the head start would be dropped.
        mixer.HasOutput = true;
        using var headStart = new HeadStart(game);
        using var window = new GameWindow(launch.Size, launch.FullScreen);
        driver.Dispose();
        window.DraftArt();
        using var speaker = new Speaker(mixer);
        headStart.Dispose();
        new GameLoop(window, game, speaker, store).Run();
    }
}
