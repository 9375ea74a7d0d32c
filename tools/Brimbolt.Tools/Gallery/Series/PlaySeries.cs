/*
 * Plays real runs and pictures their display, the offer to continue, the result and the prop
 * pop-ups. The track decides how a run goes: Tracks.Clear lets it last, Tracks.Walled brings it to
 * an end, and WayAhead uses the real pieces with a Pilot at the controls. PlayUntil and
 * WaitForScreen carry the game to a state, and Take then pictures it. States that are hard to
 * reach by playing are set on the views directly.
 */
namespace Brimbolt.Tools;

/// <summary>The screens of a run, from its display to its result.</summary>
internal static class PlaySeries
{
    /// <summary>
    /// Four levels cleared make level 5 the next one. The tutorial flag is set here; the first game
    /// of Continue leaves it out, and there the tutorial screen is waited for.
    /// </summary>
    private static Saves Taught =>
        Saves.ClearedUpTo(4).WithStars(1280).WithDiamonds(45).Encrypted(CommonDefine.PROP_JUMP_TUTORIAL, 1);

    [GallerySeries]
    public static void Hud(Studio studio)
    {
        var game = studio.Start();
        studio.Take("first-level", afterSeconds: 1.5f);

        game = studio.Start(Saves.ClearedUpTo(2).Encrypted(CommonDefine.Watch_Video_Try_Role, 1));
        game.EnterLevel(3);
        studio.Take("trial-role", afterSeconds: 1.5f);

        game = studio.Start(Taught.WithProps(PropsDataModule.PropType.JumpCannon1, 1), Tracks.Clear);
        game.EnterLevel(5);
        game.PlayUntil(() => Data.Game.AllCount > 3);
        studio.Take("level");
        // Written straight into the display, so the picture is taken with no wait: any further
        // time in the run could set the bar and label back.
        game.Find("LevelInfo_Bar_Current").Require<Slider>().Value = 1;
        game.Find("lbl_Icon_Current_Progress_LevelInfo").Require<Label>().Text = "100%";
        studio.Take("level-at-the-finish", afterSeconds: 0);
        // The save holds one jump cannon. This tap spends it and leaves the slot empty for the
        // picture; the second tap then brings up the offer.
        game.Tap("icon_3");
        studio.Take("no-props", afterSeconds: 2);
        game.Tap("icon_3");
        studio.Take("prop-offer");
        game.Tap("btn_Close");
        Views.Get<PlayViewModule>().OpenCannonRotateGuide(null!, 0);
        studio.Take("guide");

        game = studio.Start(Taught.WithBestScore(60), Tracks.Clear);
        game.Tap("Btn_InfiniteStart");
        game.PlayUntil(() => Data.Game.AllCount > 8);
        Array.ForEach([BuffType.doubleScore, BuffType.doubleGold], buff => Events.Send(EventNameList.e_BuffRegister, buff));
        studio.Take("endless", afterSeconds: 2);
        Views.Get<PlayViewModule>().IntroduceLeague();
        studio.Take("league", afterSeconds: 2.6f);
    }

    /// <summary>Real levels of every section, and the endless run in both themes, played on under the display.</summary>
    [GallerySeries]
    public static void WayAhead(Studio studio)
    {
        // The first level of each section, twelve apart. Clearing level - 1 makes it the next to
        // play: 12 cleared for level 13, and none for level 1.
        foreach (var level in new[] { 1, 13, 25, 37 })
        {
            var game = studio.Start(Saves.ClearedUpTo(level - 1));
            game.EnterLevel(level);
            studio.Take($"level-{level}-start", afterSeconds: 1.5f);
            Fly(game, $"level-{level}");
        }

        foreach (var theme in new[] { ThemeType.Point, ThemeType.Point1 })
        {
            var game = studio.Start(Taught.WithTheme(theme));
            // The theme is in the save already; the event tells the running game to change to it
            // before the endless run starts.
            Events.Send(QEventType.CC_CHANGE_THEME, theme);
            game.Tap("Btn_InfiniteStart");
            Fly(game, $"endless-{theme}");
        }

        // One pilot flies all three stretches, and the pictures add no time of their own, so it
        // takes up the run just where it left it.
        void Fly(HeadlessGame game, string name)
        {
            var pilot = new Pilot(game, new Hand());
            for (var picture = 1; picture <= 3; picture++)
            {
                pilot.Play(4);
                studio.Take($"{name}-{picture}", afterSeconds: 0);
            }
        }
    }

