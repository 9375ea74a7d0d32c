/*
 * Runs the theme page, where the card in the centre decides which theme the buttons act on. The
 * carousel reports a new centre to HandleOnCenterCallback, which stores its index, and from then
 * on centerThemeDataInfo gives the theme to unlock, try or use. RefreshTheme redraws cards and
 * backdrop after each change of state. A trial takes a detour: the request goes out, the result
 * comes back as an event while the page is open, and GrantTrial then saves the trial and starts
 * the theme.
 */
using static Brimbolt.Game.GameStartViewModule;

namespace Brimbolt.Game;

/// <summary>The way in which a swipe went.</summary>
public enum DragDirection
{
    None,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>The theme page: a carousel of cards, whose centred theme can be bought, tried or put to use.</summary>
public sealed class ThemeUIViewModule() : PageViewModule(ViewNames.ThemeUI, "UIThemeUIView")
{
    private const int TooFewDiamondsText = 1040;

    /// <summary>
    /// Runs parallel to datas: the card and the theme at one index belong together, and
    /// curCenterIndex points into both.
    /// </summary>
    private readonly List<ThemeItem> themesList = [];
    private readonly Subscriptions whileOpen = new();
    private List<ThemeDataModule.ThemeDataInfo> datas = [];
    private ThemeBackdrops? backdrops;
    /// <summary>
    /// With -1 the lookup of the centred theme finds nothing, so the buttons do nothing until a
    /// card is centred.
    /// </summary>
    private int curCenterIndex = -1;

    /// <summary>A trial's video has been asked for, and has not paid yet.</summary>
    private bool isViewVideo;

    protected override QEventType[] Listens => [QEventType.CC_REFRESH_LANGUAGE];

    /// <summary>Null until a card has been centred.</summary>
    private ThemeDataModule.ThemeDataInfo? centerThemeDataInfo => datas.ElementAtOrDefault(curCenterIndex);

    private CenterOnChild themeCenterOnChild => Nodes.Get<CenterOnChild>("ThemeGrid");

    /// <summary>
    /// A new object at each use, so the request and the later result do not meet in the same one.
    /// What must last between them is kept in isViewVideo.
    /// </summary>
    private RewardedVideo Video => new("reward_Theme", GrantTrial) { OnShow = () => isViewVideo = true };

    public override void ViewOpen()
    {
        var mainThemeView = StartScreen.GetThemeView();
        // Kept across openings, because it holds the backgrounds and effects it has already made.
        backdrops ??= new ThemeBackdrops(mainThemeView.Find("WindowBackground3")!.Require<Image>());
        MoveUnder(mainThemeView);
        datas = [.. Data.Theme.themeDataDic.Values];
        RefreshTheme();
        // A trial left pending from an earlier opening is dropped.
        isViewVideo = false;
        whileOpen.Clear();
        whileOpen.On(EventNameList.OnViewVideo, OnViewVideo);
    }

    public override void ViewClose() => whileOpen.Clear();

    public override void OnLanguageChange(LanguageType languageType) => RefreshTheme();

    public void CheckCurTheme()
    {
        if (centerThemeDataInfo is not null)
        {
            RefreshTheme();
        }
    }

    /// <summary>Asks for the bonus that pays for one run in the centred theme.</summary>
    public void OnClickButton_Try_Theme()
    {
        if (centerThemeDataInfo is not null)
        {
            Analytics.Send(GAEventType.theme_try_video_click);
            Analytics.Send(GAEventType.Theme_try);
            Video.Request();
        }
    }

    protected override void Bind()
    {
        Nodes.Get<UICenterScale>("ThemeGrid").onCenter = HandleOnCenterCallback;
        Nodes.Get<ScrollView>("ThemeScrollView").DragStarted += () => Analytics.Send(GAEventType.UI_Slide_Theme);
        Triggers
            .On<DragDirection>(EventNameList.e_OP_Drag_End, OnSwipeEnd)
            .On(EventNameList.e_OP_Drag_Start, OnSwipeStart);
    }

    private static void Use(ThemeDataModule.ThemeDataInfo? theme)
    {
        // Without a theme, or with one that may not be played, the page stays as it is.
        if (theme is not null && Data.Theme.IsCanPlayTheme(theme.type))
        {
            Events.Send(QEventType.CC_CHANGE_THEME, theme.type);
            GoToHomePage();
        }
    }

