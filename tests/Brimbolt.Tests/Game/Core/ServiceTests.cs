/*
 * Plays the host's part by calling the bridge methods with its answers, then checks who hears
 * them. An advert request waits in a single slot that a newer request or a banner takes over,
 * while a share listener stays. What cannot be seen directly, such as reports and unheard answers,
 * is read from the game's log.
 */
namespace Brimbolt.Tests;

/// <summary>The bridge to the host, analytics and sound, in a game that rests on its start screen.</summary>
public sealed class ServiceTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no pending advert or listener
    /// carries over.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start(Saves.ClearedUpTo(1));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("1", true, VideoCallBack.Reward, 1)]
    [InlineData("1", false, VideoCallBack.Reward, 0)]
    [InlineData("", true, VideoCallBack.Fail, 0)]
    public void Only_the_latest_advert_hears_its_answer_and_only_once(
        string answer, bool soundIsOn, VideoCallBack result, float volume)
    {
        List<VideoCallBack> heard = [];
        Data.Excel.SetIsAudioOpen(soundIsOn);
        // Silence first, so that a volume of 1 can only come from the answer. It returns only
        // after a reward and with sound switched on.
        Audio.Volume = 0;
        Advertising.ShowRewardedAd("first", _ => Assert.Fail("A replaced request was answered."));
        Advertising.ShowRewardedAd("second", heard.Add);

        XAndro.instance.engineBridge(answer);
        XAndro.instance.engineBridge(answer);

        Assert.Equal([result], heard);
        Assert.Equal(volume, Audio.Volume);
    }

    [Fact]
    public void A_listener_that_asks_for_the_next_advert_hears_that_ones_answer_too()
    {
        List<VideoCallBack> heard = [];
        // The slot must be emptied before the listener is called. Clearing it afterwards would
        // throw away the second request, which the listener has just made.
        Advertising.ShowRewardedAd("first", _ => Advertising.ShowRewardedAd("second", heard.Add));

        XAndro.instance.engineBridge("1");
        XAndro.instance.engineBridge("0");

        Assert.Equal([VideoCallBack.Fail], heard);
    }

    [Fact]
    public void A_share_is_heard_at_every_answer_and_a_banner_drops_the_pending_advert()
    {
        List<string> shares = [];
        XAndro.instance.FBShare(shares.Add);
        XAndro.instance.shareBridge("1");
        XAndro.instance.shareBridge("0");

        Advertising.ShowRewardedAd("reward", _ => Assert.Fail("A banner's request was answered to the video."));
        // The banner takes the slot without a listener, so the answer that follows reaches nobody.
        Advertising.ShowBannerAd("banner");
        XAndro.instance.engineBridge("1");
        Advertising.ShowRewardedAd("reward", _ => Assert.Fail("A removed banner left its advert pending."));
        XAndro.instance.removeBanner("7");
        XAndro.instance.engineBridge("1");

        Assert.Equal(["1", "0"], shares);
        // One line for each of the two advert answers that found no listener.
        Assert.Equal(2, game.Log.Infos.Count(line => line == "android listener is  null"));
        Assert.Contains("run remove banner:7", game.Log.Infos);
    }

    [Fact]
    public void A_first_time_event_is_sent_once_for_each_value_and_version()
    {
        Analytics.SendFirst("met", 1);
        // The restart shows that the mark is stored and not just held in memory.
        game.Restart();
        Analytics.SendFirst("met", 1);
        Analytics.SendFirst("met", 2);
        // A new version makes the same event and value count as new, hence the second "met 1".
        AnalyticsUtils.m_builder.app_bundleVersion = "next";
        Analytics.SendFirst("met", 1);

        Assert.Equal(
            ["report: met 1", "report: met 2", "report: met 1"], game.Log.Infos.Where(line => line.StartsWith("report: met")));
    }

    [Fact]
    public void Effects_overlap_and_leave_no_source_behind()
    {
        game.Run(3);
        var player = QAudioManager.Instantiate().Node;

        Sounds.Click();
        Sounds.Click();
        // An unknown name must neither fail nor add a source, so the count stays at the two
        // clicks.
        Sounds.Play("no such sound");

        Assert.Equal(2, player.GetAll<SoundSource>().Count(source => !source.Loops));
        game.Run(1);
        // Once the clicks have ended, only the looping source may remain.
        Assert.True(Assert.Single(player.GetAll<SoundSource>()).Loops);
    }
}
