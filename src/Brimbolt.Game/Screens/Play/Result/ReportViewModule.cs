namespace Brimbolt.Game;

/// <summary>The result of a run: its score, one tip or reward, the timed gift, and the ways on.</summary>
public sealed partial class ReportViewModule() : ViewModule(ViewNames.REPORT_VIEW)
{
    private const int BestText = 1033;
    private const int ClearedText = 5420;
    private const int NewBestText = 5421;
    private const float CountSeconds = 1;

    private static readonly Slot<bool> ScoreAlreadySaved = new();

    private readonly Subscriptions whileOpen = new();

    // Where the last purchase was tapped, for its stars or diamonds to fly from.
    private Vector3 effStartPos;

    /// <summary>A promotion has booked the run's score already. The next opening clears it.</summary>
    public static bool cantSaveData { get => ScoreAlreadySaved.Value; set => ScoreAlreadySaved.Value = value; }

    /// <summary>Null until there has been a result.</summary>
    public Label? ScoreNumber => IsBuilt ? Nodes.Get<Label>("ScoreNumber") : null;

    private static bool IsCleared => Run.Controller.m_gameType == GameType.ENDING;

    private static GameStartViewModule Home => Views.Get<GameStartViewModule>();

    public override void ViewOpen()
    {
        Time.Scale = 1;
        Subscribe();
        var isNewBest = BookRun();
        ShowScore();
        ShowOutcome(isNewBest);
        Root.GetAllInChildren<Tween>().FindAll(tween => tween.triggerGroup == 0).ForEach(tween => tween.Restart());
        ChooseGift();
        ResetTips();
        SwitchTips(checkBox: true);
        if (IsCleared)
        {
            OfferTrialRole();
        }
    }

    public override void ViewClose()
    {
        whileOpen.Clear();
        StopGiftCountdown();
    }

    protected override Node CreateRoot() => QGameLauncher.instance.scoreUI;

    protected override void Bind()
    {
        // The star counter follows every change, also while the screen is closed, so that a count begun at the end of
        // a run goes on when the screen opens. The first count starts from the number it shows meanwhile.
        Triggers.On(EventNameList.OnRefreshStar, OnRefreshStar);
        Nodes.Write("starNum", Data.Game.OldStarCount);
        OnRefreshStar();
        BindWaysOn();
        BindGift();
        BindTips();
        BindSharing();
        BindOffers();
    }

    private void Subscribe()
    {
        whileOpen.Clear();
        whileOpen
            .On(EventNameList.Refresh_diamond, RefreshDiamon)
            .On(EventNameList.OnRefreshStar_Get, OnGetStar)
            .On(EventNameList.OnRefreshDiamon_Get, OnGetDiamon)
            .On(EventNameList.OnViewVideo, OnViewVideo);
    }

    /// <summary>Counts the game and stores its score. Says whether it is the best endless run yet.</summary>
    private bool BookRun()
    {
        var game = Data.Game;
        if (!Run.IsLevel)
        {
            game.SetMaxScore(RunFacts.Score);
        }
        else if (IsCleared)
        {
            GA.FinishLevel(RunFacts.LevelTag);
        }

        LadderCurrent();
        if (!cantSaveData)
        {
            SetData();
            LadderNext();
        }

        // A run that ends in a promotion is booked by the promotion, and is not celebrated as a record.
        var isNewBest = !Run.IsLevel && game.isMaxScore && !cantSaveData;
        cantSaveData = game.isMaxScore = false;
        game.tempBoardCount++;
        game.BoardCount++;
        GameDataModule.SetGameTimes();
        return isNewBest;
    }

    private static void SetData()
    {
        if (!Run.IsLevel)
        {
            Data.Game.SaveHistoryScore();
        }
    }

    private void ShowScore()
    {
        var best = Data.Game.GetMaxScore();
        var share = IsCleared ? 1 : RunFacts.ShareOfLevel(Data.Game.playerPosition_Y);
        Nodes.Show("InfiniteMode", !Run.IsLevel);
        Nodes.Show("LevelMode", Run.IsLevel);
        Nodes.Write("ScoreNumber", RunFacts.Score);
        Nodes.Write("BestNumber", Data.Game.HistoryScore());
        Nodes.Write("max_ScoreNumber", best < 1 ? "" : $"{Texts.Get(BestText)}{best}");
        Nodes.Write("lbl_ProssText_ChapterName", RunFacts.PlaceName);
        Nodes.Write("lbl_ProssText_LevelName", RunFacts.LevelName);
        Nodes.Write("lbl_ProssText_Pross", $"{RunFacts.Percent(share)}%");
        Nodes.Get<Slider>("ProgressBar").Value = share;
        Nodes.Write("diamonNum", Data.Game.GetDiamond());
        ShowShareBadge();
    }

    private void ShowOutcome(bool isNewBest)
    {
        var celebrates = IsCleared || isNewBest;
        Nodes.SetSprite("Backdrop", Backdrop());
        Nodes.Show("pic_congratulations", celebrates);
        Nodes.WriteText("Congratulations", IsCleared ? ClearedText : NewBestText);
        Nodes.Show("pic_TryAgain", !celebrates);
        Nodes.Show("newbest", celebrates);
        Nodes.Show("Effect_lihua", celebrates);
        Nodes.Show("btn_Next", IsCleared && Data.Level.IsHasNextLvl());
        Nodes.Show("Restart", !IsCleared);

        Nodes.Show("Hero", !IsCleared);
        Nodes.SetSprite("Hero", RunFacts.RoleIcon);
        Nodes.Show("Rating", IsCleared);
        for (var stars = 1; stars <= 3; stars++)
        {
            Nodes.Show($"Rating_{stars}", stars == LevelDataElement.StarsFor(RunFacts.Score));
        }

        Sounds.Play(celebrates ? "NewBestWave_sound" : "Vorn_Report_sound");
    }

    /// <summary>The world is gone by now, so a picture of its place stands in for it.</summary>
    private static string Backdrop() => Run.IsLevel
        ? $"background_{Data.Level.GetUnlockMapInfoByLevel()?.themeId ?? 1}"
        : Q_Theme_sheet.ById((int)Data.Theme.curThemeType)!.bgName;

    private void OnRefreshStar() => Count("starNum", Data.Game.OldStarCount, Data.Game.StarCount);

    private void RefreshDiamon() => Count("diamonNum", Data.Game.OldDiamonCount, Data.Game.GetDiamond());

    private void OnGetStar() => FlyPurchase(FlyEffType.Star);

    private void OnGetDiamon() => FlyPurchase(FlyEffType.Diamon);

    /// <summary>The number waits for the stars or diamonds that fly to it.</summary>
    private void Count(string label, int from, int to) =>
        ViewTools.ShowChangeProcess(Nodes.Get<Label>(label), from, to, CountSeconds, delayTime: CountSeconds);

    private void Fly(Vector3 from, FlyEffType kind) =>
        ViewTools.CreateFlyEffect(
            from, Nodes[kind == FlyEffType.Star ? "starNum" : "diamonNum"].Position, kind, FlyEffNumType.Normal);

    private void FlyPurchase(FlyEffType kind)
    {
        if (ViewTools.GetLastFlyForType() == typeof(ReportViewModule))
        {
            Fly(effStartPos, kind);
        }
    }
}
