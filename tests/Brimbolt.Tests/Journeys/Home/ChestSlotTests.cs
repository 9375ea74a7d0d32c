/*
 * Plays the box column of the home screen: starting a box, paying to skip its wait, shortening the
 * wait with a video, and collecting what is inside. Most tests write the slots into a save as text
 * and enter through WithBoxesOn, which switches the column on and reopens the home screen. They
 * then tap by node name and check the screen together with the stored box data, in places after a
 * restart.
 */
namespace Brimbolt.Tests;

public sealed class ChestSlotTests
{
    /// <summary>
    /// A slot is written as box id, started flag and seconds left, so "2|1|5400" is box 2, running,
    /// with an hour and a half to go.
    /// </summary>
    private const string Empty = "0|0|0";

    [Fact]
    public void A_started_box_is_stored_and_makes_the_others_wait()
    {
        var save = Saves.ClearedUpTo(1).WithBoxSlots("3|0|0", "2|0|0", Empty, Empty);
        using var game = WithBoxesOn(save);
        Assert.False(game.Shows("BoxItem3/btn"));

        game.Tap("BoxItem1/btn");
        game.Tap("openRightNowBtn_will");
        // Only the first digit of the seconds is compared, because the hour may already have begun
        // to run down.
        Assert.StartsWith("3|1|3", save.Decrypted("BoxColumnInfo"));
        game.Run(2);
        Assert.StartsWith("00:59:5", game.Read("timeNumLeft_self"));

        // Box 1 is running, so box 2 offers no start, only opening at once for diamonds, which
        // this save was not given. The second tap on box 2 folds its detail away again.
        game.Tap("BoxItem2/btn");
        Assert.False(game.Shows("unlock_will"));
        game.Tap("openRightNowBtn_other");
        Assert.Equal(Texts.Get(1040), game.Read("UIPromptUIView/Label"));
        game.Tap("BoxItem2/btn");
        Assert.False(game.Shows("BoxDetail"));
    }

    [Fact]
    public void Opening_early_costs_the_share_of_the_time_that_is_left()
    {
        using var game = WithBoxesOn(Saves.ClearedUpTo(1).WithDiamonds(20).WithBoxSlots(Empty, "2|1|5400", Empty, Empty));
        // Box 2 takes three hours, so the 5400 seconds left are half the wait and cost half the
        // full price.
        var half = Q_Box_Sheet1.ById(2)!.openCost / 2;

        game.Tap("BoxItem2/btn");
        Assert.Equal($"{half}", game.Read("openRightNowBtn_self/costNum"));
        game.Tap("openRightNowBtn_self");

        Assert.Equal((20 - half, 2, false), (Data.Game.GetDiamond(), Data.Box.showBoxID, Data.Box.boxColumnDatas[1].isExist));
        Assert.True(Views.IsOpen(ViewNames.OPENBOX_VIEW));
    }

    [Fact]
    public void A_box_of_many_rows_is_detailed_by_the_row_for_the_players_level()
    {
        // Both rows have id 3 but serve different player levels, the first with price 5 and the
        // second with 40. ById finds the 40, yet the detail must use the first: half an hour left
        // of one hour costs 2.5, shown as 3.
        var boxes = TableFixture.Of<Q_Box_Sheet1>(
            "3,3,1,box_1,,3243,1,3,,,,,50,100,1,2,5", "3,3,2,box_2,,3242,6,9,,,,,70,90,1,2,40");
        using var game = WithBoxesOn(Saves.ClearedUpTo(1).WithBoxSlots("3|1|1800", Empty, Empty, Empty), boxes);

        game.Tap("BoxItem1/btn");

        Assert.Equal(40, Q_Box_Sheet1.ById(3)!.openCost);
        Assert.Equal(
            (Texts.Get(3243), "50+", "3"),
            (game.Read("BoxDetail/titleLabel"), game.Read("Stars/numLabel"), game.Read("openRightNowBtn_self/costNum")));
    }

