/*
 * Films the bonus cards, the share notice and the save warnings that the host shows over the game.
 * Host runs through the cards and notices in one game, then UnwritableSave starts another on a
 * save file in a temporary folder.
 */
namespace Brimbolt.Tools;

/// <summary>The cards and notices of the desktop host.</summary>
internal static class HostSeries
{
    [GallerySeries]
    public static void Host(Studio studio)
    {
        var game = studio.Start();
        for (var tip = 1; tip <= BonusPage.TipCount; tip++)
        {
            Advertising.ShowRewardedAd(tip == 1 ? Advertising.Interstitial : Advertising.AnyReward, null);
            // Each card is filmed later than the last, at 0.35 seconds, then 0.7, and so on.
            studio.Take($"card-{tip}", afterSeconds: 0.35f * tip);
            game.CancelBonus();
        }

        XAndro.instance.FBShare(null);
        studio.Take("shared");
        Notice.Show(SaveNews.Lost);
        studio.Take("damaged-save");
        UnwritableSave(studio);
    }

    /// <summary>Through a real save that refuses writing, as a player would meet it.</summary>
    private static void UnwritableSave(Studio studio)
    {
        var folder = Directory.CreateTempSubdirectory("brimbolt-gallery-").FullName;
        try
        {
            var path = Path.Combine(folder, "save.db");
            Saves.ClearedUpTo(3).WriteTo(path);
            // Only after the save is written, and before the store opens it.
            ReadOnlySave.Make(path);
            using var store = new SqliteStore(path, new MemoryLog());
            var game = studio.Start(store);
            studio.Take("read-only-save");
            game.Press(Key.Back);
            studio.Take("quit-unsaved");
            // The order matters: the studio goes first, then the store as the block ends, and the
            // folder last, when nothing holds its file open.
            studio.Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
