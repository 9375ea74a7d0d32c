/*
 * Turns a tap on the video, diamond or free button into a continue. All three end in DoRespawn,
 * which accepts only the first choice and sets isClickRespawn, so that later taps, rewards and
 * skips are ignored. It waits five frames, has the controller clear the old world, waits five more
 * and lets Resume close the offer, open the start view and set the run going. The video takes
 * longer, as its reward arrives on its own in DoVideoReward.
 */
namespace Brimbolt.Game;

// The three ways to go on, and the continue itself.
public sealed partial class RespawnViewModule
{
    private const float TooLate = 0.1f;

    // The old world goes so many frames after the choice, and the new one comes as many after that.
    private const int FramesApart = 5;

    // Ties the host's two reports of one video together.
    private long tempId;

    /// <summary>
    /// Refuses the video and the diamonds in the last tenth of a second, when the countdown is
    /// about to end the run. The free button does not ask.
    /// </summary>
    private bool CanChoose => !isClickRespawn && _waitTime >= TooLate;

    private const string Conversion = "respawn";

    /// <summary>
    /// The countdown is stopped when the video is shown. A failed one brings it back with the full
    /// six seconds, since CountDown starts from OfferSeconds and not from where it was.
    /// </summary>
    private RewardedVideo Video => new("reward_Respawn", DoVideoReward)
    {
        NeedsNetwork = true,
        Conversion = Conversion,
        ReportsSuccess = false,
        OnShow = StopCountdown,
        OnFail = StartCountdown,
    };

    private void OnClick_Respawn()
    {
        if (CanChoose)
        {
            Analytics.Send(GAEventType.dianjishipinfuhuo);
            Analytics.Send(GAEventType.UI_fuhuodian);
            tempId = SysUtil.currentTimeMillis();
            ReportVideo(stage: 0);
            Video.Request();
        }
    }

    private void DoVideoReward()
    {
        // A reward that comes after another choice, or after the offer has closed, is neither
        // counted nor reported.
        if (!DoRespawn())
        {
            return;
        }

        Data.Game.isRespawnVideo = true;
        GameDataModule.VideoRespawnOnce();
        Analytics.Send(GAEventType.VIEWRESPAWNADS);
        ReportStanding(GAEventType.fuhuoOK2, GAEventType.fuhuoOK);
        ReportVideo(stage: 1);
        Analytics.Send(GAEventType.Revive_VIDEO);
        Analytics.SendCampaign(GAEventType.Revive_VIDEO_CAMPAIGN);
        XAndro.instance.runJavaFBReport("FB_rewardVideo_success", Conversion);
    }

    private void ReportVideo(int stage) =>
        XAndro.instance.runJavaMdhtReport("relive", $"{tempId}|{RunFacts.Level.data.index}|{stage}");

    private void OnClick_Gold()
    {
        if (!CanChoose)
        {
            return;
        }

        Run.Controller.isShowViewGold = true;
        Analytics.Send(GAEventType.dianjijinbi);
        Analytics.Send(GAEventType.UI_zuanshifuhuo);
        if (ViewTools.DoConsumption(-const_GoldRespawn, CurrencyType.Diamonds))
        {
            Analytics.Send(GAEventType.Revive_Diamond, const_GoldRespawn);
            Analytics.Send(GAEventType.UI_zuanshifuhuook);
            DoRespawn();
        }
        else
        {
            ShowTooFewDiamonds();
        }
    }

    private void ShowTooFewDiamonds()
    {
        Nodes.Show("lbl_NotGold");
        Nodes["lbl_NotGold"].RestartTweens();
        Nodes.Get<AlphaTween>("lbl_NotGold").SetOnFinished(() => Nodes.Hide("lbl_NotGold"));
        Sounds.Play("unLockFail");
    }

    private void OnClick_SkillRespawn()
    {
        if (DoRespawn())
        {
            Analytics.Send(GAEventType.Revive_Free);
        }
    }

    /// <summary>Says whether this was the choice that counts.</summary>
    private bool DoRespawn()
    {
        if (isClickRespawn || !IsOpen)
        {
            return false;
        }

        // Set at once and not in the callbacks, because the ten frames until Resume leave room for
        // another tap, or for a return to the app that would restart the countdown.
        isClickRespawn = true;
        StopCountdown();
        Chain.AfterFrames(FramesApart, () =>
        {
            Run.Controller.RespawnDestroyController();
            Chain.AfterFrames(FramesApart, Resume);
        });
        return true;
    }

    private void Resume()
    {
        Events.Send(EventNameList.OnRespawn);
        Close();
        Views.Close(ViewNames.REPORT_VIEW);
        Views.Open(ViewNames.GAME_START_VIEW);
        Views.Get<GameStartViewModule>().SetActiveLogo(false);
        Events.Send(QEventType.CC_REFRESH_CAMERASIZETYPE, CameraSizeType.START);
        Sounds.Click();
        Events.Send(EventNameList.OnRefreshMainViewUI, false);
        Events.Send(EventNameList.Refresh_ShowProp, true);
        Run.Controller.DoRespawn();

        // This only switches the flag on. The cause of death is the one SetPlayerDie gave, or LOAD
        // if it was not called after the opening.
        QGameLauncher.instance.needJumpFTE |=
            Run.IsLevel && RunFacts.OffersJumpProp && !Play_PropItem.IsTaught && playerDieType == PlayerType.DEATH;
    }
}
