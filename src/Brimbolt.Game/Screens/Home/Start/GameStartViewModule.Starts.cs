namespace Brimbolt.Game;

// The hand-over to a run: endless, a level, or a continue.
public sealed partial class GameStartViewModule
{
    private const float OpenGuardSeconds = 1;

    /// <summary>Just long enough to put the first shot into a later step than the start.</summary>
    private const float FirstShotDelay = 0.001f;

    private const int LeagueOpenText = 1176;
    private const int LeagueBarText = 1175;
    private const int UpperBoard = 2;
    private const int LowerBoard = 1;

    /// <summary>From the first word about the league to the second, which is about the bar of the run.</summary>
    private const float LeagueLessonGap = 2;

    private const float BarLessonButtonDelay = 1;

    /// <summary>Whether a tap on the home page may start a run.</summary>
    private bool m_isCanOpen;

    /// <summary>A continue passes through this screen, and opens it before the run knows of the continue.</summary>
    private bool isContinuing;

    /// <summary>Starts in whatever mode the run controller is in, which on the home page is the endless one.</summary>
    public void InfiniteStartGame()
    {
        Close();
        ListenToTouches(false);
        delay();
        if (!Data.Game.isRespawn)
        {
            var theme = Data.Theme.curThemeType;
            Analytics.Send(GAEventType.Theme_gamestart, (int)theme);
            Analytics.Send(theme == ThemeType.Point ? GAEventType.theme_start_point : GAEventType.theme_start_point1);
        }
    }

    /// <summary>Tap-to-start: an endless start that checks first.</summary>
    public void MainUISpriteClick()
    {
        if (Run.IsLevel || !m_isCanOpen || boxColumnDetail.Node.ActiveSelf)
        {
            return;
        }

        if (Data.Theme.GetCurThemeData() is { tryTimes: not 0 } onTrial)
        {
            onTrial.tryTimes = 0;
            Data.Theme.SaveCurThemeData();
        }
        else if (!Data.Theme.IsCanCurPlayTheme())
        {
            return;
        }

        InfiniteStartGame();
    }

    /// <summary>The last step of a continue.</summary>
    public void RespawnGame()
    {
        isContinuing = false;
        if (!Data.Game.isRespawn)
        {
            return;
        }

        m_isCanOpen = true;
        MainUISpriteClick();
        PutMapAway();
        Close();
        ListenToTouches(false);
    }

    private static void ListenToTouches(bool listens) => Run.Controller.GetOpController()?.m_opListen.IsListen = listens;

    /// <summary>The first endless run in an open league waits for a word about it.</summary>
    private static bool IsFirstLeagueRun => !Run.IsLevel && !Data.Game.isRespawn && GameDataModule.IsUnlockGameLadder()
        && !Data.Ladder.GetLadderTask_isDone(CommonDefine.field_LadderTask_Start);

    /// <summary>
    /// Says what the league is, starts the run once the player has read it, and a little later points at the bar that
    /// leads to the next tier.
    /// </summary>
    public static void TeachLeague() => ViewTools.Ladder_TaskStep(Texts.Get(LeagueOpenText), UpperBoard, 0, _ =>
    {
        Data.Ladder.SetLadderTask_isDone(CommonDefine.field_LadderTask_Start, true);
        Events.Send(EventNameList.e_LadderTutorial_Step, CommonDefine.field_LadderTask_Start);
        LadderStartStep();
        if (!Data.Ladder.GetLadderTask_isDone(CommonDefine.field_LadderTask_Bar))
        {
            Chain.AfterSeconds(LeagueLessonGap, () => ViewTools.Ladder_TaskStep(
                Texts.Get(LeagueBarText),
                LowerBoard,
                BarLessonButtonDelay,
                _ => Data.Ladder.SetLadderTask_isDone(CommonDefine.field_LadderTask_Bar, true)));
        }
    });

    /// <summary>The start routine, in which all the ways to start end.</summary>
    private static void delay()
    {
        Views.Open(ViewNames.PLAY_VIEW);
        if (IsFirstLeagueRun)
        {
            TeachLeague();
        }
        else
        {
            LadderStartStep();
        }
    }

    private static void LadderStartStep()
    {
        Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.STARUP);
        Chain.AfterSeconds(FirstShotDelay, () =>
        {
            ListenToTouches(true);
            if (Run.IsLevel)
            {
                CheckProps();
            }
            else
            {
                Events.Send(QEventType.CC_REFRESH_PLAYERTYPE, PlayerType.EMISSION);
                QPlayerController.instance.OrNull()?.PlayerSkillSprint();
            }
        });
    }

    /// <summary>
    /// Uses one of each prop that is ticked and in stock. A tick lasts one run: the next level, whether started from
    /// the map or from the result screen, spends nothing unless the player ticks again.
    /// </summary>
    private static void CheckProps()
    {
        foreach (var prop in Enum.GetValues<PropsDataModule.PropType>())
        {
            if (Data.Props.GetPropCount(prop) <= 0)
            {
                Data.Props.CheckProp(prop, false);
            }

            if (Data.Props.IsCheckProp(prop))
            {
                Data.Props.UseProp(prop);
                Data.Props.CheckProp(prop, false);
                Events.Send(EventNameList.e_BuffRegister, Data.Props.SwitchBuff(prop));
            }
        }
    }

    private void BindStarts()
    {
        Nodes.OnTap("MainView", MainUISpriteClick);
        Nodes.OnTap("HAND", MainUISpriteClick);
        Nodes.OnClick("Btn_InfiniteStart", InfiniteStartGame);
        Triggers.On(EventNameList.On_EnterChapterLvl, OnEnterChapterLVL).On(EventNameList.OnRespawn, () => isContinuing = true);
    }

    private void OnisCanClickMainUISprite()
    {
        m_isCanOpen = false;
        QCoroutineController.After(QCoroutineType.GAMESTARTVIEWMODULE, OpenGuardSeconds, () => m_isCanOpen = true);
    }

    /// <summary>The run controller has heard of the level first, and is in level mode by now.</summary>
    private void OnEnterChapterLVL()
    {
        PutMapAway();
        Analytics.Send(GAEventType.Chapter_XXX_Play.Replace("XXX", $"{Data.Level.GetCurrentLevelElement()?.data.ID}"));
        Analytics.Send(GAEventType.guanqia_jinru_cishu, Data.Level.CurrChapter_LevelID);
        Analytics.SendFirst(GAEventType.guanqia_jinru_renshu, Data.Level.CurrChapter_LevelID);
        Events.Send(EventNameList.On_CreateLevelMap);
        Close();
        delay();
    }

    private void PutMapAway()
    {
        SetHandState(true);
        Nodes.Hide("Panel_Chapter");
    }

    private void SetHandState(bool stat)
    {
        Nodes.Get<Image>("HAND").Alpha = stat ? 1 : 0;
        Nodes.Get<HitBox>("MainView").Enabled = stat;
    }
}
