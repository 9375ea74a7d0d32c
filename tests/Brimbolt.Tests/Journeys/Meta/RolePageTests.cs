/*
 * Covers the role page: unlocking, starring up, upgrading skills, the gifts that grant roles, and
 * the cards with their focus. Most tests enter through OnRolePage and act by tapping, then compare
 * labels with the role data that Role looks up. A restart in a test proves that the change was
 * saved and not only held in memory.
 */
namespace Brimbolt.Tests;

public sealed class RolePageTests
{
    /// <summary>
    /// The role is looked up on every call, so a check after a restart reads the reloaded data and
    /// not an object from before.
    /// </summary>
    private static RoleDataElement Role(int id) => Data.Role.GetRoleAsID(id)!;

    [Fact]
    public void A_role_is_sold_for_stars_once_its_level_is_reached()
    {
        using var game = OnRolePage(Saves.ClearedUpTo(5).WithStars(5000));
        game.Tap("Role_4");
        game.Tap("btn_Unlock");
        // The 5000 stars are plenty, so role 4 is refused for its level alone. Role 2 costs 300,
        // which leaves 4700.
        Assert.Contains(game.VisibleLabels, label => label.PlainText == "Reach level 16 to unlock");
        Assert.False(Role(4).IsUnLock || game.Shows("btn_Fight") || game.Shows("btn_LevelUp"));

        game.Tap("Role_2");
        Assert.Equal("X 300", game.Read("lblStartNumber"));
        game.Tap("btn_Unlock");

        Assert.Equal("4700", game.Read("starNum"));
        Assert.True(game.CanTap("btn_Fight") && !game.Shows("Role_2/Role_Item_Lock"));
        game.Restart();
        Assert.True(Role(2).IsUnLock);
    }

    [Fact]
    public void A_role_is_put_together_starred_up_upgraded_and_played()
    {
        // The amounts are chosen to run out: of 21 pieces, unlocking takes 10 and leaves 11/10,
        // then the next star takes 10 more and leaves 1/20. The 60 stars pay for exactly one skill
        // level.
        using var game = OnRolePage(Saves.ClearedUpTo(1).WithPieces(3, 21).WithStars(60));
        game.Tap("Role_3");
        game.Tap("btn_Unlock");
        Assert.Equal("11/10", game.Read("lbl_Piece"));

        game.Tap("btn_LevelUp");
        game.Tap("btn_CloseNewSkill");
        game.Run(1);
        Assert.Equal("1/20", game.Read("lbl_Piece"));

        game.Tap("btn_NormalSkill_2");
        game.Tap("btn_UpNormalSkill");
        // The stars are already gone when this second upgrade is tried, so the level must stay at
        // 2 and the count must not drop below 0.
        game.Tap("btn_UpNormalSkill_Tips");
        Assert.Equal((0, "Lv.2 +1"), (Data.Game.StarCount, game.Read("lbl_UpNormalSkill_Lvl")));
        game.Tap("btn_CloseUpNormalSkill");
        game.Tap("btn_Fight");

        game.Restart();
        game.Tap("Btn_InfiniteStart");
        game.Run(0.2f);
        Assert.Equal((2, 2), (Role(3).attr_Star, Role(3).attr_SkillNormal(2)));
        Assert.True(game.Shows("GameRolePrefab3"));
    }

    [Fact]
    public void Every_refresh_of_the_details_brings_the_role_in_anew()
    {
        using var game = OnRolePage(Saves.ClearedUpTo(1).WithStars(1000));
        var first = game.Find("Role_Icon/GameRoleInLevel_1");

        game.Tap("btn_NormalSkill_1");
        game.Tap("btn_UpNormalSkill");
        game.Step();
        // Right after the refresh the old figure is still leaving while the new one comes in, so
        // two are found. After 1.5 seconds only one may be left, and it must not be the first.
        Assert.Equal(2, game.FindAll("Role_Icon/GameRoleInLevel_1").Count);

        game.Run(1.5f);
        Assert.False(first.Exists());
        Assert.NotSame(first, Assert.Single(game.FindAll("Role_Icon/GameRoleInLevel_1")));
    }

