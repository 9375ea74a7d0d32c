/*
 * Shows how far the endless run has come towards the score of the current league tier, and
 * celebrates reaching it. ShowLeague resets everything when the view opens, then
 * ShowLeagueProgress moves the bar as the count rises. IntroduceLeague decides whether a tip comes
 * first and whether the bar appears, and e_ArriveLadderTarget stages the arrival with a tip, a
 * lesson and a rocket. The tips share one field, which is changed through ReplaceTip so that the
 * old tip goes back to its pool.
 */
namespace Brimbolt.Game;

// The endless run's way to the league's next tier. None of it shows while the league is locked.
public sealed partial class PlayViewModule
{
    private const int TargetText = 1159;
    private const int ArrivalText = 1177;
    /// <summary>
    /// Taken off the delay of the bar's tweens when no tip is shown first.
    /// </summary>
    private const float IntroSeconds = 2;
    private const float BadgeGap = 0.5f;
    private const float LessonDelay = 1.5f;

    private Readout leaguePercent = null!;
    /// <summary>
    /// Keeps the target's tweens to one showing per opening, as ShowLeagueProgress runs on every
    /// change of the count.
    /// </summary>
    private bool haveShowAllCountEffect;

    // The tip board that is showing, if any.
    private Node? _effect_NormalTxt;

    private static Q_Ladder_Ladder Tier => Data.Ladder.LadderElement.LadderData;

    /// <summary>
    /// Null on the highest tier, so callers must check. Otherwise it is looked up by the following
    /// ID: tier 4 leads to 5.
    /// </summary>
    private static Q_Ladder_Ladder? NextTier =>
        Data.Ladder.LadderElement.IsHightLadder() ? null : Data.Ladder.GetLadderDataAsID(Tier.ID + 1);

    private Node League => Nodes["Group_LadderInfo"];

    /// <summary>Lifts the league's bar over the continue screen.</summary>
    public void SetLadderInfoDepth(int depth) => League.Require<Panel>().Depth = depth;

    /// <summary>Brings the league's bar in, after a tip about the target unless that has been seen.</summary>
    public void IntroduceLeague()
    {
        var showsIntro = !Data.Game.isRespawn && !Data.Ladder.LadderElement.IsShowStartUpEffect;
        // There is no bar on the highest tier, nor once the controller says that the target has
        // been reached.
        var showsBar = NextTier is not null && !Run.Controller.isArriveLadder;
        if (showsIntro)
        {
            ShowTargetTip();
        }

        // Without the tip there is nothing to wait for, so the tweens start two seconds sooner. In
        // the other cases the delays are restored, since an earlier call may have shortened them.
        if (showsBar && !showsIntro)
        {
            ExtendTools.TweenDelayPlus(League, -IntroSeconds);
        }
        else
        {
            ExtendTools.TweenRecoveryDelay(League);
        }

        Chain.AfterFrames(1, () => League.SetActive(showsBar));
    }

    private void BindLeague()
    {
        leaguePercent = new Readout(Nodes.Get<Label>("lbl_Icon_Current_Progress"), "%");
        // Step 1 of the league tutorial takes the tip away. Other steps hand ReplaceTip the tip
        // that it already holds, which changes nothing.
        Triggers
            .On(EventNameList.e_ArriveLadderTarget, e_ArriveLadderTarget)
            .On<int>(EventNameList.e_LadderTutorial_Step, step => ReplaceTip(step == 1 ? null : _effect_NormalTxt))
            .On(EventNameList.e_OnOpenRespawnView, e_OnOpenRespawnView)
            .On(EventNameList.OnRespawn, CalmLeague);
    }

    private void ShowLeague()
    {
        CalmLeague();
        ExtendTools.TweenClose(Nodes["lbl_LadderTargetScore"]);
        // The bar starts hidden, and IntroduceLeague brings it back a frame later at the earliest.
        // ShowLeagueProgress below therefore finds it inactive and leaves the marks of the earlier
        // best in place.
        League.SetActive(false);
        if (!Run.IsLevel && GameDataModule.IsUnlockGameLadder() && Data.Game.canOpenLadderUp)
        {
            IntroduceLeague();
        }

        var best = Data.Game.HistoryScore();
        // Must be cleared before ShowLeagueProgress runs below, or a target that is already met
        // would not play its tweens in this opening.
        haveShowAllCountEffect = false;
        Nodes.Write("lbl_LadderTargetScore", Tier.instantScore);
        Nodes.SetSprite("pic_Icon_Current", RunFacts.RoleIcon);
        Nodes.SetSprite("pic_Icon_Before", $"{RunFacts.RoleIcon}_3");
        Nodes.Show("LadderInfo_Bar_Before");
        Nodes.Show("pic_Icon_Before", best > 0);
        Array.ForEach(
            ["UIEffect_tongyong", "UIEffect_jieshuan"], name => Nodes.Show(name, Data.Game.AllCount >= Tier.instantScore));
        if (NextTier is { } next)
        {
            // The cast keeps the fraction: a best of 300 against a target of 1200 fills a quarter
            // of the bar.
            Nodes.Get<Slider>("LadderInfo_Bar_Before").Value = (float)best / Tier.instantScore;
            ShowBadge("Current", Tier);
            ShowBadge("Target", next);
            ShowLeagueProgress();
        }
    }