    [GallerySeries]
    public static void Continue(Studio studio)
    {
        // Three diamonds are too few to continue, so the first button is refused and the bonus
        // video is the way on.
        var game = studio.Start(Saves.ClearedUpTo(4).WithDiamonds(3), Tracks.Walled);
        game.EnterLevel(5);
        game.PlayUntil(ViewNames.RESPAWN);
        studio.Take("level", afterSeconds: 1.2f);
        game.Tap("Btn_Gold");
        studio.Take("too-few-diamonds");
        game.Tap("Btn_AD");
        game.WatchBonus();
        game.WaitForScreen(ViewNames.TutorialViewModule);
        studio.Take("lesson", afterSeconds: 1);

        // A best score of 8 is low enough for a run against the walls to end near it.
        game = studio.Start(Taught.WithBestScore(8), Tracks.Walled);
        game.Tap("Btn_InfiniteStart");
        game.PlayUntil(ViewNames.RESPAWN);
        studio.Take("near-best", afterSeconds: 3);

        game = studio.Start(Taught.WithRole(6), Tracks.Walled);
        game.Tap("Btn_InfiniteStart");
        game.PlayUntil(ViewNames.RESPAWN);
        studio.Take("free");
    }

    [GallerySeries]
    public static void Result(Studio studio)
    {
        var game = studio.Start(Taught, Tracks.Clear);
        game.EnterLevel(5);
        game.PlayUntil(ViewNames.REPORT_VIEW);
        studio.Take("cleared", afterSeconds: 1.2f);
        game.Tap("Btn_RewarGold");
        game.WatchBonus();
        studio.Take("claimed", afterSeconds: 3);

        // Two games played before make this loss the third result, the one that offers the new
        // tab.
        game = studio.Start(Taught.WithGamesPlayed(2), Tracks.Walled);
        game.EnterLevel(5);
        game.Lose();
        studio.Take("new-tab");

        // A new player is offered the roles on the third result, and again on the next after a retry.
        game = studio.Start(Saves.Empty, Tracks.Walled);
        game.EnterLevel(1);
        // Three losses, each followed by a restart, reach the third result and go past it. The
        // loss after the loop is the fourth, where the offer comes again.
        for (var fails = 0; fails < 3; fails++)
        {
            game.Lose();
            game.Run(1.2f);
            game.Tap("Restart");
        }

        game.Lose();
        studio.Take("new-tab-again", afterSeconds: 1.2f);

        game = studio.Start(Veteran().Encrypted("turntable_p", 100), Tracks.Walled);
        game.Tap("Btn_InfiniteStart");
        game.Lose();
        studio.Take("new-best-and-wheel", afterSeconds: 1.2f);

        // Unlike the game before, this one has a best score to fall short of, a last login long
        // past and a negative turntable_p, so the gift is pictured and not the wheel.
        game = studio.Start(
            Veteran().WithBestScore(214).Plain("LastLoginTime", "2020-01-01 00:00:00").Encrypted("turntable_p", -99),
            Tracks.Walled);
        game.Tap("Btn_InfiniteStart");
        game.Lose();
        studio.Take("gift");
        game.Tap("Package");
        studio.Take("gift-opened");
        // Works on the result view of the game above, so it has to come last, before another Start
        // replaces that game.
        ShowWhatNoResultShows(studio);

        static Saves Veteran() => Taught.WithTabsUnlocked().WithGamesPlayed(20);
    }

    [GallerySeries]
    public static void PropPopUps(Studio studio)
    {
        studio.Start(Taught.Plain("Key_CusSelectedId", (int)PropsDataModule.PropType.Shield));
        Views.Open(ViewNames.CustomspassUI_2);
        studio.Take("three-pack");

        studio.Start(Taught).EnterLevel(5);
        // The crown parts are laid out in a dialog of the gallery's own, while the level entered
        // just before supplies their data.
        var view = studio.Overlay(Kit.Dialog("Crowns", 700,
            CrownParts.Display().At(0, 200),
            CrownParts.Line("Won", CrownType.CompleteLevel).At(0, -80),
            CrownParts.ScoreLine("Open", CrownType.GameTimer).At(0, -170)));
        var level = Data.Level.GetCurrentLevelElement()!.data;
        // Only the line for CompleteLevel is marked active, so the picture has one crown won and
        // one open.
        view.GetAllInChildren<CrownItem>()
            .ForEach(line => line.SetItemActivity(line.crownType == CrownType.CompleteLevel, level));
        // InitView gives the view its nodes and level before the timer starts; the three seconds
        // of the picture then let it run.
        view.GetInChildren<CrownView>()!.InitView(new NodeMap(view), level);
        view.GetInChildren<CrownView>()!.StartTimer();
        studio.Take("crowns", afterSeconds: 3);
    }

    /// <summary>
    /// Poses parts on a result view that is already open: the reward button makes way for the
    /// league group, and the main button becomes the unlock one. Needs a game that has reached its
    /// result.
    /// </summary>
    private static void ShowWhatNoResultShows(Studio studio)
    {
        var result = Views.Get<ReportViewModule>();
        result.Nodes.Hide("Btn_RewarGold", "background_RewarGold");
        result.Nodes.Show("Group_Ladder_Info");
        result.DeployGroupEmpty();
        result.SwitchButtonType(ReportViewModule.ButtonType.UNLOCK);
        studio.Take("league-and-promotion", afterSeconds: 2);
    }
}
