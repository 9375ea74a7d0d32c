/*
 * Runs the main part of the play screen, for levels and for the endless run. Bind looks up the
 * readouts and registers the handlers, so it has to come before ViewOpen, which resets the layout,
 * the balances, the progress, the league, the buffs and the props. After that, score and currency
 * changes arrive through OnEvent and the rest through Triggers. The launch of the role moves the
 * opening layout into its playing state, and LeaveRun ends the attempt and goes home.
 */
namespace Brimbolt.Game;

/// <summary>The heads-up display. It has no say in the run: it shows what it hears.</summary>
public sealed partial class PlayViewModule() : ViewModule(ViewNames.PLAY_VIEW, "UIPlayUIView"), ITutorialView
{
    // From the top left corner. The first level and the endless run can't be left, so the button is off the screen.
    private static readonly Vector3 ReturnShown = new(60, -60, 0);
    private static readonly Vector3 ReturnHidden = new(-160, -60, 0);

    /// <summary>
    /// The readouts and the bar are filled in by Bind, and can't be used before it.
    /// </summary>
    private Readout score = null!;
    private Readout levelPercent = null!;
    private Slider levelBar = null!;

    // The furthest that the role has come since the opening, as a share of the level.
    private float tempProcess;

    public Node? ViewRootObj => Root;

    /// <summary>
    /// Each type listed here has its case in OnEvent; a new one needs both.
    /// </summary>
    protected override QEventType[] Listens =>
    [
        QEventType.CC_REFRESH_SCORE, QEventType.CC_REFRESH_WAFTINGSCORE,
        QEventType.CC_REFRESH_STARCOUNT, QEventType.CC_Refresh_DiamondCount,
    ];

    /// <summary>
    /// What the first shot sets moving. The button's parent is used, because ViewOpen places the
    /// button itself.
    /// </summary>
    private Node[] FirstShotGroups => [Nodes["AnchorTop_Level"], Nodes["btn_Return"].Parent!];

    public override void ViewOpen()
    {
        var isLevel = Run.IsLevel;
        Array.ForEach(["AnchorTop", "AnchorLeft"], name => Nodes.Show(name, !isLevel));
        Array.ForEach(["AnchorTop_Level", "AnchorLeft_Level", "Btn_InfiniteStart"], name => Nodes.Show(name, isLevel));
        Nodes.Hide("Group_Clock", "CannonRotateGuide");
        Nodes["btn_Return"].LocalPosition = isLevel && RunFacts.Level.data.index != 1 ? ReturnShown : ReturnHidden;
        // Puts the tweens back to their start, so that the next launch can play them again from
        // there.
        Array.ForEach([Nodes["AnchorTopRight"], Nodes["GroupItem3"], Nodes["SkillIntroduce"], .. FirstShotGroups], Rewind);

        ShowBalances();
        ShowLevel();
        ShowLeague();
        // Null stands for no buffs, and clears the icons left from the last run.
        ShowBuffs(null);
        // Until the lesson has been finished the props stay hidden here, and On_ShowJumpProp
        // brings them in.
        SetSkillProps(isWanted: Play_PropItem.IsTaught);
        IntroduceTrialRole();
    }

    /// <summary>Stops play for a hint about the launcher that is turned by hand: 0 to drag it, else to fire.</summary>
    public void OpenCannonRotateGuide(QVBoomAbstract cannon, int index)
    {
        Nodes.Show("lblPromptDown", index == 0);
        Nodes.Show("lblPromptUp", index != 0);
        Nodes.Show("CannonRotateGuide");
        Time.Scale = 0;
    }

    /// <summary>
    /// Has to follow each OpenCannonRotateGuide, as the time scale stays at 0 until then.
    /// </summary>
    public void CloseCannonRotateGuide()
    {
        Time.Scale = 1;
        Nodes.Hide("CannonRotateGuide");
    }

    protected override void Bind()
    {
        score = new Readout(Nodes.Get<Label>("ScoreLabel"));
        levelPercent = new Readout(Nodes.Get<Label>("lbl_Icon_Current_Progress_LevelInfo"), "%");
        levelBar = Nodes.Get<Slider>("LevelInfo_Bar_Current");
        Nodes.OnClick("btn_Fatigue", OnClick_Fatigue);
        Nodes.OnClick("btn_Return", LeaveRun);
        // The level's ending stores 1 in tempProcess as well as showing it, so a later
        // e_UpdateAllCount can't pull the bar back. The two star events hide and show the balances
        // around the prop offer.
        Triggers
            .On(EventNameList.e_UpdateAllCount, e_UpdateAllCount)
            .On(EventNameList.e_PlayerEMISSION, e_PlayerEMISSION)
            .On(EventNameList.On_LevelEnding, () => ShowLevelProgress(tempProcess = 1))
            .On(EventNameList.On_FlyFinishUnlockItem_UI, ShowKeys)
            .On<int>(EventNameList.RefreshFatigueCoolDown, ShowFatigueCountdown)
            .On(EventNameList.On_HidePlayerViewStar, () => Nodes.Get<Panel>("AnchorTopRight").Alpha = 0)
            .On(EventNameList.On_ShowPlayerViewStar, () => Nodes.Get<Panel>("AnchorTopRight").Alpha = 1);
        BindBuffs();
        BindProps();
        BindLeague();
    }

