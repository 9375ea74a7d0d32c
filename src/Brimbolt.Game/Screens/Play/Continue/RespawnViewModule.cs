/*
 * Shows how a run stands against the best score after a death, and counts six seconds down.
 * ViewOpen resets the choice and hides the diamond and free buttons, so SetPlayerDie and
 * DeployVideoAndGold or DeploySkill have to be called after it. The countdown is a coroutine under
 * the RESPAWN_TIME key, which StartCountdown replaces and StopCountdown removes. When it runs out,
 * or at a tap on Btn_Skip, DoSkip closes the offer and ends the run, unless isClickRespawn says
 * that a continue has been chosen.
 */
namespace Brimbolt.Game;

/// <summary>The offer to go on after a death. It counts down, and then ends the run.</summary>
public sealed partial class RespawnViewModule() : ViewModule(ViewNames.RESPAWN, "UIRespawnUIView")
{
    private const float OfferSeconds = 6;
    private const int PriceStep = 5;
    private const float NearBestShare = 0.7f;
    private const int ProgressText = 1273;
    private const int BestText = 1033;

    private readonly Subscriptions whileOpen = new();

    /// <summary>
    /// Set by DeployGold in the same call that shows Btn_Gold, so the button has its price before
    /// it can be tapped.
    /// </summary>
    private int const_GoldRespawn;
    private PlayerType playerDieType;
    private float _waitTime;

    // A continue has been chosen: from then on nothing else counts.
    private bool isClickRespawn;

    private static int Best => Data.Game.HistoryScore();

    /// <summary>
    /// With a best of 100 this holds from 70 to 99. With a best of 0, a score of 0 fails the first
    /// test, so the division is not reached.
    /// </summary>
    private static bool IsNearBest => RunFacts.Score < Best && (float)RunFacts.Score / Best >= NearBestShare;

    public override void ViewOpen()
    {
        // Sent at each opening, so a run that goes on afterwards has its failure reported all the
        // same.
        GA.FailLevel(RunFacts.LevelTag);
        (isClickRespawn, playerDieType) = (false, PlayerType.LOAD);
        whileOpen.Clear();
        whileOpen
            .On<bool>(EventNameList.On_ApplicationPause, On_ApplicationPause)
            .On(EventNameList.OnViewVideo, Video.Hear);
        Events.Send(EventNameList.e_OnOpenRespawnView);

        Nodes.Hide("Btn_Gold", "Btn_Skill", "lbl_NotGold");
        Nodes.Show("Btn_AD", GameDataModule.IsCanVideoRespawn());
        Nodes.SetSprite("Pic_Respawn", RunFacts.RoleIcon);
        Nodes.Get<PositionTween>("Pic_Respawn").ResetToBeginning();
        Root.GetAllInChildren<ScaleTween>().ForEach(tween => tween.Restart());
        ShowStanding();
        StartCountdown();
        Chain.AfterFrames(1, LiftLeagueBar);
    }

    public override void ViewClose()
    {
        whileOpen.Clear();
        QAudioManager.Instantiate().StopSound();
        StopCountdown();
    }

    /// <summary>Offers the bonus and the diamonds, whose price rises with the offers that this run has had.</summary>
    public void DeployVideoAndGold(int mRespawnTimes)
    {
        DeployVideo();
        DeployGold(mRespawnTimes);
    }

    /// <summary>Offers the role's free continue, and nothing else.</summary>
    public void DeploySkill()
    {
        Nodes.Show("Btn_Skill");
        Nodes.Hide("Btn_AD");
    }

    /// <summary>Asking is what makes the host prepare a bonus.</summary>
    public static void DeployVideoBtn() => Advertising.IsRewardedAdReady();

    public void SetPlayerDie(PlayerType dieType) => playerDieType = dieType;

    protected override void Bind()
    {
        Nodes.OnClick("Btn_AD", OnClick_Respawn);
        Nodes.OnClick("Btn_Gold", OnClick_Gold);
        Nodes.OnClick("Btn_Skill", OnClick_SkillRespawn);
        Nodes.OnClick("Btn_Skip", DoSkip);
        Nodes.Write("starNum", Data.Game.StarCount);
        Nodes.Write("DiamondNum", Data.Game.GetDiamond());
        Triggers
            .On<int>(EventNameList.OnRefreshStar, stars => Nodes.Write("starNum", stars))
            .On<int>(EventNameList.Refresh_diamond, diamonds => Nodes.Write("DiamondNum", diamonds));
    }

