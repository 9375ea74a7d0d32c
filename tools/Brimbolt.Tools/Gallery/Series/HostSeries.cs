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
            studio.Take($"card-{tip}", afterSeconds: 0.35f * tip);
            game.CancelBonus();
        }

        XAndro.instance.FBShare(null);
        studio.Take("shared");
        Notice.Show(SaveNews.Lost);
        studio.Take("damaged-save");
    }
}
