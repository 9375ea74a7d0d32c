/*
 * Opens reward boxes, the message window and the gift chest, and checks that what is shown agrees
 * with what is credited. Box rewards reach the save before they are displayed, so the tests
 * compare the data at once and the labels only after running the game for about a second per
 * reward. The constructor counts box closings in dismissals for the whole test. The chest tests
 * share OpenGiftChest, which picks the row to show, and Claim, which takes one chest and returns
 * its text.
 */
namespace Brimbolt.Tests;

public sealed class BoxOpeningTests : IDisposable
{
    private const int GoldBox = 1;

    /// <summary>
    /// The 7 pieces of role 5 are the base for the piece count checked later.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start(Saves.ClearedUpTo(3).WithStars(0).WithDiamonds(0).WithPieces(5, 7));
    private int dismissals;

    /// <summary>
    /// Field initialisers run before this body, so the game has started by the time the handler is
    /// registered.
    /// </summary>
    public BoxOpeningTests() => Events.On(EventNameList.On_CloseBoxView, _ => dismissals++);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rewards_are_credited_at_once_then_shown_one_a_tap_and_all_together()
    {
        ViewTools.OpenLevelBoxView([new(1, 80), new(15, 5), new(2, 4), new(24, 2), new(11, 1)], "box_2", isSaveData: true);
        // Stars and diamonds are in the save already, while the label still counts all five
        // rewards as waiting.
        Assert.Equal((80, 4, "5"), (Data.Game.StarCount, Data.Game.GetDiamond(), game.Read("NumIcon/NumLabel")));

        game.Run(1.1f);
        Assert.Equal(("80", "4"), (game.Read("Detail/star_label"), game.Read("NumIcon/NumLabel")));
        game.Tap("ScreenButton");
        game.Run(1.2f);
        // The 7 pieces of the save and the 5 of this reward make 12.
        Assert.Equal(("12", "+5"), (game.Read("part_num_label"), game.Read("OpenBox_Parts_Detail_Num")));
        Assert.Equal(12f / Q_Role_Role.ById(5)!.pieceNum, game.Find("part_process_sprite").Require<Image>().FillAmount, 3);

        // Four taps reach the summary, and the fifth comes while it is being laid out.
        for (var tap = 0; tap < 5; tap++)
        {
            game.Tap("ScreenButton");
        }

        game.Run(1);
        var cells = game.Find("ItemGird").GetAllInChildren<BoxGetItem>();
        Assert.Equal(["+80", "+5", "+4", "+2", "+1"], cells.Select(cell => cell.num.Text));
        Assert.Equal(new Vector3(-180, -120, 0), cells[4].Node.LocalPosition);
        game.Tap("ScreenButton");
        // The stars are still 80, so neither the taps nor the closing credit them a second time.
        Assert.Equal((1, false, 80), (dismissals, Views.IsOpen(ViewNames.OPENBOX_VIEW), Data.Game.StarCount));
    }

    [Fact]
    public void The_pictures_and_the_summary_stand_where_the_screen_puts_them_whatever_the_rewards()
    {
        var template = QLoadManager.Load<Node>(ViewModule.Folder + "UIOpenBoxUIView")!;
        ViewTools.OpenLevelBoxView([new(1, 80), new(24, 1)], "box_2", isSaveData: true);
        game.Run(1.1f);
        var icon = game.Find("Detail").Require<BoxDetailItem>().icon.Node;
        // The same icon node shows both rewards, so each position has to be read while its own
        // reward is on screen.
        var (star, prop) = (icon.LocalPosition, Vector3.Zero);
        game.Tap("ScreenButton");
        game.Run(1.2f);
        prop = icon.LocalPosition;
        game.Tap("ScreenButton");
        game.Run(1);

        // The template gives the expected places, so moving them in the layout does not break the
        // test.
        Assert.Equal(template.FindDeep("DetailIcon")!.LocalPosition, star);
        Assert.Equal(star, prop);
        Assert.Equal(template.FindDeep("ItemGird")!.LocalPosition, game.Find("ItemGird").LocalPosition);
    }

    [Fact]
    public void A_box_granted_beforehand_is_not_credited_again_but_the_next_one_is()
    {
        ViewTools.SaveBoxData(GoldBox);
        // The amount lies somewhere between starMin and starMax, so it is read back and not
        // assumed.
        var granted = Data.Game.StarCount;
        ViewTools.OpenBoxView(isSaveData: false, GoldBox);
        game.Run(1.1f);
        Assert.Equal((granted, $"{granted}"), (Data.Game.StarCount, game.Read("Detail/star_label")));
        Views.Close(ViewNames.OPENBOX_VIEW);

        // Opened directly, without OpenBoxView: the earlier choice not to credit must not carry
        // over, so a new amount in the box's range is added.
        Views.Open(ViewNames.OPENBOX_VIEW);

        Assert.InRange(Data.Game.StarCount - granted, Q_Box_Sheet1.ById(GoldBox)!.starMin, Q_Box_Sheet1.ById(GoldBox)!.starMax);
    }

    [Fact]
    public void A_box_with_no_row_closes_and_credits_nothing()
    {
        ViewTools.OpenBoxView(isSaveData: true, boxID: 99);
        game.Run(1);

        Assert.Equal((false, 0), (Views.IsOpen(ViewNames.OPENBOX_VIEW), Data.Game.StarCount));
    }