    [Fact]
    public void A_skill_stops_at_the_cap_of_its_star_and_its_dialog_is_modal()
    {
        using var game = OnRolePage(Saves.ClearedUpTo(1).WithStars(1000));
        game.Tap("btn_NormalSkill_1");
        // The first tap upgrades to level 2 for 60 stars, so 1000 becomes 940. The tap in the
        // dialog that follows must change neither number, because a role with one star is at its
        // cap.
        game.Tap("btn_UpNormalSkill");
        game.Tap("btn_UpNormalSkill_Tips");
        // With the dialog open this drag must not turn the page. The same drag after closing it
        // does, which shows that the dialog was what held it.
        game.Drag(new(650, 200), new(100, 200));
        game.Run(3);

        Assert.Equal((940, 2), (Data.Game.StarCount, Role(1).attr_SkillNormal(1)));
        Assert.False(game.CanTap("btn_Store") || game.CanTap("Role_5"));
        game.Tap("btn_CloseUpNormalSkill");
        Assert.False(game.Shows("btn_NormalSkill_1"));

        game.Drag(new(650, 200), new(100, 200));
        game.WaitFor(() => game.CanTap("Btn_InfiniteStart"), 2);
    }

    /// <summary>
    /// With 9 of 10 pieces the unlock button opens the pieces dialog. Its wheel button does nothing
    /// visible until the turntable is recorded as shown, so the same taps are made before and after
    /// that record.
    /// </summary>
    [Fact]
    public void Too_few_pieces_lead_to_the_wheel_only_once_it_has_been_offered()
    {
        using var game = OnRolePage(Saves.ClearedUpTo(1).WithPieces(3, 9));
        game.Tap("Role_3");
        game.Tap("btn_Unlock");
        game.Tap("btn_TurnChip");
        Assert.Equal("9/10", game.Read("lbl_Chip_Num"));

        game.Tap("btn_CloseChip");
        Data.Turntable.SaveAlreadyShowTurnTable();
        game.Tap("btn_Unlock");
        game.Tap("btn_TurnChip");
        Assert.True(Views.IsOpen(ViewNames.m_TurntableViewModule));
    }

    /// <summary>
    /// Unlike the skill dialog, this one doesn't block the drag, so the start button of the main
    /// page must come within reach while the pieces dialog was never closed.
    /// </summary>
    [Fact]
    public void The_pages_turn_while_the_pieces_dialog_is_open()
    {
        using var game = OnRolePage(Saves.ClearedUpTo(1).WithPieces(3, 9));
        game.Tap("Role_3");
        game.Tap("btn_Unlock");
        Assert.True(game.Shows("Group_Chip"));

        game.Drag(new(650, 200), new(100, 200));
        game.WaitFor(() => game.CanTap("Btn_InfiniteStart"), 2);
    }

    /// <summary>
    /// A player without role 2 gets the role and no pieces, while one who owns it gets 10 pieces
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void The_next_day_gift_waits_a_day_and_grants_the_role_or_its_pieces(bool isOwned, int pieces)
    {
        var save = Saves.ClearedUpTo(1).WithTabsUnlocked();
        using var game = HeadlessGame.Start(isOwned ? save.WithRole(2) : save);
        // Comes back 30 seconds short of a full day, so the countdown must still run and the claim
        // button be hidden. The 30 seconds played below then complete the day.
        game.Restart(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(30));
        game.Tap("NextDayButton");
        Assert.StartsWith("00:00:", game.Read("RoleLockLabel"));
        Assert.False(game.Shows("RoleLockButton"));

        game.Run(30);
        game.Tap("RoleLockButton");
        game.Restart();

        Assert.Equal((true, pieces), (Role(2).IsUnLock, Role(2).PieceNum));
        Assert.False(game.Shows("NextDayButton"));
    }

    [Fact]
    public void The_role_gift_is_granted_only_for_a_finished_bonus()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        Views.Open(ViewNames.RoleGiftViewModule);
        game.Tap("btn_Rolegift_AD");
        // A cancelled bonus must grant nothing and leave the view usable, as the same button is
        // tapped again next. The finished one also selects role 8 and adds no pieces.
        game.CancelBonus();
        Assert.False(Role(8).IsUnLock);

