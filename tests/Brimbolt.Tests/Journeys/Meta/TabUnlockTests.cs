/*
 * Plays a headless game to check when the role, store and theme tabs open and where a newly
 * offered tab comes to rest. The first test loses endless runs one by one, using
 * LoseAnEndlessRunAndGoHome, and visits the three pages after each. The second loses a walled
 * level until the result offers a tab, twice over. Taps are followed by a short run, so that the
 * screens have moved on before they are read.
 */
using ViewState = Brimbolt.Game.GameStartViewModule.ViewState;

namespace Brimbolt.Tests;

public sealed class TabUnlockTests
{
    [Fact]
    public void The_tabs_open_one_by_one_with_the_games_played_and_their_pages_work()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        (ViewState Page, string Tab, string Control)[] tabs =
        [
            (ViewState.RoleView, "btn_Role", "Role_2"),
            (ViewState.StoreView, "btn_Store", "Gift_1/Buy"),
            (ViewState.ThemeView, "btn_Theme", "ThemeItem_1/InUse"),
        ];

        // Stops at the third row's num, so the last round is the one in which that row's page
        // first has to work.
        for (var played = 1; played <= Q_FunOpen_Sheet1.All[2].num; played++)
        {
            LoseAnEndlessRunAndGoHome(game);
            // Zip pairs tabs with table rows by position and drops the rows left over, so the
            // array must keep the order of the table's first three rows.
            foreach (var ((page, tab, control), feature) in tabs.Zip(Q_FunOpen_Sheet1.All))
            {
                game.Tap(tab);
                game.Run(1);
                // Round and page stand on both sides only to name the failing case. With a num of
                // 2, the control must be dead at 1 and tappable at 2.
                Assert.Equal((played, page, played >= feature.num), (played, page, game.CanTap(control)));
            }

            game.Tap("btn_Main");
            game.Run(1);
        }
    }

    [Fact]
    public void A_tab_offered_again_after_a_retry_rests_in_its_well()
    {
        using var game = HeadlessGame.Start(Saves.Empty, Tracks.Walled);
        game.EnterLevel(1);
        for (var offers = 0; offers < 2; offers++)
        {
            // A loss need not bring an offer, so the level is lost and restarted until one shows.
            while (!game.Shows("group_FunctionUnlock"))
            {
                game.Lose();
                game.Run(1.2f);
                if (!game.Shows("group_FunctionUnlock"))
                {
                    game.Tap("Restart");
                    game.Run(1);
                }
            }

            var (tab, well) = (game.Find("Well/something/flyObj"), game.Find("Well"));
            Assert.Equal((offers, new Vector3(0, -60, 100)), (offers, tab.LocalPosition));
            Assert.True(well.Require<Image>().WorldBounds.Contains(tab.Require<Image>().WorldBounds));
            game.Tap("Restart");
            game.Run(1);
        }
    }

    private static void LoseAnEndlessRunAndGoHome(HeadlessGame game)
    {
        game.Tap("Btn_InfiniteStart");
        game.WaitForScreen(ViewNames.REPORT_VIEW, seconds: 60);
        game.WaitFor(() => game.CanTap("FunctionUnlockBtn") || game.CanTap("btn_Home"));
        game.Tap(game.CanTap("FunctionUnlockBtn") ? "FunctionUnlockBtn" : "btn_Home");
        game.Run(3);
    }
}