    [Fact]
    public void A_video_that_ends_the_wait_opens_the_box_once_its_message_is_closed()
    {
        // A video takes an hour off the wait, so 1000 seconds are used up entirely and the box is
        // ready. It must not open before the message is confirmed.
        using var game = WithBoxesOn(Saves.ClearedUpTo(1).WithBoxSlots("2|1|1000", Empty, Empty, Empty));
        game.Tap("BoxItem1/btn");
        game.Tap("videoBtn");
        game.WatchBonus();
        Assert.Equal(Texts.Get(1126), ViewTools.boxWindowText);

        game.Tap("BoxWindowUI_Window_BtnOK");

        Assert.True(Views.IsOpen(ViewNames.OPENBOX_VIEW));
    }

    [Fact]
    public void A_hurried_box_counts_on_and_is_opened_by_a_tap_once_it_is_ready()
    {
        // One hour off 3615 seconds leaves about 15, which is why the wait below is capped at 16.
        using var game = WithBoxesOn(Saves.ClearedUpTo(1).WithStars(0).WithBoxSlots("2|1|3615", Empty, Empty, Empty));
        game.Tap("BoxItem1/btn");
        game.Tap("videoBtn");
        game.WatchBonus();
        Assert.Equal(Texts.Get(1125), game.Read("BoxWindowUI_Window_Text"));
        game.Tap("BoxWindowUI_Window_BtnOK");
        Assert.True(game.Shows("BoxDetail"));

        game.WaitFor(() => game.Shows("BoxItem1/openObj"), seconds: 16);
        // Becoming ready closes the detail but pays nothing; the stars come only with the tap.
        Assert.Equal((false, 0), (game.Shows("BoxDetail"), Data.Game.StarCount));
        game.Tap("BoxItem1/btn");

        // Restarting straight after the tap shows that the stars and the emptied slot were both
        // saved.
        game.Restart();
        Assert.True(Data.Game.StarCount >= Q_Box_Sheet1.ById(2)!.starMin && !Data.Box.boxColumnDatas[0].isExist);
    }

    [Fact]
    public void A_stored_box_with_no_row_gives_nothing_and_frees_its_slot()
    {
        // No row has id 99, so there is nothing to award, but the slot must not stay blocked.
        using var game = WithBoxesOn(Saves.ClearedUpTo(1).WithStars(0).WithBoxSlots("99|0|0", Empty, Empty, Empty));

        game.Tap("BoxItem1/btn");

        Assert.False(game.Shows("BoxItem1/btn") || Views.IsOpen(ViewNames.OPENBOX_VIEW));
        Assert.Equal(0, Data.Game.StarCount);
    }

    [Fact]
    public void The_first_box_flies_into_a_row_that_appears_for_it()
    {
        // The column has not been introduced in this save, so WithBoxesOn is left out and the
        // flight itself has to bring the row up.
        var save = Saves.ClearedUpTo(1).WithBoxSlots("3|0|0", Empty, Empty, Empty).Encrypted("Main_Game_BoxColumn", 0);
        using var game = HeadlessGame.Start(save);
        var home = Views.Get<GameStartViewModule>();
        var slot = home.LoadBoxColumnItem(0);
        // The picture is handed over before the flight starts. Halfway the row is visible but the
        // slot is still without its lock; at two seconds the picture must sit under the slot's
        // icon again at its normal size.
        home.SetBoxIconOnResult(0, home.Root, null);
        home.FlyBoxToComlumn();
        game.Run(0.5f);
        Assert.True(game.Shows("Panel_Box") && !game.Shows("lockObj"));

        game.Run(1.5f);

        Assert.True(game.Shows("BoxItem1/lockObj") && game.CanTap(slot.btn));
        Assert.Equal((slot.icon, GameStartViewModule.BoxPicture.Size), (slot.iconTex.Node.Parent, slot.iconTex.Size));
    }

    private static HeadlessGame WithBoxesOn(Saves save, params IResourceSource[] tables)
    {
        var game = HeadlessGame.Start(save, new() { Overrides = tables });
        Assert.False(game.Shows("Panel_Box"));
        // The home screen was opened while the flag was off, so it is opened again for the column
        // to appear.
        Data.Box.IsCanGetBox = true;
        Views.Open(ViewNames.GAME_START_VIEW);
        game.Step(4);
        return game;
    }
}