        game.Tap("btn_Rolegift_AD");
        game.WatchBonus();

        Assert.Equal((true, 8, 0), (Role(8).IsUnLock, Data.Role.RoleSelectedID, Role(8).PieceNum));
        Assert.False(Views.IsOpen(ViewNames.RoleGiftViewModule));
    }

    [Fact]
    public void The_roster_looks_the_same_once_its_cards_are_kept_as_pictures()
    {
        using var game = OnRolePage(Saves.ClearedUpTo(5).WithRole(3).WithRoleStars(3, 4));
        using var front = game.Host.LookAtFront();
        // Taken before the cards have been steady long enough to be kept as pictures. The loop
        // below then draws SteadyFrames more frames, and the last of them is compared with this
        // one.
        using var first = Screenshot.Bitmap();
        var pictures = Enumerable.Range(0, Snapshot.SteadyFrames).Select(_ => Screenshot.Bitmap()).ToList();

        Assert.Equal(8, Scene.FindAll<Snapshot>().Count(card => card.IsShown));

        // Where a card's parts are partly clear at their edges, the kept picture rounds their colours more coarsely.
        var differences = first.Pixels.Zip(pictures[^1].Pixels, (a, b) =>
            new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs)).ToList();
        Assert.InRange(differences.Max(), 0, 24);
        // At most one pixel in 40 may differ by more than 2 in its strongest channel, and by the
        // check above none by more than 24.
        Assert.InRange(differences.Count(difference => difference > 2), 0, differences.Count / 40);
        pictures.ForEach(picture => picture.Dispose());
    }

    /// <summary>
    /// Each event names role 3 while the toggle stays on card 1. After a star up the details follow
    /// only later, so that case waits a second before looking.
    /// </summary>
    [Theory]
    [InlineData(EventNameList.Refresh_RoleSelectedID, 0)]
    [InlineData(EventNameList.Refresh_RoleUnlock, 0)]
    [InlineData(EventNameList.Refresh_RoleStarUp, 1)]
    [InlineData(EventNameList.Refresh_RoleUpNormalSkill, 0)]
    public void A_cards_own_news_moves_the_details_to_it_and_leaves_the_toggles_alone(EventNameList news, float seconds)
    {
        using var game = OnRolePage(Saves.ClearedUpTo(1));
        var heard = new List<object?>();
        // The listener is added after the page has opened, so the selection made on opening isn't
        // counted and Assert.Single sees only what the news causes.
        Events.On(EventNameList.On_SelectUIRoleItem, heard.Add);

        Events.Send(news, 3);
        game.Run(seconds);

        Assert.Equal(3, Assert.IsType<RoleItemModule>(Assert.Single(heard)).myElement.roleData.ID);
        Assert.Equal((true, false), (game.Find("Role_1").Require<Toggle>().Value, game.Find("Role_3").Require<Toggle>().Value));

        // The details show another role, so the card that holds the toggle drops its look of the focus.
        game.Run(0.3f);
        Assert.Equal(0.8f, game.Find("Role_1/Focus").LocalScale.X, 3);
    }

    [Fact]
    public void Showing_the_page_again_plays_the_focus_of_the_selected_card_again()
    {
        using var game = OnRolePage(Saves.ClearedUpTo(1));
        var heard = new List<object?>();
        Events.On(EventNameList.On_SelectUIRoleItem, heard.Add);
        var focus = game.Find("Role_1/Focus");
        Assert.Equal(1, focus.LocalScale.X, 3);

        Views.Get<RoleViewModule>().OnSelectRole();
        game.Run(0.05f);

        Assert.Single(heard);
        // The focus was at full size before, so a scale below 1 after 0.05 seconds can only mean
        // that its animation has started over from the small end.
        Assert.InRange(focus.LocalScale.X, 0.8f, 0.99f);
    }

    /// <summary>
    /// The tabs are unlocked in the save so that btn_Role can be tapped, and a second passes for
    /// the page to come in. The caller owns the returned game and has to dispose it.
    /// </summary>
    private static HeadlessGame OnRolePage(Saves save)
    {
        var game = HeadlessGame.Start(save.WithTabsUnlocked());
        game.Tap("btn_Role");
        game.Run(1);
        return game;
    }
}
