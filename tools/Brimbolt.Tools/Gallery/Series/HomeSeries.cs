/*
 * Walks the start screen through its states and the dialogs and toasts that open over it, filming
 * each. Every series starts a game from a prepared save, then reaches the next state by taps and
 * keys or by calling the game's own views and data. The steps build on one another: a dialog is
 * closed before the next is opened, and a picture shows whatever the steps before it left on
 * screen.
 */
using ViewState = Brimbolt.Game.GameStartViewModule.ViewState;

namespace Brimbolt.Tools;

/// <summary>The start screen and what opens over it.</summary>
internal static class HomeSeries
{
    /// <summary>
    /// Looked up at each use, because StartScreen starts a second game and a kept view would belong
    /// to the first.
    /// </summary>
    private static GameStartViewModule Home => Views.Get<GameStartViewModule>();

    [GallerySeries]
    public static void StartScreen(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(1).WithStars(35));
        studio.Take("new-player", afterSeconds: 3);
        game.Tap("btn_Store");
        studio.Take("locked-tab");
        game.Run(2);
        Home.GetFlyMainBtnObj(ViewState.RoleView);
        Home.StartFlyMainBtnObj(ViewState.RoleView);
        // A short wait, to catch the tab still on its way.
        studio.Take("tab-flying-in", afterSeconds: 0.35f);

        var save = Saves.ClearedUpTo(3).WithStars(1280).WithDiamonds(45).WithTabsUnlocked().WithPieces(1, 99);
        var withStorePage = new HeadlessOptions().Settings with { StorePage = "https://example.org" };
        game = studio.Start(save.Encrypted("SaveAlreadyShowTurnTable", 1), new() { Settings = withStorePage });
        studio.Take("everything-open", afterSeconds: 3);
        game.Pause(TimeSpan.FromDays(1));
        Home.GetMain_Ladder().SetActive(true);
        studio.Take("gift-and-league", afterSeconds: 1);
    }

    [GallerySeries]
    public static void ChestSlots(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(3).WithBoxSlots("1|0|0", "2|0|0", "0|0|0", "3|0|0"));
        Data.Box.IsCanGetBox = true;
        Views.Open(ViewNames.GAME_START_VIEW);
        studio.Take("waiting");
        game.Tap("BoxItem1/btn");
        studio.Take("start");
        game.Tap("openRightNowBtn_will");
        studio.Take("counting");
        // This changes the data directly and not through a tap, so the view is told to set up its
        // columns again before the picture.
        Data.Box.UnlockedBoxColumn(3);
        Home.InitBoxCloumnState();
        studio.Take("ready");
        game.Tap("BoxItem2/btn");
        studio.Take("queued");
    }

    [GallerySeries]
    public static void Dialogs(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(3));
        game.Press(Key.Back);
        studio.Take("quit");
        game.Tap("CancelButton");
        Views.Open(ViewNames.TipsUI);
        studio.Take("star-offer");
        game.Tap("CloseButton");
        game.Tap("btn_Fatigue");
        studio.Take("energy-full");
        // The dialog opened by the tap on btn_Fatigue stays up for the low and empty pictures;
        // just its energy changes, to 4 and then 0.
        Views.Get<WarningViewModule>().ShowEnergy(4);
        studio.Take("energy-low");
        Views.Get<WarningViewModule>().ShowEnergy(0);
        studio.Take("energy-empty");
        game.Tap("btn_closeFatigue");

        // The toast's nodes give the two star calls below their target positions, so it has to
        // exist before them.
        var toast = new NodeMap(ViewTools.Tips_NormalTxt(Texts.Get(3031), autoClose: true));
        game.Run(0.3f);
        ViewTools.Tips_StarLadder(Q_Ladder_Ladder.All[2], Home.GetLadderGroupPosition(), toast["group_Current"].Position);
        ViewTools.Tips_StarLadder2(Q_Ladder_Ladder.All[3], Vector3.Zero, toast["group_Next"].Position);
        studio.Take("toast", afterSeconds: 1);
        // Lets the closing toast run out, so that it is not in the picture of the text board.
        game.Run(5);
        ViewTools.Ladder_TaskStep(Texts.Get(3031), board: 2, delay: 0, callback: null);
        studio.Take("text-board");
    }
}
