/*
 * Feeds prepared answers to the components that read remote files and checks what the game then
 * holds. Serving builds a stage whose network gives the same task for every address, so a test
 * picks a finished, failed or endless answer. Most tests then spawn the component, which sends its
 * own requests, and step the stage until the answer has been taken in. Results are read from the
 * game's static state or from the log.
 */
namespace Brimbolt.Tests;

/// <summary>What the game makes of the answers; <see cref="RemoteTests"/> has the way that they travel.</summary>
public sealed class RemoteFileTests
{
    private const string ShippedExpiry = "2018-05-10 00:00:00";
    private const string Cached = """{ "config": [{ "index": 1, "adFrame": 2 }] }""";
    /// <summary>
    /// Numbers written as text are accepted here, unlike the continues in the tuning file.
    /// </summary>
    private const string Fresh = """{ "config": [{ "index": "1", "adFrame": "4" }] }""";
    /// <summary>
    /// The first segment is sound and the second is no object, which shows how much of a partly bad
    /// file is used.
    /// </summary>
    private const string BrokenHalfway = """{ "config": [{ "index": 1, "adFrame": 7 }, 5] }""";

    /// <summary>
    /// The fields are read in the order expiry, continues, adverts. A missing or mistyped field
    /// stops the reading but leaves earlier values applied: with "3" as text the new expiry stays,
    /// while 99 and 2 remain. An expiry that is text but no date is only passed over, and a missing
    /// advert figure becomes 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "ExpiryTime": "2040-01-02", "Max_RespanwTimes": 3, "ShowAD_1_1": "7" }""", "2040-01-02", 3, 7)]
    [InlineData("""{ "ExpiryTime": "2040-01-02", "Max_RespanwTimes": 3 }""", "2040-01-02", 3, 0)]
    [InlineData("""{ "ExpiryTime": "soon", "Max_RespanwTimes": 3, "ShowAD_1_1": 7 }""", ShippedExpiry, 3, 7)]
    [InlineData("""{ "ExpiryTime": "2040-01-02", "Max_RespanwTimes": "3", "ShowAD_1_1": 7 }""", "2040-01-02", 99, 2)]
    [InlineData("""{ "Max_RespanwTimes": 3, "ShowAD_1_1": 7 }""", ShippedExpiry, 99, 2)]
    [InlineData("[]", ShippedExpiry, 99, 2)]
    public void The_tuning_is_applied_up_to_its_first_fault(string file, string expiry, int continues, int advert)
    {
        using var stage = Serving(Task.FromResult(file));

        Node.Spawn("Remote").Add<WWW_JsonData>();
        stage.Step(3);

        Assert.Equal(
            (expiry, continues, advert), (GameDefine.ShopGiftExpiry, GameDataModule.videoRespawnTimes, GameDefine.ShowAD_1_1));
        // The file counts as loaded only if the reading got past the continues, which every case
        // that does so sets to 3.
        Assert.Equal(continues != 99, WWW_JsonData.IsLoadJson);
    }

    /// <summary>
    /// A cache with any readable segment decides this run, and a good download only replaces the
    /// file for the next. So Cached with Fresh gives 2 now but stores Fresh. A broken cache still
    /// yields its first segment, 7, whereas a broken download is not stored.
    /// </summary>
    [Theory]
    [InlineData("", Fresh, 4, Fresh)]
    [InlineData(Cached, Fresh, 2, Fresh)]
    [InlineData(Cached, BrokenHalfway, 2, Cached)]
    [InlineData(BrokenHalfway, Fresh, 7, Fresh)]
    [InlineData("", "<html>", null, "")]
    public void Cached_segments_stay_in_force_and_only_a_good_download_is_kept(
        string cache, string download, int? adFrame, string kept)
    {
        using var stage = Serving(Task.FromResult(download));
        // The cache must be written before the component is spawned, since it is read ahead of the
        // download.
        WWW_IAP.SaveFile(cache);

        Node.Spawn("Remote").Add<WWW_IAP>();
        stage.Step(3);

        Assert.Equal((adFrame, kept), (ShopDataModule.GetCurIapElement()?.adFrame, WWW_IAP.GetFile()));
    }

    /// <summary>
    /// Leaving adType out allows all three kinds, while an explicit null allows none.
    /// </summary>
    [Theory]
    [InlineData("""{ "index": 1, "adType": "12" }""", true, true, false)]
    [InlineData("""{ "index": 1 }""", true, true, true)]
    [InlineData("""{ "index": 1, "adType": null }""", false, false, false)]
    public void A_segments_advert_kinds_are_the_digits_of_its_adType(string segment, bool video, bool interstitial, bool banner)
    {
        using var stage = Serving(Task.FromResult($$"""{ "config": [{{segment}}] }"""));

        Node.Spawn("Remote").Add<WWW_IAP>();
        stage.Step(3);

        var read = ShopDataModule.GetCurIapElement()!;
        Assert.Equal((video, interstitial, banner), (read.isVideo, read.isInterail, read.isbanner));
    }