    protected override void OnEvent(QEventData data)
    {
        // While the root is inactive the event is turned into NULL, which matches no case, so
        // nothing is drawn.
        switch (Root.ActiveSelf ? data.m_eventId : QEventType.NULL)
        {
            case QEventType.CC_REFRESH_SCORE:
                score.Show(RunFacts.Score);
                break;
            case QEventType.CC_REFRESH_WAFTINGSCORE:
                WaftingScoreScript.Builder(Nodes["WaftingPanel"], data.Payload<WaftingScoreData>());
                break;
            case QEventType.CC_REFRESH_STARCOUNT:
                Nodes.Write("StarNum", data.Payload<int>());
                break;
            case QEventType.CC_Refresh_DiamondCount:
                Nodes.Write("DiamondNum", data.Payload<int>());
                break;
        }
    }

    /// <summary>Stops a node's own tweens at their start.</summary>
    private static void Rewind(Node node) => node.GetAll<Tween>().ForEach(tween => tween.Stopped().ResetToBeginning());

    private static void OnClick_Fatigue() => Views.Get<WarningViewModule>().DoOpenFatigue();

    /// <summary>
    /// Reads the current values afresh, since OnEvent drops changes that come while the view is
    /// hidden. Score labels still floating from before are destroyed.
    /// </summary>
    private void ShowBalances()
    {
        score.Show(RunFacts.Score);
        Nodes.Write("StarNum", Data.Game.StarCount);
        Nodes.Write("DiamondNum", Data.Game.GetDiamond());
        ShowKeys(null);
        Nodes["WaftingPanel"].GetAllInChildren<WaftingScoreScript>().ForEach(label => label.DestroyLocal());
    }

    /// <summary>With a payload, a key has just arrived.</summary>
    private void ShowKeys(object? payload)
    {
        Nodes.Write("lblItemCount", Data.Game.UnlockItemCount);
        // ShowBalances passes null to get the resting state without the arrival animation.
        Nodes.Get<Animator>("UnlockGroup").Restart(payload is null ? "idle" : "arrive");
    }

    private void ShowLevel()
    {
        Nodes.Write("lbl_ChapterName", RunFacts.PlaceName);
        Nodes.Write("lbl_LevelName", RunFacts.LevelName);
        Nodes.SetSprite("pic_Icon_Current_LevelInfo", RunFacts.RoleIcon);
        // The furthest share has to fall back to 0 here, or Math.Max would carry it over from the
        // level before.
        ShowLevelProgress(tempProcess = 0);
    }

    private void ShowLevelProgress(float share)
    {
        levelBar.Value = share;
        levelPercent.Show(RunFacts.Percent(share));
    }

    private void IntroduceTrialRole()
    {
        Nodes.Show("SkillIntroduce", Run.IsLevel && QGameController.IsRoleOnTrial);
        // Reads back what the line above decided. ViewOpen has rewound the tween, so it slides in
        // from its start; the launch plays it in reverse.
        if (Nodes["SkillIntroduce"].ActiveSelf)
        {
            Nodes.Get<PositionTween>("SkillIntroduce").PlayForward();
        }
    }

    private void ShowFatigueCountdown(int seconds) => Nodes.Write("lbl_FatigueTime", Countdowns.Energy(seconds));

    /// <summary>
    /// The endless run moves the league's bar, a level its own.
    /// </summary>
    private void e_UpdateAllCount()
    {
        if (!Run.IsLevel)
        {
            ShowLeagueProgress();
        }
        else if (QPlayerController.instance.OrNull() is { } role)
        {
            // Keeps the furthest point: after 0.4, a fall to 0.3 still shows 0.4.
            ShowLevelProgress(tempProcess = Math.Max(tempProcess, RunFacts.ShareOfLevel(role.Node.Position.Y)));
        }
        else
        {
            // Without a role the bar shows 0, but tempProcess is kept, so the bar returns to the
            // furthest point once there is a role again.
            ShowLevelProgress(0);
        }
    }

    private void e_PlayerEMISSION()
    {
        // The hint to tap doubles as the mark that the level's first shot is still to come.
        if (Nodes["Btn_InfiniteStart"].ActiveSelf)
        {
            GA.StartLevel(RunFacts.LevelTag);
            Array.ForEach(FirstShotGroups, group => group.PlayTweens(TweentriggerType._selected));
            Nodes.Hide("Btn_InfiniteStart");
        }

        Nodes.Get<AlphaTween>("AnchorTopRight").PlayForward();
        Nodes.Get<PositionTween>("SkillIntroduce").PlayReverse();
        // The fade is for a group that can be seen; one that is opened later gets its alpha from
        // ShowJumpProp.
        if (Nodes["Skills props"].ActiveInHierarchy)
        {
            Nodes.Get<AlphaTween>("GroupItem3").PlayForward();
        }
    }

    /// <summary>Once a death or the finish is under way, that is left to run its course.</summary>
    private void LeaveRun()
    {
        if (!Run.Controller.IsAttemptOver)
        {
            Close();
            Run.Controller.Abandon();
            Views.Get<ReportViewModule>().GoHome();
        }
    }
}
