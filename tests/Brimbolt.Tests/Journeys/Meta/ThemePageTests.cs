/*
 * Checks the theme page: buying, trying and selecting the second theme, turning the carousel, and
 * the change of backdrop. Most tests begin with OnSecondCard, which opens the page by its tab and
 * drags one card on. The other two start the game themselves, because one watches the turn while
 * it happens and the other acts before the carousel has had time to run.
 */
namespace Brimbolt.Tests;

public sealed class ThemePageTests
{
    [Fact]
    public void The_second_theme_is_bought_and_played()
    {
        using var game = OnSecondCard(diamonds: 30);
        game.Tap("ThemeItem_2/Unlock");
        // The price takes all 30 diamonds, and buying alone does not change the theme in use; that
        // waits for Select.
        Assert.Equal((0, ThemeType.Point), (Data.Game.GetDiamond(), Data.Theme.curThemeType));

        game.Tap("ThemeItem_2/Select");
        game.Run(1);
        game.Tap("Btn_InfiniteStart");
        game.WaitForScreen(ViewNames.PLAY_VIEW);

        Assert.Equal((ThemeType.Point1, Backdrop.Night), (Data.Theme.curThemeType, Backdrop.instance.Place));
        game.Restart();
        // Asked again after a restart, so the purchase has to have been stored.
        Assert.True(Data.Theme.IsUnlockTheme(ThemeType.Point1));
    }

    [Fact]
    public void With_too_few_diamonds_it_stays_locked_but_can_be_tried()
    {
        // One diamond below the 30 that the purchase takes, the nearest amount that must fail.
        using var game = OnSecondCard(diamonds: 29);
        game.Tap("ThemeItem_2/Unlock");
        Assert.Equal((29, false), (Data.Game.GetDiamond(), Data.Theme.IsCanPlayTheme(ThemeType.Point1)));

        Views.Get<ThemeUIViewModule>().OnClickButton_Try_Theme();
        game.WatchBonus();

        Assert.Equal(ThemeType.Point1, Data.Theme.curThemeType);
        // A watched bonus makes the theme current and counts one try, but leaves it locked.
        Assert.Equal((false, 1), (Data.Theme.IsUnlockCurTheme(), Data.Theme.GetCurThemeData().tryTimes));
    }

    [Fact]
    public void Swipe_events_turn_the_carousel_and_stop_at_its_ends()
    {
        using var game = OnSecondCard(diamonds: 0);
        // Up leaves the second card, the first Down returns to it, and the second Down has nowhere
        // further to go, so the card must stay tappable.
        foreach (var swipe in new[] { DragDirection.Up, DragDirection.Down, DragDirection.Down })
        {
            Events.Send(EventNameList.e_OP_Drag_End, swipe);
            game.Run(1);
            Assert.Equal(swipe == DragDirection.Up, game.CanTap("ThemeItem_2/Unlock"));
        }
    }

    [Fact]
    public void The_second_themes_backdrop_stands_over_the_first_at_once_as_the_first_fades()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1).WithTabsUnlocked());
        game.Tap("btn_Theme");
        game.Run(1);
        game.Drag(new(360, 500), new(360, 700), steps: 4);
        // Stops as soon as the second backdrop shows; a fixed run could pass the fade that the
        // next lines measure.
        Assert.True(game.RunUntil(() => game.Shows("WindowBackground3_Point1"), 2));

        var (first, second) = (game.Find("WindowBackground3").Require<Image>(), game.Find("WindowBackground3_Point1").Require<Image>());
        Assert.True(second.Alpha > 0.99f, $"the second backdrop shows at once, not from {second.Alpha}");
        Assert.True(first.Alpha > 0.5f, "the first backdrop fades out under the second");
        game.Run(1.2f);
        Assert.Equal((0f, 1f), (first.Alpha, second.Alpha));
    }

    [Fact]
    public void Nothing_is_tried_before_a_card_is_centred_nor_for_another_screens_bonus()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1).WithTabsUnlocked());
        Views.Open(ViewNames.ThemeUI);
        // Called straight after opening, with no run between, so no card has been centred yet.
        Views.Get<ThemeUIViewModule>().OnClickButton_Try_Theme();
        game.Run(1);
        Assert.False(game.Host.ShowsBonusCard);

        // Sent by hand with no try pending on this page, so it must not be counted as one.
        Events.Send(EventNameList.OnViewVideo, VideoCallBack.Reward);
        Assert.Equal(0, Data.Theme.GetCurThemeData().tryTimes);
    }

    /// <summary>
    /// Returns with the carousel settled on the second card. The caller owns the game and disposes
    /// it.
    /// </summary>
    private static HeadlessGame OnSecondCard(int diamonds)
    {
        var game = HeadlessGame.Start(Saves.ClearedUpTo(1).WithTabsUnlocked().WithDiamonds(diamonds));
        game.Tap("btn_Theme");
        game.Run(1);
        game.Drag(new(360, 500), new(360, 700));
        game.Run(1);
        return game;
    }
}
