using ViewState = Brimbolt.Game.GameStartViewModule.ViewState;

namespace Brimbolt.Game;

// The one tip of each result: a new tab, else the prize wheel, else a bonus.
public sealed partial class ReportViewModule
{
    private const int LeagueRow = 4;

    // By the rows of the feature table.
    private static readonly IReadOnlyList<ViewState> Tabs = [ViewState.RoleView, ViewState.StoreView, ViewState.ThemeView];

    // What has been borrowed from the start screen, and goes back on leaving.
    private ViewState openViewFun = ViewState.Null;
    private bool isOpenTurntable;

    public enum ReportShowType
    {
        NON = 0,
        GoldViewVideo = 1,
        ShieldViewVideo = 2,
        MainBtnFun = 14,
        Turntable = 15,
    }

    public ReportShowType tipsType { get; private set; }

    /// <param name="checkBox">Whether the prize wheel may be offered.</param>
    public void SwitchTips(bool checkBox)
    {
        Nodes.Hide("Btn_RewarGold", "background_RewarGold", "group_ShieldViewVideo", "group_Turntable", "UIEffect_jieshuan",
            "Box_tips");
        if (DeployMainBtnFun())
        {
            tipsType = ReportShowType.MainBtnFun;
        }
        else if (checkBox && DeployTurntable())
        {
            tipsType = ReportShowType.Turntable;
        }
        else if (!Views.IsOpen(ViewNames.m_TurntableViewModule))
        {
            // Asking is what makes the host prepare a bonus, so one that is newly due is asked for more than once.
            var attempts = tipsType == ReportShowType.GoldViewVideo ? 1 : Run.Controller.isShowViewGold ? 3 : 2;
            tipsType = ReportShowType.GoldViewVideo;
            Nodes.Show("UIEffect_jieshuan", Enumerable.Range(0, attempts).Any(_ => DeployGoldViewVideo()));
        }
    }

    private static bool IsDue(int row) => Q_FunOpen_Sheet1.All.ElementAtOrDefault(row)?.num <= GameDataModule.GetGameTimes();

    /// <summary>The piece rests where it is put: a flight it began on the start screen, and did not finish there, ends.</summary>
    private static void Borrow(Node piece, Node holder, Vector3 place)
    {
        piece.GetAllInChildren<PositionTween>().ForEach(flight => flight.Enabled = false);
        piece.SetParent(holder);
        (piece.LocalPosition, piece.LocalScale) = (place, Vector3.One);
    }

    private static void OnClickgroup_Turntable_Btn() => Views.Open(ViewNames.m_TurntableViewModule);

    private void BindTips()
    {
        Nodes.OnClick("Btn_RewarGold", OnClick_RewarGold);
        Nodes.OnClick("group_ShieldViewVideo", OnClick_RewarGold);
        Nodes.OnClick("group_Turntable_Btn", OnClickgroup_Turntable_Btn);
    }

    private void ResetTips()
    {
        isReceived = isOpenTurntable = false;
        Nodes.Hide("Btn_Received", "group_Box");
        SetGroupEmptyState(false);
    }

    /// <summary>A tab counts as unlocked only once the start screen has flown its button home.</summary>
    private bool DeployMainBtnFun()
    {
        var row = Enumerable.Range(0, Tabs.Count)
            .FirstOrDefault(i => IsDue(i) && !GameDataModule.IsUnlockMainBtn(Tabs[i]), LeagueRow);
        openViewFun = row == LeagueRow ? ViewState.Null : Tabs[row];
        if (openViewFun != ViewState.Null)
        {
            Borrow(Home.GetFlyMainBtnObj(openViewFun)!, Nodes["something"], new(0, -60, 100));
        }

        var isPlaced = openViewFun != ViewState.Null || DeployLeagueEntry();
        Nodes.Show("group_FunctionUnlock", isPlaced);
        if (isPlaced)
        {
            Nodes.WriteText("group_FunctionUnlock_Text", Q_FunOpen_Sheet1.All[row].name);
        }

        return isPlaced;
    }

    private bool DeployLeagueEntry()
    {
        var hasScored = Math.Max(Data.Game.GetMaxScore(), RunFacts.Score) >= GameDefine.UnlockGameLadder_Score;
        if (!IsDue(LeagueRow) || !hasScored || GameDataModule.IsUnlockGameLadder())
        {
            return false;
        }

        var entry = Home.GetMain_Ladder();
        entry.Get<HitBox>()?.Enabled = false;
        Borrow(entry, Nodes["something"], new(0, -60, 0));
        GameDataModule.UnlockGameLadder();
        return true;
    }

    /// <summary>Its chance rises with each result that could have offered it.</summary>
    private bool DeployTurntable()
    {
        var wheel = Data.Turntable;
        wheel.InitTurnInteralLeftTime();
        if (!wheel.IsCanShowTurntable())
        {
            return false;
        }

        wheel.AddShowTurntableP();
        if (!Rng.Chance(wheel.GetShowTurntableP()))
        {
            return false;
        }

        wheel.InitData();
        wheel.ClearTurntableP();
        wheel.SetLeftShowTurntable(wheel.left_next_show_turn = GameDefine.TurntableShowInteralTime);
        wheel.SaveOldTime();
        wheel.SetMainEnterLeftShowTurntable(wheel.left_turn_main_btn = GameDefine.TurntableOutTime);
        wheel.SaveOldTime_MainEnter();
        wheel.SaveAlreadyShowTurnTable();
        Nodes.Show("group_Turntable");
        Borrow(Home.GetTurntableObj(), Nodes["group_Turntable"], new(0, 130, 0));
        return isOpenTurntable = true;
    }

    /// <summary>After the level before it, the role that may be tried out in the next.</summary>
    private static void OfferTrialRole()
    {
        if (RunFacts.Level.data.index == GameDefine.ExperienceLevel - 1
            && !ModulePrefs.GetBool(CommonDefine.Prefs_ExperiencePreLevel))
        {
            ModulePrefs.SetBool(CommonDefine.Prefs_ExperiencePreLevel, true);
            Views.Open(ViewNames.UIRoleUnlockViewVideoModule);
        }
    }
}