    [Fact]
    public void The_message_window_breaks_its_lines_and_tells_of_its_close()
    {
        var closes = 0;
        Events.On(EventNameList.OnCloseBoxWindow, _ => closes++);

        // The verbatim string holds a backslash and an n as two characters, which the window must
        // turn into a real line break.
        ViewTools.OpenBoxWindUI(@"One hour\nless");
        Assert.Equal("One hour\nless", game.Read("BoxWindowUI_Window_Text"));
        game.Tap("BoxWindowUI_Window_BtnOK");

        Assert.Equal(1, closes);
    }

    [Fact]
    public void Each_gift_chest_grants_what_it_shows_and_the_second_ends_the_run()
    {
        var row = OpenGiftChest();
        // Until the first chest is claimed, there is neither a second chest nor a way to close.
        Assert.False(game.Shows("UIChestUIView/btn_Close") || game.Shows("btn_ChestSecond"));

        Assert.Equal($"X {row.rewardValue}", Claim("btn_ChestFirst"));
        Assert.Equal($"X {row.rewardValue2}", Claim("btn_ChestSecond"));

        Assert.Equal((row.rewardValue, row.rewardValue2), (Data.Game.StarCount, Data.Game.GetDiamond()));
        Assert.False(Views.IsOpen(ViewNames.Chest));
        // The claim of the second chest ends the run, so the report has to follow without a tap.
        game.WaitForScreen(ViewNames.REPORT_VIEW, seconds: 3);
    }

    [Fact]
    public void A_skin_from_the_gift_chest_joins_the_showcase_as_the_wheels_do()
    {
        var row = OpenGiftChest(AwardType.Skin);
        // Makes sure that the role is not listed beforehand, or finding it at the end would prove
        // nothing.
        Assert.DoesNotContain(row.rewardValue2, Data.Game.GetRoleUnlockIdList);
        Claim("btn_ChestFirst");
        // Claim is not used here because the model has to be examined between the confirmation and
        // the bonus.
        game.Tap("btn_ChestSecond");
        game.Tap("btn_Yes");
        Assert.True(game.Shows($"group_Target/GameRolePrefab{row.rewardValue2}"));
        var model = game.Find($"group_Target/GameRolePrefab{row.rewardValue2}");
        Assert.Equal((new Vector3(200), new Vector3(0, 180, 0)), (model.LocalScale, model.LocalEulerAngles));
        game.WatchBonus();
        Assert.Equal(row.rewardValue2, GameDataModule.RoleReadyToUnlockID);

        game.Restart();
        Assert.Contains(row.rewardValue2, Data.Game.GetRoleUnlockIdList);
        // Being listed does not unlock the role.
        Assert.Equal((false, 0), (Data.Role.GetRoleAsID(row.rewardValue2)!.IsUnLock, Data.Game.StarCount));
    }

    [Fact]
    public void A_quit_just_after_a_claim_keeps_the_gift_and_the_claim_is_kept_as_the_next_chest_drops()
    {
        var row = OpenGiftChest();
        Claim("btn_ChestFirst");
        // Restarts with no time run after the claim, so the gift must have been saved by then.
        game.Restart();
        Assert.Equal(row.rewardValue, Data.Game.StarCount);

        OpenGiftChest();
        // The claim made before the restart must not make this new chest closable.
        Assert.False(game.Shows("UIChestUIView/btn_Close"));
        Claim("btn_ChestFirst");
        // The claim alone is not enough: the close button and the second chest appear only after
        // the next chest has dropped, within 1.1 seconds.
        Assert.False(game.Shows("UIChestUIView/btn_Close"));
        game.Run(1.1f);
        Assert.True(game.Shows("UIChestUIView/btn_Close") && game.Shows("btn_ChestSecond"));
    }

    [Fact]
    public void The_gift_chest_can_be_left_after_a_failed_bonus()
    {
        OpenGiftChest();
        game.Tap("btn_ChestFirst");
        game.Tap("btn_Yes");
        game.CancelBonus();

        // After the failed bonus the question is still open, and refusing closes the chest with
        // nothing credited.
        game.Tap("btn_No");

        Assert.Equal((false, 0), (Views.IsOpen(ViewNames.Chest), Data.Game.StarCount));
    }

    private Q_Chest_Reward OpenGiftChest(AwardType second = AwardType.Diamonds)
    {
        game.EnterLevel(2);
        // Takes the first row whose second reward is of the wanted type, and throws if there is
        // none.
        var row = Q_Chest_Reward.All.First(each => (AwardType)each.rewardType2 == second);
        // The row is set before the view opens, so the caller knows which rewards to expect.
        Views.Get<ChestViewModule>().DeployReward(row);
        Views.Open(ViewNames.Chest);
        return row;
    }

    /// <summary>Gives what the chest showed.</summary>
    private string Claim(string chest)
    {
        game.Tap(chest);
        game.Tap("btn_Yes");
        // Read before the bonus is watched, while the award is still on display.
        var shown = game.Read("lbl_Award");
        game.WatchBonus();
        return shown;
    }
}