    private void RefreshTheme()
    {
        Nodes.Get<Grid>("ThemeGrid").Fill(themesList, Nodes.Get<ThemeItem>("ThemeItem"), datas, (card, theme, _) =>
        {
            card.Show(theme.type);
            TapListener.Of(card.useBtn.Node).OnClick = _ => onClickUseCurTheme();
            TapListener.Of(card.selectBtn.Node).OnClick = _ => onClickUseCurTheme();
            TapListener.Of(card.tryOneBtn.Node).OnClick = _ => OnClickButton_Try_Theme();
            TapListener.Of(card.unlockBtn.Node).OnClick = _ => OnClickButton_UnLock_Theme();
            TapListener.Of(card.cover).OnClick = _ => themeCenterOnChild.CenterOn(card.Node, isEvent: true);
        });
        if (centerThemeDataInfo is { } centred)
        {
            backdrops!.CheckBGAndEff(centred.type);
        }
    }

    private void HandleOnCenterCallback(Node centeredObject)
    {
        var index = themesList.FindIndex(card => card.Node == centeredObject);
        // Skips a node that is not a card, a card without a theme, and the card already centred,
        // whose fades would otherwise start again.
        if (index < 0 || index >= datas.Count || index == curCenterIndex)
        {
            return;
        }

        // Set before the refresh, which takes the backdrop from the centred theme.
        curCenterIndex = index;
        foreach (var (card, theme) in themesList.Zip(datas))
        {
            card.ShowCentred(theme.type, card.Node == centeredObject);
        }

        RefreshTheme();
    }

    /// <summary>
    /// Only ever switches recentring on, and only on the theme page; elsewhere the flag keeps its
    /// value.
    /// </summary>
    private void OnSwipeStart() => themeCenterOnChild.IsRecenter |= Data.Game.curViewState == ViewState.ThemeView;

    private void OnSwipeEnd(DragDirection direction)
    {
        var page = Data.Game.curViewState;
        if (page is ViewState.ThemeView or ViewState.RoleView or ViewState.StoreView)
        {
            Sounds.Play("target_01_sound");
        }

        if (page != ViewState.ThemeView || !Data.Game.IsSliderEffect())
        {
            return;
        }

        // A vertical swipe switches recentring off and steps by one card: from index 2, up goes to
        // 3 and down to 1, and past either end nothing happens. Any other direction, None
        // included, lets the carousel settle by itself.
        themeCenterOnChild.IsRecenter = direction is not (DragDirection.Up or DragDirection.Down);
        if (themeCenterOnChild.IsRecenter)
        {
            themeCenterOnChild.Recenter();
        }
        else if (themesList.ElementAtOrDefault(curCenterIndex + (direction == DragDirection.Up ? 1 : -1)) is { } card)
        {
            themeCenterOnChild.CenterOn(card.Node, isEvent: true);
        }
    }

    private void onClickUseCurTheme() => Use(centerThemeDataInfo);

    private void OnClickButton_UnLock_Theme()
    {
        // Requires a centred theme that is still locked, so a second tap does not charge again for
        // one already bought.
        if (centerThemeDataInfo is not { IsUnlocked: false } theme)
        {
            return;
        }

        var price = Q_Theme_sheet.ById((int)theme.type)!.unlockCost;
        // Having exactly the price is enough.
        if (Data.Game.GetDiamond() < price)
        {
            ViewTools.ShowPromptText(TooFewDiamondsText);
            return;
        }

        Data.Game.ChangeDiamond(-price);
        // Marked and saved before the refresh, which reads the state to swap the lock for the
        // buttons.
        theme.unlockState = 1;
        Data.Theme.SaveThemeData(theme);
        RefreshTheme();
        Analytics.Send(GAEventType.theme_unlock_star);
        Analytics.Send(GAEventType.Theme_unlock, (int)theme.type);
    }

    // The page stays open behind the others, so a result may be meant for some other screen.
    private void OnViewVideo(object? result)
    {
        if (isViewVideo)
        {
            Video.Hear(result);
        }
    }

    private void GrantTrial()
    {
        if (!isViewVideo || centerThemeDataInfo is not { } theme)
        {
            return;
        }

        // Cleared before the grant, so that a second result for the same request gives nothing.
        isViewVideo = false;
        // Set rather than added, so trials do not pile up.
        theme.tryTimes = 1;
        Data.Theme.SaveThemeData(theme);
        RefreshTheme();
        Analytics.Send(GAEventType.theme_try_video_complete);
        Analytics.SendCampaign(GAEventType.theme_try_video_complete_CAMPAIGN);
        Analytics.Send(GAEventType.Theme_try_complete);
        Analytics.SendCampaign(GAEventType.Theme_try_complete_CAMPAIGN);
        // Comes last, since it asks whether the theme may be played, and the trial has to be saved
        // by then. If so, it also leaves for the home page.
        Use(theme);
    }
}
