namespace Brimbolt.Game;

// Next, Restart and Home. Each passes through the start screen, which is where every run begins.
public sealed partial class ReportViewModule
{
    private const string RatingKey = "Evaluation";
    private const string FirstLaunchKey = "First_StartGame";
    private const int FirstRatingLevel = 3;
    private const int LevelsPerArea = 12;
    private const int FirstAreaEnd = 12;

    // As it was stored when the screen was built, so that a launch asks for a rating at most once.
    private bool isFirstGame;

    public void onClickNext()
    {
        Data.Game.ShowAd();
        QGameLauncher.instance.needJumpFTE = false;
        var index = RunFacts.Level.data.index;
        var area = (index - 1) / LevelsPerArea;
        if (!Data.Level.IsHasNextLvl())
        {
            OnClick_btn_Home();
        }
        else if (index == Data.Level.GetUnlockMapInfoByIndex(area)?.UnlockMaxLevel && !Data.Level.IsUnlockByIndex(area + 1))
        {
            GoToClosedArea(index, area + 1);
        }
        else
        {
            if (Leave(walksOn: true))
            {
                Events.Send(QEventType.CC_START_GAME);
                Run.Controller.m_mathchType = MatchType.Infinite;
                Data.Level.StartNextLvl();
            }

            Analytics.Send(GAEventType.UI_Tap_ScoreRestart);
        }
    }

    public void OnClick_btn_Home()
    {
        // Before the first level is cleared, Home leads only back into that level, and does not count as going home.
        if (GoHome() || Data.Level.IsClearFirstLevel())
        {
            Analytics.Send(GAEventType.UI_Tap_ScoreHome);
        }
    }

    /// <summary>
    /// Also the way out of a run that is given up, when this screen may never have been built. Says whether a box on
    /// offer was asked about instead.
    /// </summary>
    public bool GoHome()
    {
        if (!Leave(walksOn: false))
        {
            return true;
        }

        ShowEvaluation();
        if (Data.Level.IsClearFirstLevel())
        {
            LoadHomeWorld();
        }

        return false;
    }

    /// <summary>Goes to the start screen, which itself starts a first level that is still uncleared.</summary>
    public void OnRestartGame()
    {
        Close();
        Views.Open(ViewNames.GAME_START_VIEW);
        if (Data.Level.IsClearFirstLevel())
        {
            Home.SetActiveLogo(false);
            Events.Send(QEventType.CC_REFRESH_CAMERASIZETYPE, CameraSizeType.START);
            Sounds.Click();
            GiveBack();
        }
    }

    /// <summary>Asks for a rating once in the first launch that gets this far, and once more in a later one.</summary>
    public void ShowEvaluation()
    {
        // One who has cleared every level has no next level, and is not asked.
        if (Data.Level.GetNextLevelID() < FirstRatingLevel)
        {
            return;
        }

        if (isFirstGame ? Prefs.GetInt(RatingKey, 2) >= 2 : Prefs.GetInt(RatingKey) != 0)
        {
            Views.Open(ViewNames.UIEvaluationViewModule);
            Prefs.SetInt(RatingKey, isFirstGame ? 1 : 0);
            if (isFirstGame)
            {
                Prefs.SetInt(FirstLaunchKey, 0);
            }
        }
    }

    private static void LoadHomeWorld()
    {
        Run.Controller.m_mathchType = MatchType.Infinite;
        Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.LOAD);
    }

    private void BindWaysOn()
    {
        isFirstGame = Prefs.GetInt(FirstLaunchKey, 1) == 1;
        Nodes.OnClick("btn_Next", onClickNext);
        Nodes.OnClick("Restart", onClickRestart);
        Nodes.OnClick("btn_Home", OnClick_btn_Home);
        Nodes.OnClick("FunctionUnlockBtn", OnClick_btn_Home);
    }

    private void onClickRestart()
    {
        QGameLauncher.instance.needJumpFTE = false;
        if (Leave(walksOn: true))
        {
            if (!Data.Level.IsClearFirstLevel())
            {
                return;
            }

            if (Run.IsLevel)
            {
                Events.Send(QEventType.CC_START_GAME);
                LoadHomeWorld();
                Data.Level.RestartCurLvl();
            }
            else
            {
                LoadHomeWorld();
                Events.Send(QEventType.CC_START_GAME);
            }
        }

        Analytics.Send(GAEventType.UI_Tap_ScoreRestart);
    }

    /// <summary>Only the area after the twelfth level introduces itself.</summary>
    private void GoToClosedArea(int index, int area)
    {
        QGameLauncher.IsPlayOpenAnim = index == FirstAreaEnd;
        OnClick_btn_Home();
        if (index == FirstAreaEnd)
        {
            Events.Send(EventNameList.On_ShowUnlockItem, new Dictionary<string, int> { ["from"] = 0, ["index"] = area });
        }
    }

    /// <summary>A box that is on offer is asked about first; then the answer is no.</summary>
    private bool Leave(bool walksOn)
    {
        if (IsOpen && Nodes["Button_UnlockBox"].ActiveInHierarchy)
        {
            Nodes.Show("Box_tips");
            return false;
        }

        Level_PathItem.IsShowNext = walksOn;
        OnRestartGame();
        return true;
    }

    private void GiveBack()
    {
        if (isOpenTurntable)
        {
            Home.StartFlyTurntableObj();
        }

        if (openViewFun == GameStartViewModule.ViewState.Null)
        {
            Home.FlyBoxToComlumn();
        }
        else
        {
            Home.StartFlyMainBtnObj(openViewFun);
        }

        (isOpenTurntable, openViewFun) = (false, GameStartViewModule.ViewState.Null);
    }
}
