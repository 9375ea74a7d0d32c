/*
 * Ties the start screen to its nodes, fills it on opening and keeps it current through events.
 * Bind stores the pager in a static slot and hands the remaining wiring to one helper for each
 * area of the screen. ViewOpen raises MainUIState and opens the level view before it refreshes the
 * counters, tabs and menu; ViewClose undoes those first two, so changes to one need matching in
 * the other. OnEvent passes role, star and start events to the methods that redraw or act on them.
 */
namespace Brimbolt.Game;

/// <summary>The start screen: five pages side by side over a tab bar. Every run and every continue begins here.</summary>
public sealed partial class GameStartViewModule() : ViewModule(ViewNames.GAME_START_VIEW)
{
    private const string FirstLevel = "1|1";

    private static readonly Slot<Node?> Pager = new();

    /// <summary>The pages, each named as its node is.</summary>
    public enum ViewState
    {
        /// <summary>
        /// Starting at -1 gives the pages the values 0 to 4, from MainView to OptionsView, and
        /// leaves this one outside their range.
        /// </summary>
        Null = -1,
        MainView,
        StoreView,
        RoleView,
        ThemeView,

        /// <summary>The score ranking.</summary>
        OptionsView,
    }

    /// <summary>The pager, with which the game camera slides. Null until the screen is built.</summary>
    public static Node? m_MainScrollView => Pager.Value;

    protected override QEventType[] Listens =>
    [
        QEventType.CC_REFRESH_PULLNEXTDAY, QEventType.CC_SHOW_TAPTOSHOOT, QEventType.CC_SHOW_LOCKED,
        QEventType.CC_SHOW_UNLOCKED, QEventType.CC_REFRESH_STARCOUNT, QEventType.CC_START_GAME,
        QEventType.CC_REFRESH_LANGUAGE, QEventType.CC_REFRESH_VIDEOGETSTAR,
    ];

    public override void ViewOpen()
    {
        Views.Open(ViewNames.LvlUI);
        Nodes.Get<Panel>("Showcase").SortingOrder = BehindTheMap;
        Data.Game.MainUIState = 1;
        OnisCanClickMainUISprite();
        SwitchLockState(NextDayState());
        RefreshStars();
        OnLanguageChange(Data.Language.CurrentLanguage);
        ShowWaitingRole();
        OpenBoxColumn();
        RefreshDiamon();
        SwitchLadderGroup();
        RefreshBtnFuns();
        Data.Turntable.InitTurnMissLeftTime();
        InitMyMenu();
        // Comes last because it may send the player into a level, by which time the screen behind
        // is already filled.
        LeadOn();
    }

    public override void ViewClose()
    {
        Views.Close(ViewNames.LvlUI);
        Data.Game.MainUIState = 0;
        // Ends this screen's coroutine, which could otherwise go on working on a closed screen.
        QCoroutineController.RemoveCoroutine(QCoroutineType.GAMESTARTVIEWMODULE);
        RestTabs();
    }

    public override void OnLanguageChange(LanguageType languageType)
    {
        SetNextButtonLabel();
        WriteRolePrompts();
        // The box column is relabelled only once it has been set up; the texts around it are
        // rewritten regardless.
        if (isInitBoxComlun)
        {
            InitBoxCloumnState();
        }

        RefreshChapter_Desc();
        e_RefreshLadderID();
        e_RefreshLadderRanking();
    }

    public void SetActiveLogo(bool active)
    {
        // A call made before the screen is built is dropped, not remembered, since there is no
        // node to switch yet.
        if (IsBuilt)
        {
            Nodes.Show("TITLE", active);
        }
    }

    /// <summary>
    /// The root is a node the launcher already holds.
    /// </summary>
    protected override Node CreateRoot() => QGameLauncher.instance.mainUI;

    protected override void Bind()
    {
        Pager.Value = Nodes["MainScrollView"];
        BindPages();
        BindStarts();
        BindCounters();
        BindBadges();
        BindLeagueBadge();
        BindChapterPanel();
        BindRolePrompts();
        BindBoxColumn();
    }

    protected override void OnEvent(QEventData data)
    {
        switch (data.m_eventId)
        {
            case QEventType.CC_SHOW_TAPTOSHOOT:
                ShowPlayableRole(data.m_eventObject as Q_gift_Sheet1);
                break;
            case QEventType.CC_SHOW_UNLOCKED:
                ShowPricedRole(RoleLockType.Role_CanUnlock, data.m_eventObject as Q_gift_Sheet1);
                break;
            case QEventType.CC_SHOW_LOCKED:
                ShowPricedRole(RoleLockType.Role_Lock, data.m_eventObject as Q_gift_Sheet1);
                break;
            // While the screen is closed the guard fails and, as no other case takes this event,
            // nothing happens.
            case QEventType.CC_REFRESH_PULLNEXTDAY when IsOpen:
                SwitchLockState(LockState.NULL);
                break;
            case QEventType.CC_REFRESH_STARCOUNT:
                // Writes the count carried by the event, so the sender must supply it as an int.
                Nodes.Write("starNum", data.Payload<int>());
                break;
            case QEventType.CC_START_GAME:
                m_isCanOpen = true;
                MainUISpriteClick();
                break;
            case QEventType.CC_REFRESH_VIDEOGETSTAR:
                StarPlayTween();
                break;
        }
    }

    private void InitMyMenu()
    {
        Nodes.Show("BtnGroup");
        // The box panel needs both conditions: the column unlocked and a box ready to collect.
        Nodes.Show("Panel_Box", GameDataModule.IsUnlockBoxColumn() && Data.Box.IsCanGetBox);
        Nodes.Show("AnchorTopRight");
        Nodes.Show("AnchorTopLeft");
        Nodes.Hide("group_Main_Ladder", "group_Main_Sale", "group_Main_Rolegift");
        Nodes.Show("group_Main_Turntable", Data.Turntable.IsAlreadyShowTurnTable());
        OnTurntable_Get_One();
        Nodes.Show("Panel_Chapter");
        On_ChangeChapter_ing();
        SetHandState(false);
    }

    /// <summary>Sends a new player straight into the first level, and a player whose season has ended to the league.</summary>
    private void LeadOn()
    {
        // A continued run skips both redirections below.
        if (isContinuing)
        {
            return;
        }

        if (!Data.Level.IsClearFirstLevel())
        {
            Events.Send(EventNameList.On_EnterChapterLvl, FirstLevel);
        }
        else if (LocalTime.HaveLocal && GameDataModule.IsUnlockMainBtn(ViewState.ThemeView))
        {
            // Reached only when the first level is cleared, a local time is available and the
            // ThemeView tab is unlocked. The call waits a tenth of a second after opening.
            Chain.AfterSeconds(0.1f, OpenWaitingLeagueReward);
        }
    }
}
