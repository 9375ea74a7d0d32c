/*
 * Checks what a headless game makes of its remote clock and tuning files with no host, with good
 * answers, and with broken, endless or absent ones. StartAgainst points a game at a
 * LoopbackServer, which takes its good answers from BodyOf or misbehaves. The game runs in
 * simulated steps while the server answers in real time, so the tests with a server wait through
 * StepUntil before they assert. Results are read from static members such as LocalTime and
 * GameDefine, so a test has to start its own game first.
 */
using static Brimbolt.Tests.LoopbackServer;

namespace Brimbolt.Tests;

public sealed class RemoteTests
{
    // The clock stands still between two answers.
    private static readonly TimeSpan AskingTime = TimeSpan.FromSeconds(16);

    [Fact]
    public void With_no_host_the_clock_and_the_shipped_files_are_there_from_the_start()
    {
        // Summer time holds in March, and did not on the first day of 1970.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new(2000, 1, 1), new(2100, 12, 31), TimeSpan.FromHours(1), FirstOf(month: 2), FirstOf(month: 10));
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), "East", "East", "East summer", [summer]);
        using var game = HeadlessGame.Start(options: new() { Clock = new() { Zone = zone } });

        // The zone's 7 hours and the 1 hour of summer time make 8; an offset taken from 1970 would
        // give 7 and fail.
        Assert.Equal(game.Clock.Now.UtcDateTime.AddHours(8), LocalTime.now, TimeSpan.FromSeconds(16));
        // The test runs no step of its own, so all of this has to hold as soon as Start returns.
        Assert.True(LocalTime.HaveLocal && WWW_JsonData.IsLoadJson && Http.IsReachable);
        Assert.Contains("config", WWW_IAP.GetFile());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Good_answers_set_the_clock_and_the_tuning(bool isLocalTime)
    {
        using var server = new LoopbackServer(Manner.Good, BodyOf);
        using var game = StartAgainst(server, isLocalTime: isLocalTime);

        // The answers arrive separately, so the wait covers the clock, the JSON values and the
        // shop file together.
        StepUntil(game, () => LocalTime.HaveLocal && WWW_JsonData.IsLoadJson && WWW_IAP.GetFile() != "");

        // The switch puts the device's time in place of the answer's, but only once an answer has come.
        Assert.Equal(isLocalTime ? DateTimeTool.NowTime : new DateTime(2033, 5, 18, 3, 33, 20), LocalTime.now, AskingTime);
        Assert.Equal(
            (3, 7, "2040-01-02 03:04:05"), (GameDataModule.videoRespawnTimes, GameDefine.ShowAD_1_1, GameDefine.ShopGiftExpiry));
        Assert.Contains("\"adFrame\": 4", WWW_IAP.GetFile());
    }

    [Theory]
    [InlineData(Manner.Garbage)]
    [InlineData(Manner.ErrorStatus)]
    [InlineData(Manner.EndlessBody)]
    [InlineData(Manner.Silent)]
    public void A_bad_server_leaves_the_defaults_and_the_cache(Manner manner)
    {
        var save = new MemoryStore();
        // A first game runs on the same store and is closed, so the game under test starts from a
        // save that already exists.
        HeadlessGame.Start(save).Dispose();
        using var server = new LoopbackServer(manner, BodyOf);
        using var game = StartAgainst(server, save);

        // The server counts a request before it answers, so four requests don't prove that an
        // answer was handled. The wait therefore also asks for a warning, except from a silent
        // server, which gives the game nothing to complain about yet.
        StepUntil(game, () => server.Requests >= 4 && (manner == Manner.Silent || game.Log.Warnings.Count > 0));
        // Late answers get 100 ms of real time to arrive and five steps to be taken in; without
        // this the checks below could pass merely by being early.
        Thread.Sleep(100);
        game.Step(5);

        Assert.False(LocalTime.HaveLocal || WWW_JsonData.IsLoadJson);
        Assert.Equal((99, 2), (GameDataModule.videoRespawnTimes, GameDefine.ShowAD_1_1));
        Assert.Equal(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content/remote/IapHierarchy.json")), WWW_IAP.GetFile());
    }

    [Fact]
    public void A_flood_from_the_server_is_one_short_line_for_each_file()
    {
        // Some 200 KB over 20,000 lines, with NULs and lines that look like the game's own.
        var flood = string.Concat(Enumerable.Repeat("\0\0 [ERR] Lost.\n\n", 10_000));
        // This is valid JSON, but an array of 20,000 strings stands where a number belongs, so the
        // failure comes from the value's type and not from the syntax.
        var floodInJson = "[\n" + string.Join(",\n", Enumerable.Repeat("\"\\u0000\"", 20_000)) + "]";
        using var server = new LoopbackServer(Manner.Good, path => path switch
        {
            RemoteFiles.TimePath => "0=2000000000123",
            RemoteFiles.Folder + "MyJsonData" =>
                $$"""{ "ExpiryTime": "2040-01-02 03:04:05", "Max_RespanwTimes": {{floodInJson}}, "ShowAD_1_1": 7 }""",
            RemoteFiles.Folder + "IapHierarchy" => flood,
            _ => new string('\0', 200_000),
        });
        using var game = StartAgainst(server);

        // Three of the four answers are bad, so three warnings are due; the time answer is good.
        StepUntil(game, () => server.Requests >= 4 && game.Log.Warnings.Count >= 3);
        Thread.Sleep(100);
        game.Step(5);

        Assert.All(game.Log.Warnings, line => Assert.True(line.Length < 240 && !line.Any(char.IsControl), $"{line.Length}"));
        Assert.Equal(
            [1, 1, 1],
            new[] { "MyJsonData", "IapHierarchy", "TurntableEdTime" }.Select(name => game.Log.Warnings.Count(line => line.Contains(name))));
        // ExpiryTime stands before the bad value and its date is in place. ShowAD_1_1 stands after
        // it and keeps its default of 2 instead of the 7 in the answer.
        Assert.Equal(
            (99, 2, "2040-01-02 03:04:05"), (GameDataModule.videoRespawnTimes, GameDefine.ShowAD_1_1, GameDefine.ShopGiftExpiry));
        Assert.True(LocalTime.HaveLocal);
    }

    /// <summary>
    /// The default time of day is midnight, so the change falls at the very start of the month's
    /// first day.
    /// </summary>
    private static TimeZoneInfo.TransitionTime FirstOf(int month) =>
        TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, month, day: 1);

    /// <summary>
    /// The digits after "0=" count milliseconds since 1970: 2,000,000,000 seconds lead to
    /// 2033-05-18 03:33:20, the time the good-answer test expects.
    /// </summary>
    private static string BodyOf(string path) => path switch
    {
        RemoteFiles.TimePath => "0=2000000000123",
        RemoteFiles.Folder + "MyJsonData" =>
            """{ "ExpiryTime": "2040-01-02 03:04:05", "Max_RespanwTimes": 3, "ShowAD_1_1": 7 }""",
        RemoteFiles.Folder + "IapHierarchy" => """{ "config": [{ "index": 0, "adFrame": 4 }] }""",
        _ => "2040-01-01 00:00:00",
    };

    private static HeadlessGame StartAgainst(LoopbackServer server, IStore? save = null, bool isLocalTime = false)
    {
        // The shipped settings are copied with only the hosts and one switch replaced, so
        // everything else runs as it ships.
        var shipped = SettingsFile.Load();
        return HeadlessGame.Start(save, new()
        {
            Settings = shipped with
            {
                TimeHost = server.Address,
                RemoteHost = server.Address,
                Switches = shipped.Switches with { isLocalTime = isLocalTime },
            },
        });
    }

    /// <summary>The server lives in real time, which a headless game would outrun.</summary>
    private static void StepUntil(HeadlessGame game, Func<bool> condition) => game.WaitFor(() =>
    {
        Thread.Sleep(20);
        return condition();
    });
}
