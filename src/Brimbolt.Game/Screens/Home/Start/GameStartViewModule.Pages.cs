/*
 * Ties five pages in a pager to five tabs and keeps both in step. A tap switches a toggle on,
 * whose handler opens the page's content and calls SwitchSubView to centre it and send
 * OnCenter_ViewState, which On_ShowView answers. A swipe arrives at OnCenterView, which switches
 * the toggle on and so joins the same path. Every tab but home can be locked, and RefreshBtnFuns
 * applies the locks to the tabs and the swipe range. BindPages has to run first, since it fills
 * the dictionaries and centerOn_View.
 */
namespace Brimbolt.Game;

// The pager and its tab bar. A tab's toggle is what opens a page, also after a swipe.
public sealed partial class GameStartViewModule
{
    private const float TabFlightSeconds = 0.7f;

    private readonly Dictionary<ViewState, Toggle> m_togDic = [];
    private readonly Dictionary<ViewState, Animator> mainBtnStateDic = [];
    /// <summary>
    /// Holds only the lockable tabs. It has no entry for MainView, so looking that up would throw.
    /// </summary>
    private readonly Dictionary<ViewState, MainBtnItem> btnFunDic = [];
    private CenterOnChild centerOn_View = null!;
    private TweenElement? te_FunBtns;

    /// <summary>The page that the pager shows or is moving to.</summary>
    public ViewState viewState
    {
        get;
        // Assigning does more than store the page: it also plays the FunBtns tween, one trigger
        // for home and another for the rest.
        private set
        {
            field = value;
            var trigger = value == ViewState.MainView ? TweentriggerType._selected : TweentriggerType._unSelect;
            te_FunBtns = ViewTools.PlayTweenElement_Once(te_FunBtns, Nodes["FunBtns"], trigger, 0);
        }
    }

    public Node GetChapterView() => Nodes["Panel_Chapter"];

    public Node GetShopView() => Page(ViewState.StoreView);

    public Node GetRoleView() => Page(ViewState.RoleView);

    public Node GetThemeView() => Page(ViewState.ThemeView);

    public Node GetRankingView() => Page(ViewState.OptionsView);

    public int GetPanelDepath_m_MainScrollView() => Nodes.Get<Panel>("MainScrollView").Depth;

    public void OnClickRole() => m_togDic[ViewState.RoleView].Value = true;

    /// <summary>Shows the copy of a locked tab, for the result screen to announce it with.</summary>
    public Node GetFlyMainBtnObj(ViewState vs)
    {
        btnFunDic[vs].flyObj.SetActive(true);
        return btnFunDic[vs].flyObj;
    }

    /// <summary>Flies that copy into the bar, and unlocks the tab as it lands.</summary>
    public void StartFlyMainBtnObj(ViewState vs)
    {
        var copy = btnFunDic[vs].flyObj;
        copy.SetParent(Nodes["BtnGroup"], keepWorld: false);
        // The copy starts 500 units above the origin of the tab bar, and the tween in
        // OnFlyMainBtnEnd takes it from there.
        copy.LocalPosition = new(0, 500, 0);
        QCoroutineController.CoroutineInit(QCoroutineType.Box_Flying, OnFlyMainBtnEnd(vs));
    }

    /// <summary>
    /// Home counts as reachable without asking GameDataModule, so at least one page can always be
    /// reached.
    /// </summary>
    private static bool IsReachable(ViewState page) => page == ViewState.MainView || GameDataModule.IsUnlockMainBtn(page);

    /// <summary>
    /// Page nodes must be named exactly like the ViewState members. Parse throws on any other name,
    /// and Page looks nodes up by the same names.
    /// </summary>
    private static ViewState StateOf(Node page) => Enum.Parse<ViewState>(page.Name);

    private Node Page(ViewState page) => Nodes[$"{page}"];

    private void BindPages()
    {
        BindTab(ViewState.MainView, "Main", null, OnClick_Main);
        BindTab(ViewState.StoreView, "Store", "_store", OnClick_Store);
        BindTab(ViewState.RoleView, "Role", "_role", OnClick_Role);
        BindTab(ViewState.ThemeView, "Theme", "_theme", OnClick_Theme);
        BindTab(ViewState.OptionsView, "Options", "_option", OnClick_Options);
        centerOn_View = Nodes.Get<CenterOnChild>("MainGrid");
        centerOn_View.onCenter += OnCenterView;
        centerOn_View.CanReach = page => IsReachable(StateOf(page));
        Triggers
            .On<ViewState>(EventNameList.On_SelectMainSubView, On_SelectMainSubView)
            .On<ViewState>(EventNameList.OnCenter_ViewState, On_ShowView);
    }

    private void BindTab(ViewState page, string name, string? lockable, Action show)
    {
        var toggle = m_togDic[page] = Nodes.Get<Toggle>($"btn_{name}");

        // The home tab also answers being switched off; the tab that takes over has the last word.
        toggle.Changed.Add(() => (toggle.Value || page == ViewState.MainView ? show : null)?.Invoke());
        Nodes.OnClick($"btn_{name}", () => Sounds.Play("Vorn_button_2"));
        mainBtnStateDic[page] = Nodes.Get<Animator>($"Group_btn_{name}");
        if (lockable is not null)
        {
            btnFunDic[page] = Nodes.Get<MainBtnItem>(lockable);
        }
    }