    private void ShowBadge(string which, Q_Ladder_Ladder tier)
    {
        Nodes.SetSprite($"pic_Main_Ladder_IconBG_{which}", tier.icon);
        Nodes.Write($"pic_Main_Ladder_Icon_{which}", tier.icon_lv);
    }

    private void ShowLeagueProgress()
    {
        if (Data.Ladder.LadderElement.IsHightLadder())
        {
            return;
        }

        var share = Data.Game.AllCount / Tier.instantScore;
        // At a count equal to the target the share is 1: the tweens play once, the effect replaces
        // the role's icon, and later calls only refresh the values.
        if (share >= 1 && !haveShowAllCountEffect)
        {
            haveShowAllCountEffect = true;
            Nodes["group_Main_Ladder_Target"].PlayTweens(TweentriggerType._onRefresh, 1);
        }

        Nodes.Get<Slider>("LadderInfo_Bar_Current").Value = share;
        leaguePercent.Show(RunFacts.Percent(share));
        Nodes.Show("UIEffect_jieshuan", share >= 1);
        Nodes.Show("pic_Icon_Current", share < 1);
        // Once the run has caught up with the best score, the marks of that score have nothing
        // left to show.
        if (League.ActiveSelf && Data.Game.AllCount >= Data.Game.HistoryScore())
        {
            Nodes.Hide("LadderInfo_Bar_Before", "pic_Icon_Before");
        }
    }

    private void e_OnOpenRespawnView()
    {
        Nodes.Show("Particle System");
        League.PlayTweens(TweentriggerType._onRefresh);
    }

    private void CalmLeague()
    {
        Nodes.Hide("Particle System");
        ExtendTools.TweenClose(Nodes["pic_Icon_Current_ProgressBG"]);
    }

    /// <summary>
    /// Owns the change of tip: the one held is despawned before the new one is stored. Null just
    /// clears it, and the same tip is left alone.
    /// </summary>
    private void ReplaceTip(Node? tip)
    {
        if (tip != _effect_NormalTxt)
        {
            Pools.Effect.DoDeSpawn(_effect_NormalTxt);
            _effect_NormalTxt = tip;
        }
    }

    private void ShowTargetTip()
    {
        var tip = ViewTools.Tips_NormalTxt(Texts.Get(TargetText, Tier.instantScore), false)!;
        var (current, next) = (tip.FindDeep("group_Current")!, tip.FindDeep("group_Next")!);
        ReplaceTip(tip);
        // The badge travels in two legs, from the start screen to the tip and from the tip to the
        // bar, so the start screen's view is needed here.
        ViewTools.Tips_StarLadder(Tier, Views.Get<GameStartViewModule>().GetLadderGroupPosition(), current.Position);
        ViewTools.Tips_StarLadder2(Tier, current.Position, Nodes["group_Main_Ladder_Current"].Position);
        // The next tier's badge follows half a second later, and is left out on the highest tier.
        if (NextTier is { } target)
        {
            Chain.AfterSeconds(
                BadgeGap, () => ViewTools.Tips_StarLadder2(target, next.Position, Nodes["group_Main_Ladder_Target"].Position));
        }
    }

    private void e_ArriveLadderTarget()
    {
        var tip = ViewTools.Tips_NormalTxt_Effect1("")!;
        ReplaceTip(tip);
        // The lesson is put off until the tip has been up for a moment, and is skipped once its
        // task is marked as done.
        if (!Data.Ladder.GetLadderTask_isDone(CommonDefine.field_LadderTask_Arrive))
        {
            Chain.AfterSeconds(LessonDelay, TeachArrival);
        }

        var (from, to) = (Nodes["group_Main_Ladder_Target"].Position, tip.FindDeep("group_Center")!.Position);
        // On the highest tier there is no next one, so the current tier's badge is used.
        ViewTools.Tips_StarLadder_Effect(NextTier ?? Tier, from, to, CommonDefine.UIEffect_StartLadder_Effect);
        League.PlayTweens(TweentriggerType._unSelect);
        Chain.AfterSeconds(GameDefine.Ladder_Arrive_RocketDelay, SendRocket);
    }

    private static void TeachArrival()
    {
        // Play stands still until the callback restores the scale. The task is marked as done
        // there too, so a lesson that is cut short will come again.
        Time.Scale = 0;
        ViewTools.Ladder_TaskStep(Texts.Get(ArrivalText), 1, 0, _ =>
        {
            Data.Ladder.SetLadderTask_isDone(CommonDefine.field_LadderTask_Arrive, true);
            Time.Scale = 1;
        });
    }

    private void SendRocket()
    {
        if (QPlayerController.instance.OrNull() is { } role
            && Pools.Effect.DoSpawn(CommonDefine.Effect_Ladder_ArriveRocket, null) is { } rocket)
        {
            // The rocket starts where the HUD's icon appears. The point goes from the UI camera to
            // the screen and then into the main camera's world, at the role's depth so that the
            // flight stays in the role's plane.
            var onScreen = QGameLauncher.instance.uiCamera.WorldToScreen(Nodes["pic_rocket"].Position);
            var flight = rocket.Require<PositionTween>();
            (flight.From, flight.To) = (Camera.Main!.ScreenToWorld(onScreen).WithZ(role.Node.Position.Z), role.Node.Position);
            rocket.PlayTweens(TweentriggerType._onRefresh);
        }
    }
}
