/*
 * Spins the wheel, opens boxes and goes through the gift chest, with a picture at each stage.
 * Animations of unknown length are waited out by watching for a node or screen, and the others by
 * fixed times that add up from the last tap. Rewards are chosen beforehand where the pictures
 * depend on them.
 */
namespace Brimbolt.Tools;

/// <summary>The wheel, the boxes and the gift chest.</summary>
internal static class PrizeSeries
{
    [GallerySeries]
    public static void Wheel(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(3).WithDiamonds(45));
        Data.Turntable.left_turn_main_btn = 1500;
        Views.Open(ViewNames.m_TurntableViewModule);
        studio.Take("idle", afterSeconds: 1.2f);
        game.Tap("btn_Diamon");
        studio.Take("spinning");
        game.WaitFor(() => game.Shows("pic_TurntableGround"));
        studio.Take("stopped", afterSeconds: 0.4f);
        game.WaitForScreen(ViewNames.TurntableTipsViewModule);
        Views.Close(ViewNames.TurntableTipsViewModule);
        // The turns are set as used only after the first view has gone, so that reopening the
        // wheel shows it used up.
        Data.Turntable.TurnTimes = 20;
        Data.Turntable.ClearMainEnterLeftShowTurntable();
        Views.Open(ViewNames.m_TurntableViewModule);
        studio.Take("used-up");
    }

    [GallerySeries]
    public static void OpenBox(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(3).WithPieces(5, 60));
        ViewTools.OpenLevelBoxView([new(1, 480), new(13, 5), new(15, 8), new(2, 4), new(24, 2)], "box_3", isSaveData: true);
        studio.Take("dropping", afterSeconds: 0.4f);
        // Five rewards make six pictures, the last being the summary. The tap follows the picture,
        // so the summary is tapped away too before the next box opens.
        foreach (var reward in (string[])["stars", "pieces", "enough-pieces", "diamonds", "prop", "summary"])
        {
            studio.Take(reward, afterSeconds: 1.2f);
            game.Tap("ScreenButton");
        }

        ViewTools.OpenBoxView(isSaveData: true, boxID: 3);
        // The contents of this box are not given here, so it taps until the summary shows and does
        // not count.
        for (game.Run(1); !game.Shows("ItemInfos");)
        {
            game.Tap("ScreenButton");
        }

        studio.Take("short-summary");
        Views.Close(ViewNames.OPENBOX_VIEW);
        ViewTools.OpenBoxWindUI(Texts.Get(1054));
        studio.Take("message");
    }

    [GallerySeries]
    public static void GiftChest(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(3), Tracks.Clear);
        game.EnterLevel(2);
        game.Run(1);
        // Set before the chest opens. The row is the first whose second reward is a skin, which is
        // what the second chest shows at the end; First throws if there is none.
        Views.Get<ChestViewModule>().DeployReward(Q_Chest_Reward.All.First(row => (AwardType)row.rewardType2 == AwardType.Skin));
        Views.Open(ViewNames.Chest);
        studio.Take("first", afterSeconds: 1);
        game.Tap("btn_ChestFirst");
        studio.Take("opening", afterSeconds: 0.35f);
        studio.Take("gift", afterSeconds: 1);
        game.Tap("btn_Yes");
        game.WatchBonus();
        studio.Take("second", afterSeconds: 2);
        game.Tap("btn_ChestSecond");
        studio.Take("role", afterSeconds: 1.3f);
    }
}