    private void OnClick_Main()
    {
        MainWindowEnable.ShowSun(true);
        SwitchSubView(ViewState.MainView, GAEventType.UI_Tap_Home);
    }

    private void OnClick_Store() => OpenPage(ViewState.StoreView, ViewNames.ShopUI, GAEventType.UI_Tap_Mall);

    private void OnClick_Role()
    {
        // Opens the role view before the two calls below ask for it and fill it.
        OpenPage(ViewState.RoleView, ViewNames.Role, GAEventType.UI_Tap_Role);
        Views.Get<RoleViewModule>().DeployItemInfo();
        Views.Get<RoleViewModule>().OnSelectRole();
    }

    private void OnClick_Theme() => OpenPage(ViewState.ThemeView, ViewNames.ThemeUI, GAEventType.UI_Tap_Theme);

    /// <summary>
    /// Unlike the other three lockable pages, this one opens no view here and leaves the sun as it
    /// was.
    /// </summary>
    private void OnClick_Options() => SwitchSubView(ViewState.OptionsView, GAEventType.UI_Tap_Ranking);

    private void OpenPage(ViewState page, string content, string analyticsEvent)
    {
        MainWindowEnable.ShowSun(false);
        Views.Open(content);
        SwitchSubView(page, analyticsEvent);
    }

    private void SwitchSubView(ViewState page, string analyticsEvent)
    {
        viewState = page;
        centerOn_View.CenterOn(Page(page), isEvent: false);
        // The home tab also runs this when it is switched off. The check then keeps it from
        // announcing a page that is just being left.
        if (m_togDic[page].Value)
        {
            Events.Send(EventNameList.OnCenter_ViewState, page);
        }

        Analytics.Send(analyticsEvent);
    }

    private void On_ShowView(ViewState page)
    {
        Data.Game.curViewState = page;
        // A ranking view that is not yet built is passed over, and only the current page is
        // recorded.
        if (page == ViewState.OptionsView && Views.Get<RankingViewModule>() is { IsBuilt: true } ranking)
        {
            ranking.SmoothGrid();
        }
        else if (page == ViewState.StoreView)
        {
            Views.Get<ShopViewModule>().RefreshMenu();
            if (ShopDataModule.isShowRedPoint)
            {
                // Records the visit, then passes zero seconds so that the dot goes out at once
                // instead of at the next timer event.
                ShopDataModule.ClickStore();
                On_ShopGiftLimitTImer(0);
            }
        }
    }

    /// <summary>
    /// Moves the pager without touching a toggle, and passes isEvent as true where SwitchSubView
    /// passes false.
    /// </summary>
    private void On_SelectMainSubView(ViewState page)
    {
        viewState = page;
        centerOn_View.CenterOn(Page(page), isEvent: true);
    }

    private void OnCenterView(Node page)
    {
        viewState = StateOf(page);
        // Switching the toggle on runs the page's show action through Changed, so a swipe opens
        // content just as a tap does.
        m_togDic[viewState].Value = true;
    }

    private void RefreshBtnFuns()
    {
        foreach (var (page, tab) in btnFunDic)
        {
            tab.SetUnlockState(GameDataModule.IsUnlockMainBtn(page));
        }

        // Comes after any unlock has been recorded, because the range is worked out from the pages
        // reachable now.
        KeepSwipesToOpenPages();
        On_SelectMainSubView(ViewState.MainView);
        mainBtnStateDic[ViewState.MainView].Play("on");
        Nodes.Show("FunBtns", GameDataModule.IsUnlockMainBtn_One());
    }

    private void KeepSwipesToOpenPages()
    {
        var pager = Nodes.Get<ScrollView>("MainScrollView");
        // Takes the middle of each reachable page in the pager's own coordinates. Home is among
        // them, so Min and Max never meet an empty list.
        var middles = m_togDic.Keys.Where(IsReachable).Select(page => pager.Node.ToLocal(Page(page).Position).X).ToList();
        // Half a screen is added on each side so that the outermost pages can still be centred.
        // With middles at -1000 and 1000 and a Screen.Center.X of 500, the range runs from -1500
        // to 1500.
        pager.Bounds = new Rect(new Vector2(middles.Min(), 0) - Screen.Center, new Vector2(middles.Max(), 0) + Screen.Center);
    }

    /// <summary>
    /// Puts every tab animator into the same state, home included. Run after RefreshBtnFuns, it
    /// would undo the "on" state that the home tab gets there.
    /// </summary>
    private void RestTabs()
    {
        Nodes["btn_Main"].LocalScale = Vector3.One;
        foreach (var animator in mainBtnStateDic.Values)
        {
            animator.Play("New State");
        }
    }

    private IEnumerator<Wait> OnFlyMainBtnEnd(ViewState vs)
    {
        var tab = btnFunDic[vs];
        tab.te = ViewTools.PlayTweenElement(tab.te, tab.flyObj, TweentriggerType.NON, 0);
        yield return Wait.Seconds(TabFlightSeconds);
        // The unlock must be recorded before RefreshBtnFuns, which reads it for the tab's look and
        // for the swipe range. That call also brings the pager back to home.
        GameDataModule.UnlockMainBtn(vs);
        yield return Wait.Frame;
        RefreshBtnFuns();
        yield return Wait.Frame;
        // Hidden a frame after the refresh, so the copy covers the tab until its unlocked look is
        // in place.
        tab.flyObj.SetActive(false);
    }
}