    /// <summary>
    /// The value after "0=" needs more than ten digits: 2000000000999 is cut to 2000000000 seconds
    /// since 1970, which is 2033-05-18 03:33:20 in UTC. Ten digits alone are not enough, and digits
    /// of other scripts do not count, so both give the stage's own clock.
    /// </summary>
    [Theory]
    [InlineData("a=1&0=2000000000999", "2033-05-18 03:33:20")]
    [InlineData("0=2000000000", "2030-03-04 12:00:00")]
    [InlineData("0=\u0662\u0660\u0660\u0660\u0660\u0660\u0660\u0660\u0660\u0660\u0661", "2030-03-04 12:00:00")]
    public void The_time_is_the_first_ten_of_more_digits_or_else_the_devices(string answer, string time)
    {
        using var stage = Serving(Task.FromResult(answer));

        Assert.Equal(time, DateTimeTool.DateTimeToString(DateTimeTool.GetBeijingTime()));
    }

    [Fact]
    public void The_clock_asks_every_fifteen_seconds_of_game_time_and_waits_for_no_answer()
    {
        // This task never completes, so requests can only keep coming if none waits for the one
        // before.
        using var stage = Serving(new TaskCompletionSource<string>().Task);
        var asked = ((Network)stage.Runtime.Options.Network!).Asked;
        Node.Spawn("Remote").Add<LocalTime>();

        stage.Run(31);
        // With the scale at zero the stage still steps, but game time stands still. The three
        // requests therefore all come from the first run, at about 0, 15 and 30 seconds.
        Time.Scale = 0;
        stage.Run(31);

        Assert.Equal(3, asked.Count(address => address == RemoteFiles.TimePath));
        Assert.False(LocalTime.HaveLocal);
    }

    [Theory]
    [InlineData("2040-01-02 03:04:05", 1, 0)]
    [InlineData("soon", 0, 1)]
    public void The_wheels_end_is_announced_once_if_its_file_is_a_date(string file, int announced, int warned)
    {
        using var stage = Serving(Task.FromResult(file));
        var heard = Profile.Hear<DateTime>(EventNameList.e_RefreshTurntableEdTime);
        Node.Spawn("Remote").Add<LocalTime>();

        // Long enough for the clock to ask three times, which must not repeat the announcement or
        // the warning.
        stage.Run(31);

        Assert.Equal(Enumerable.Repeat(new DateTime(2040, 1, 2, 3, 4, 5), announced), heard);
        Assert.Equal(warned, stage.Log.Warnings.Count(line => line.Contains("TurntableEdTime")));
        // The time request got the same text, which holds no usable time.
        Assert.False(LocalTime.HaveLocal);
    }

    /// <summary>
    /// A cancelled task stands for a timeout. Line breaks in a server's message must appear
    /// escaped, or its second line would look like a log entry of its own.
    /// </summary>
    [Theory]
    [InlineData(null, "timed out")]
    [InlineData("Response status code does not indicate success: 503 (Busy\r\n[ERR] forged).", "503 (Busy\\r\\n[ERR]")]
    public void A_failed_time_request_is_one_line_naming_the_address(string? error, string shown)
    {
        using var stage = Serving(error is null
            ? Task.FromCanceled<string>(new CancellationToken(canceled: true))
            : Task.FromException<string>(new HttpRequestException(error)));
        Node.Spawn("Remote").Add<LocalTime>();

        stage.Step(3);

        var line = Assert.Single(stage.Log.Warnings);
        Assert.Contains(RemoteFiles.TimePath, line);
        Assert.Contains(shown, line);
        Assert.DoesNotContain(line, char.IsControl);
    }

    [Fact]
    public void An_unreadable_leaderboard_is_one_short_line()
    {
        using var stage = Serving(new TaskCompletionSource<string>().Task);
        // The JSON escape becomes a real line break when parsed. The score is about 140,000
        // characters of source text, so a warning that quoted it whole would break the limit
        // below.
        var score = string.Concat(Enumerable.Repeat("\\n[ERR] forged", 10_000));
        var list = $$"""{ "data": [{ "user": { "id": 1, "name": "A" }, "score": "{{score}}" }] }""";

        Assert.Empty(new RankingDataModule().DeployGolbleRanking(list));

        var line = Assert.Single(stage.Log.Warnings);
        Assert.True(line.Length < 200, line);
    }

    /// <summary>
    /// The settings are provided before any component is spawned. The caller owns the stage and
    /// must dispose of it, which also fails the test on errors left in the log.
    /// </summary>
    private static Stage Serving(Task<string> answer)
    {
        var stage = new Stage(new RuntimeOptions { Network = new Network(answer) });
        stage.Runtime.Provide(SettingsFile.Load());
        return stage;
    }

    private sealed class Network(Task<string> answer) : INetwork
    {
        public List<string> Asked { get; } = [];

        public Task<string> GetAsync(string url)
        {
            // Noted before the answer is known, so requests that fail or never finish are counted
            // too.
            Asked.Add(url);
            return answer;
        }
    }
}
