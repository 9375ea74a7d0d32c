using System.Globalization;
using System.Text.RegularExpressions;

namespace Brimbolt.Game;

/// <summary>The game's clock for daily resets and offers, which the time service sets every 15 seconds.</summary>
public sealed partial class LocalTime : Component
{
    private static readonly Slot<(DateTime Time, DateTime HeardAtUtc)> Answer = new();
    private static readonly Slot<bool> Known = new();
    private static readonly Slot<DateTime> DayZero = new();

    private const int MostErrorLength = 160;
    private const string WheelEndFile = "TurntableEdTime";

    private float pTime;

    /// <summary>Local time. It stands still between two answers.</summary>
    public static DateTime now { get => Answer.Value.Time; set => Answer.Value = (value, Clock.UtcNow); }

    /// <summary><see cref="now"/>, carried on by the device's clock: after a pause, the last answer may be hours old.</summary>
    public static DateTime Running => now + (Clock.UtcNow - Answer.Value.HeardAtUtc);

    /// <summary>Whether <see cref="now"/> has ever been set.</summary>
    public static bool HaveLocal { get => Known.Value; set => Known.Value = value; }

    /// <summary>The time from which <see cref="GetToday"/> counts.</summary>
    public static DateTime _time { get => DayZero.Value; set => DayZero.Value = value; }

    /// <summary>The whole days from <see cref="_time"/> to <see cref="now"/>.</summary>
    public static int GetToday() => (now - _time).Days;

    /// <summary>The local time in an answer of the time service; null if it holds none.</summary>
    public static DateTime? TimeIn(string answer)
    {
        if (Timestamp.Match(answer) is not { Success: true } match)
        {
            return null;
        }

        var seconds = long.Parse(match.Groups["timestamp"].ValueSpan, CultureInfo.InvariantCulture);
        return TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), Clock.Zone);
    }

    public void DoTime(DateTime mNow)
    {
        now = QGameLauncher.instance.isLocalTime ? Clock.Now : mNow;
        Events.Send(EventNameList.OnRefreshTime, now);
    }

    protected override void OnStart() => StartRoutine(RemoteFiles.Fetch(WheelEndFile, AnnounceWheelEnd));

    protected override void OnUpdate()
    {
        if (Time.Now > pTime)
        {
            pTime = Time.Now + GameDefine.Time_RefreshTime;
            StartRoutine(AskTime());
        }
    }

    // ASCII digits only: a digit of another script would match a broader class, and then fail as a number of seconds.
    [GeneratedRegex("0=(?<timestamp>[0-9]{10})[0-9]+")]
    private static partial Regex Timestamp { get; }

    private static void AnnounceWheelEnd(string text)
    {
        if (DateTimeTool.TryParse(text) is { } end)
        {
            Events.Send(EventNameList.e_RefreshTurntableEdTime, end);
        }
        else
        {
            Log.Warning($"The remote file {WheelEndFile} is no date. It begins {RemoteFiles.Quote(text)}.");
        }
    }

    private IEnumerator<Wait> AskTime()
    {
        var address = RemoteFiles.TimeService;
        var request = Http.Get(address);
        yield return Wait.For(request);
        if (request.Error is { } error)
        {
            // The text of an error can hold what the server sent.
            Log.Warning($"The time service {address} gave no time: {RemoteFiles.OneLine(error, MostErrorLength)}");
        }
        else if (TimeIn(request.Text) is { } time)
        {
            HaveLocal = true;
            DoTime(time);
        }
    }
}
