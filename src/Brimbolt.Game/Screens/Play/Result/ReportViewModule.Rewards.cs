/*
 * Runs the bonus from offer to payment, and the sharing of a result. DeployGoldViewVideo draws the
 * kind of prize into vedioType, a click requests the video, and OnViewVideo takes its outcome.
 * DoVideoReward then pays by the same vedioType and sets isReceived, which bars a second payment
 * until ResetTips clears it. A successful share is announced as an event, and the badge and the
 * flying effect answer to events.
 */
namespace Brimbolt.Game;

// The bonus, and sharing.
public sealed partial class ReportViewModule
{
    private const float FlyDelay = 0.5f;
    private const string Conversion = "report";

    /// <summary>
    /// Set on payment and cleared by ResetTips, so each reset allows one bonus.
    /// </summary>
    private bool isReceived;

    public enum VedioRewardType
    {
        Gold,
        Diamond,
    }

    /// <summary>What the bonus pays.</summary>
    public VedioRewardType vedioType { get; private set; }

    private bool PaysDiamonds => vedioType == VedioRewardType.Diamond;

    /// <summary>
    /// Worked out from vedioType at each read, so the amount on the label and the amount paid agree
    /// only if no new draw comes between them.
    /// </summary>
    private (AwardType Kind, int Amount) Prize =>
        PaysDiamonds ? (AwardType.Diamonds, GameDefine.Report_VedioDiamond_Num) : (AwardType.Star, GameDefine.Video_RewardStar);

    /// <summary>
    /// Built anew at each read: Request and Hear act on different instances, so state that must
    /// last between them can't be kept in an instance.
    /// </summary>
    private RewardedVideo Video => new("reward_ReportRewarGold", DoVideoReward)
    {
        NeedsNetwork = true,
        Conversion = Conversion,
        ReportsSuccess = false,
        OnShow = ReportRequest,
    };

    /// <summary>Shows the second bonus offer, if one is ready. No result does so by itself.</summary>
    public bool DeployShieldViewVideo()
    {
        var isReady = Advertising.IsRewardedAdReady();
        Nodes.Show("group_ShieldViewVideo", isReady);
        if (isReady)
        {
            Analytics.Send(GAEventType.xianshidaojushipin);
        }

        return isReady;
    }

    /// <summary>The offer shows whether or not a bonus is ready, and says whether one is.</summary>
    private bool DeployGoldViewVideo()
    {
        var isReady = Advertising.IsRewardedAdReady();
        if (isReady && !isReceived)
        {
            Analytics.Send(GAEventType.zhanshijiesuanshipin);
            // SwitchTips may call this up to three times but stops at the first true, so it draws
            // the kind at most once per pass. If no bonus is ready, the label keeps the kind drawn
            // last.
            vedioType = Rng.Chance(GameDefine.Report_VedioDiamond) ? VedioRewardType.Diamond : VedioRewardType.Gold;
        }

        // Once the bonus is paid only the button goes; the background and the amount still show.
        Nodes.Show("Btn_RewarGold", !isReceived);
        Nodes.Show("background_RewarGold");
        Nodes.Write("lbl_RewarGold", $"+{Prize.Amount}");
        Nodes.SetSprite("pic_RewarGold", ViewTools.currencyIcon(Prize.Kind));
        return isReady && !isReceived;
    }

    private void OnClick_RewarGold() => Video.Request();

    private void ReportRequest()
    {
        // Both offers share one click handler, so the current tip decides which of them is
        // reported.
        if (tipsType == ReportShowType.GoldViewVideo)
        {
            Analytics.Send(GAEventType.dianjijiesuanshipin);
            Analytics.Send(PaysDiamonds ? GAEventType.VIDEO_5Diamond : GAEventType.VIDEO_200Star);
        }
        else if (tipsType == ReportShowType.ShieldViewVideo)
        {
            Analytics.Send(GAEventType.dianjidaojushipin);
        }
    }

    private void OnViewVideo(object? result)
    {
        if (result is VideoCallBack.Close)
        {
            // Nothing is paid on a close. The tip is chosen again, and the wheel may now take the
            // bonus's place.
            SwitchTips(checkBox: true);
        }
        else
        {
            Video.Hear(result);
        }
    }

    /// <summary>Pays at once, so that quitting can't lose it; only the show comes later.</summary>
    private void DoVideoReward()
    {
        Data.Game.isReportVideo = true;
        // A repeated call, or one under another tip, pays nothing, though isReportVideo has been
        // set by then.
        if (isReceived || tipsType != ReportShowType.GoldViewVideo)
        {
            return;
        }

        // Set before the award, so that a call arriving during it stops at the check above.
        isReceived = true;
        ViewTools.SetFlyForType(typeof(ReportViewModule));
        ViewTools.DoAward(Prize.Kind, Prize.Amount);
        // The button is only hidden, since FlyToStars still reads its position half a second
        // later.
        Nodes.Hide("Btn_RewarGold", "UIEffect_jieshuan");
        Nodes.Show("Btn_Received");
        QCoroutineController.After(QCoroutineType.View_VideoBack, FlyDelay, YieldDoVideoReward);

        Analytics.Send(GAEventType.chenggongjiesuanshipin);
        Analytics.SendCampaign(GAEventType.chenggongjiesuanshipin_CAMPAIGN);
        Analytics.Send(PaysDiamonds ? GAEventType.VIDEO_5Diamond_complete : GAEventType.VIDEO_200Star_complete);
        Analytics.Send(PaysDiamonds ? GAEventType.UI_jiesuanzuanshiok : GAEventType.UI_jiesuanjinbiok);
        Analytics.SendCampaign(
            PaysDiamonds ? GAEventType.VIDEO_5Diamond_complete_CAMPAIGN : GAEventType.VIDEO_200Star_complete_CAMPAIGN);
        XAndro.instance.runJavaFBReport("FB_rewardVideo_success", Conversion);
    }

    /// <summary>Runs on even if the player has left meanwhile.</summary>
    private void YieldDoVideoReward()
    {
        Nodes.Get<ScaleTween>("star_Tween").Restart();
        FlyToStars(PaysDiamonds ? FlyEffType.Diamon : FlyEffType.Star);
    }

    /// <summary>Whatever the bonus or the share paid, it flies from the bonus button to the stars.</summary>
    private void FlyToStars(FlyEffType kind) =>
        ViewTools.CreateFlyEffect(Nodes["Btn_RewarGold"].Position, Nodes["starNum"].Position, kind, FlyEffNumType.Normal);

    private void BindSharing()
    {
        Nodes.OnClick("ShareButton", OnClickShare);
        Triggers
            .On(EventNameList.e_ShareSucc, ShowShareBadge)
            .On(EventNameList.e_ShareSucc_Effect, e_ShareSucc_Effect);
    }

    private static void OnClickShare()
    {
        Sounds.Click();
        if (!ViewTools.ShowConnectTips())
        {
            // Only the answer "1" counts as shared; any other is passed over silently.
            XAndro.instance.FBShare(answer =>
            {
                if (answer == "1")
                {
                    Events.Send(EventNameList.e_ShareSucc);
                }
            });
        }

        // Counts the tap and not the share: it is sent without waiting for an answer, and also
        // when the connection tip came up instead.
        Analytics.Send(GAEventType.Share_End);
    }

    /// <summary>
    /// Also hides the badge when no share reward is left to claim.
    /// </summary>
    private void ShowShareBadge() => Nodes.Show("group_ShareDiamond", Data.Game.CanShareReward());

    private void e_ShareSucc_Effect() => FlyToStars(FlyEffType.Diamon);
}
