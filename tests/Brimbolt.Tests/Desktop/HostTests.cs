/*
 * Tests what surrounds the game: bonus cards, sharing, and saves that are damaged or can't be
 * written. Each test starts a headless game whose time moves only through calls such as Step and
 * Run, so durations are exact. Results come back through callbacks, which the tests collect in
 * lists, or are read off the screen as text.
 */
namespace Brimbolt.Tests;

public sealed class HostTests
{
    private const string Wheel = "reward_TurnTable";

    [Fact]
    public void The_game_stands_still_under_a_card_and_resumes_before_it_is_paid()
    {
        using var game = HeadlessGame.Start();
        List<object?> heard = [];
        // Pause events and the card's result go into the same list, so that their order can be
        // checked.
        Events.On(EventNameList.On_ApplicationPause, paused => heard.Add(paused));
        Advertising.ShowRewardedAd("reward_Respawn", result => heard.Add(result));
        game.Step();
        var frame = Time.Frame;

        game.Shoot();
        game.Pause(TimeSpan.FromMinutes(1));
        // Neither the shot nor a minute's pause brings the card to its end: after 2.8 seconds of
        // running only the pause has been heard, and the game's frame count hasn't moved.
        game.Run(2.8f);
        Assert.Equal([true], heard);
        Assert.Equal(frame, Time.Frame);

        game.Run(0.3f);
        // At 3.1 seconds the card is over. The resume has to precede the reward, so that the
        // payment reaches a game that is running again.
        Assert.Equal([true, false, VideoCallBack.Reward], heard);
        Assert.True(Advertising.IsRewardedAdReady("reward_Respawn"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_left_early_pays_nothing_and_costs_nothing(bool byKey)
    {
        using var game = HeadlessGame.Start();
        List<VideoCallBack> heard = [];
        Advertising.ShowRewardedAd(Wheel, heard.Add);
        game.Run(1);

        if (byKey)
        {
            game.Press(Key.Back);
        }
        else
        {
            game.TapAt(CloseButtonOf(game));
        }

        game.Step(2);
        Assert.Equal([VideoCallBack.Fail], heard);
        // The card takes the Back key for itself; the game beneath must not log it as its own.
        Assert.DoesNotContain(game.Log.Infos, line => line.StartsWith("backPressed"));
        // This placement rests after a paid card, as the next test shows, so being ready here
        // proves that leaving early didn't start the rest.
        Assert.True(Advertising.IsRewardedAdReady(Wheel));
    }

    /// <summary>
    /// The rest lasts 180 seconds and its end is included: 170 is too early, 180 is enough. With
    /// the clock put back by an hour the placement is ready as well, so a changed clock can't lock
    /// it for longer.
    /// </summary>
    [Theory]
    [InlineData(170, false)]
    [InlineData(180, true)]
    [InlineData(-3600, true)]
    public void A_placement_that_pays_currency_rests_even_over_a_restart(int secondsAway, bool ready)
    {
        using var game = HeadlessGame.Start();
        Advertising.ShowRewardedAd(Wheel, null);
        game.WatchBonus();

        game.Restart(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(ready, Advertising.IsRewardedAdReady(Wheel));
        // The rest belongs to one placement and doesn't spread to this one.
        Assert.True(Advertising.IsRewardedAdReady("reward_SpriteClick"));
        Assert.False(Advertising.IsInterstitialAdReady());
    }

    [Theory]
    [InlineData(false, "1", "pictures/brimbolt-20300304")]
    [InlineData(true, "0", "could not be saved")]
    public void A_share_succeeds_only_once_its_picture_is_written(bool diskIsFull, string answer, string notice)
    {
        using var game = HeadlessGame.Start();
        game.Device.DiskIsFull = diskIsFull;
        List<(string, int)> heard = [];

        // The pictures are counted inside the callback, at the moment of the answer. A "1" given
        // before the picture was written would be recorded with a count of 0 and fail.
        XAndro.instance.FBShare(result => heard.Add((result, game.Device.Pictures.Count)));
        game.Step(2);

        Assert.Equal([(answer, diskIsFull ? 0 : 1)], heard);
        Assert.Contains(notice, game.Read($"{Notice.Name}/Text"));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_once_the_game_has_loaded()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["save.db"], "not a save");
        // Opening the store must not throw on a file that isn't a database; the damage is reported
        // later, on the game's screen.
        using var store = new SqliteStore(folder["save.db"], new MemoryLog());

        using var game = HeadlessGame.Start(store);

        Assert.Contains("damaged", game.Read($"{Notice.Name}/Text"));
    }

    [Theory]
    [InlineData(false, null, "are kept")]
    [InlineData(true, "can't be written", "will be lost")]
    public void A_save_that_cannot_be_written_is_named_so_and_quitting_promises_nothing(
        bool readOnly, string? notice, string question)
    {
        using var folder = new TempFolder();
        Saves.ClearedUpTo(3).WriteTo(folder["save.db"]);
        if (readOnly)
        {
            ReadOnlySave.Make(folder["save.db"]);
        }

        using var store = new SqliteStore(folder["save.db"], new MemoryLog());
        using var game = HeadlessGame.Start(store);
        game.Run(1);

        var shown = Scene.Find(Notice.Name) is null ? null : game.Read($"{Notice.Name}/Text");
        // Either both are null or neither is: a writable save must bring no notice at all.
        Assert.Equal(notice is null, shown is null);
        // Tells something only in the read-only case; in the other both sides are empty and it
        // passes.
        Assert.Contains(notice ?? "", shown ?? "");
        Assert.DoesNotContain("disk", shown ?? "");
        game.Press(Key.Back);
        game.Step(2);
        Assert.Contains(question, game.Read("UIEndUIView/EndGameTxt"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(48, true)]
    public void A_card_gives_tips_only_of_what_the_player_has_met_and_all_in_the_end(int cleared, bool hasMetAll)
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(cleared));
        var tips = new HashSet<string>();
        // As many cards as there are tips, so the full count in the set is reached only if no tip
        // comes twice.
        for (var card = 0; card < BonusPage.TipCount; card++)
        {
            Advertising.ShowRewardedAd("reward_Respawn", null);
            game.WaitFor(() => game.Host.ShowsBonusCard, 1, "a bonus card");
            // The look at the card is closed again before the bonus is watched, so it covers only
            // the reading of the tip.
            using (game.Host.LookAtFront())
            {
                tips.Add(game.Read("Tip"));
            }

            game.WatchBonus();
        }

        // Switches come in the third section.
        const int SwitchTip = 5017;
        Assert.Contains(Texts.Get(5010), tips);
        Assert.Equal(hasMetAll, tips.Contains(Texts.Get(SwitchTip)));
        // After 2 cleared levels the set must stay smaller than TipCount, so some tips were
        // repeated rather than an unmet one shown. After 48 each has to appear exactly once.
        Assert.Equal(hasMetAll, tips.Count == BonusPage.TipCount);
    }

    private static Vector2 CloseButtonOf(HeadlessGame game)
    {
        // The button and the UI camera are looked up while the card's front is in view. Only the
        // screen point leaves this method, so the view can be closed before the tap.
        using var front = game.Host.LookAtFront();
        return Camera.For(Layers.UI)!.WorldToScreen(game.Find(BonusPage.CloseButton).Position);
    }
}
