namespace Brimbolt.Tests;

/// <summary>
/// The real game on a prepared save, stopped while it loads: the data modules and tables are there, but no run or
/// screen acts on them, and the clock service has no say until a test lets it.
/// </summary>
public sealed class Profile : IDisposable
{
    private readonly HeadlessOptions options = new();

    public Profile(Saves? save = null)
    {
        Save = save ?? Saves.Empty;
        Boot();
    }

    public Saves Save { get; }

    public HeadlessGame Game { get; private set; } = null!;

    public ManualClock Clock => options.Clock;

    /// <summary>The payloads that an event carries from now on.</summary>
    public static List<T> Hear<T>(EventNameList id)
    {
        List<T> heard = [];
        Events.On(id, payload => heard.Add((T)payload!));
        return heard;
    }

    public void Restart(TimeSpan away = default)
    {
        Dispose();
        Clock.Advance(away);
        Boot();
    }

    /// <summary>Lets time pass, after which the clock service answers.</summary>
    public void TellTime(TimeSpan later = default)
    {
        Clock.Advance(later);
        (LocalTime.HaveLocal, LocalTime.now) = (true, Engine.Clock.Now);
        Events.Send(EventNameList.OnRefreshTime, LocalTime.now);
    }

    public void Dispose()
    {
        Game.Dispose();
        Game.Log.ThrowIfErrors();
    }

    private void Boot()
    {
        Game = HeadlessGame.Launch(Save, options);
        Game.WaitFor(() => QModuleManager.GetExcelDataModule() is not null);
        LocalTime.HaveLocal = false;
    }
}
