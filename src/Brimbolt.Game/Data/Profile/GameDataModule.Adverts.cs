namespace Brimbolt.Game;

// Which results are followed by an interstitial.
public sealed partial class GameDataModule
{
    private const int PacingCycle = 10;

    private static readonly Stored Interstitials = Stored.Encrypted("AD_Interail_Times");
    private static readonly Stored AdvertsRemoved = Stored.Encrypted("RemovedID");
    private static readonly Slot<bool> BannerAllowed = new();

    public static bool isCanShowBanner { get => BannerAllowed.Value; set => BannerAllowed.Value = value; }

    /// <summary>The result screens shown since this launch.</summary>
    public int tempBoardCount { get; set; }

    /// <summary>A video was watched on the continue screen, which spares the player the next interstitial.</summary>
    public bool isRespawnVideo { get; set; }

    /// <summary>The same for a video on the result screen.</summary>
    public bool isReportVideo { get; set; }

    public static int GetAD_interailTimes() => Interstitials.Value;

    public static void AddAD_interailTimes() => Interstitials.Value++;

    /// <summary>Whether the store may offer to remove the adverts.</summary>
    public static bool IsShowRemoveAD() => AdvertsRemoved.Value == 0;

    /// <summary>Shows an interstitial if one is due after this result.</summary>
    public void ShowAd()
    {
        if (isRespawnVideo || isReportVideo)
        {
            isRespawnVideo = isReportVideo = false;
        }
        else if (ShopDataModule.GetCurIapElement() is { } segment ? IsDueIn(segment) : IsDueByDefault())
        {
            ShowADRightNow();
        }
    }

    public void ShowADRightNow()
    {
        Analytics.Send(GAEventType.UI_chaping);
        if (AnalyticsUtils.m_builder.m_channel != ChannelType.Android || !Advertising.IsInterstitialAdReady())
        {
            return;
        }

        Advertising.ShowInterstitialAd(Advertising.Interstitial, _ => { });
        Analytics.Send(GAEventType.UI_chapingok);
        Analytics.Send(GAEventType.SHOWADS);
        Analytics.SendCampaign(GAEventType.SHOWADS_CAMPAIGN);
        AddAD_interailTimes();
    }

    private bool IsDueIn(IAPElement segment) =>
        segment is { isInterail: true, adFrame: not 0 }
        && GetGameTimes() >= segment.adStart
        && tempBoardCount % segment.adFrame == 0;

    private bool IsDueByDefault()
    {
        ReadOnlySpan<int> due = BoardCount >= GameDefine.ShowAD_BoardCount
            ? [GameDefine.ShowAD_2_1, GameDefine.ShowAD_2_2, GameDefine.ShowAD_2_3]
            : [GameDefine.ShowAD_1_1, GameDefine.ShowAD_1_2, GameDefine.ShowAD_1_3];
        return due.Contains(tempBoardCount % PacingCycle);
    }
}