    private static void ReportStanding(string nearBest, string newBest)
    {
        // A score equal to the best, or under 70 percent of it, is reported as neither.
        if (IsNearBest || RunFacts.Score > Best)
        {
            Analytics.Send(IsNearBest ? nearBest : newBest);
        }
    }

    private static void StopCountdown() => QCoroutineController.RemoveCoroutine(QCoroutineType.RESPAWN_TIME);

    /// <summary>
    /// Only reports the offer; ViewOpen has already shown or hidden Btn_AD.
    /// </summary>
    private static void DeployVideo()
    {
        ReportStanding(GAEventType.fuhuoUI2, GAEventType.fuhuoUI);
        Analytics.Send(GAEventType.SHOWRESPAWN);
    }

    private void DeployGold(int mRespawnTimes)
    {
        ReportStanding(GAEventType.jinbiUI2, GAEventType.jinbiUI);
        Analytics.Send(GAEventType.tanchujinbi);
        // Gives 5 for a count of 0 and 15 for a count of 2; a negative count is taken as 0.
        const_GoldRespawn = PriceStep * (Math.Max(0, mRespawnTimes) + 1);
        Nodes.Show("Btn_Gold");
        Nodes.Write("lbl_Gold", const_GoldRespawn);
        Run.Controller.isShowViewGold |= Data.Game.GetDiamond() < const_GoldRespawn;
    }

    private void ShowStanding()
    {
        var percent = RunFacts.Percent(RunFacts.ShareOfLevel(Data.Game.playerPosition_Y));
        Nodes.Write("Respawn_Text", Run.IsLevel ? $"{Texts.Get(ProgressText)}: {percent}%" : "");
        Nodes.Show("lbl_Score", !Run.IsLevel);
        Nodes.Write("lbl_Score", RunFacts.Score);
        // The hint says the word "best", and stays hidden all the same: the number and the trophy say it.
        Nodes.Hide("lbl_Hint");
        if (IsNearBest)
        {
            Nodes.WriteText("lbl_Hint", BestText);
            Nodes.Write("lbl_Stat", Best - RunFacts.Score);
        }
        else if (RunFacts.Score > Best)
        {
            Nodes.Write("lbl_Stat", "");
        }

        // Away from the best the number is no longer true, so it goes with its arrow and trophy.
        Nodes.Show("NearBest", IsNearBest);
    }

    private void LiftLeagueBar()
    {
        if (Views.Get<PlayViewModule>() is { IsBuilt: true } hud)
        {
            hud.SetLadderInfoDepth(Root.Require<Panel>().Depth + 1);
        }
    }

    private void On_ApplicationPause(bool isPaused)
    {
        if (!isPaused)
        {
            // Coming back starts the six seconds afresh instead of going on from where they were.
            StartCountdown();
        }
    }

    private void StartCountdown()
    {
        StopCountdown();
        // Keeps a late call, such as one from a failed video or a return to the app, from counting
        // down on a closed offer or after a choice. ViewOpen therefore resets isClickRespawn
        // before it calls this.
        if (IsOpen && !isClickRespawn)
        {
            QCoroutineController.CoroutineInit(QCoroutineType.RESPAWN_TIME, CountDown());
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        var seconds = new Readout(Nodes.Get<Label>("lbl_RespawnTime"));
        var rings = Nodes["schedule"].GetAllInChildren<Image>();
        for (_waitTime = OfferSeconds - Time.Delta; _waitTime > 0; _waitTime -= Time.Delta)
        {
            // The fraction is cut off, so the label goes from 5 down to 0, while the rings empty
            // over all six seconds: with 3 left they are half full.
            seconds.Show((int)Math.Min(_waitTime, OfferSeconds - 1));
            rings.ForEach(ring => ring.FillAmount = _waitTime / OfferSeconds);
            yield return Wait.Frame;
        }

        DoSkip();
    }

    private void DoSkip()
    {
        if (!isClickRespawn)
        {
            Close();
            Run.Controller.DoOver();
        }
    }
}
