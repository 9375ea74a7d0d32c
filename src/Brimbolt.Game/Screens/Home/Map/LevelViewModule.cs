namespace Brimbolt.Game;

/// <summary>The level map: a list of sections of twelve levels, which lives inside the start screen's home page.</summary>
public sealed partial class LevelViewModule() : ViewModule(ViewNames.LvlUI)
{
    /// <summary>The only chapter that the map shows. Its levels' ids equal their numbers.</summary>
    public const int Chapter = 1;

    public const int LevelsInSection = 12;

    /// <summary>The sections from this one on all have the last look.</summary>
    private const int FirstOfLastTheme = 3;

    private const int LastTheme = 4;
    private const int DepthBelowPager = 10;
    private const float moveTime = 0.5f;

    private Grid grid = null!;
    private QListView zlist = null!;
    private LevelViewWindow levelViewWindow = null!;
    private bool isMoving;

    // The sections' headings are written when they are laid out.
    protected override QEventType[] Listens => [QEventType.CC_REFRESH_LANGUAGE];

    private IEnumerable<LevelItemModule> SectionsInSight =>
        zlist.VisibleItems.OfType<LevelItemModule>().Where(section => section.Visible);

    public static int SectionOf(int level) => (level - 1) / LevelsInSection;

    public override void ViewOpen()
    {
        ChapterLVLItem.isSelect = false;
        Events.Send(EventNameList.On_ChangeChapter, 0);
        Data.Level.isSelectingLVL = true;
        var start = Views.Get<GameStartViewModule>();
        if (start.IsBuilt)
        {
            Root.SetParent(start.GetChapterView(), keepWorld: false);
            QCoroutineController.CoroutineInit(QCoroutineType.Change_Theme, GoingBelowPager(start));
        }

        var next = Data.Level.GetNextLevelID();
        ShowSection(next == LevelDataModule.NoLevel ? zlist.DataCount - 1 : SectionOf(next));
    }

    public override void ViewClose()
    {
        Data.Level.isSelectingLVL = false;
        // What was under way must not go on, or keep taps off the levels, when the map next opens.
        CommonDefine.isPlayerLevelPathTween = false;
        switchLevel.Hide();
        unlockMap.Hide();
    }

    public override void OnLanguageChange(LanguageType languageType) => zlist.ReloadData();

    public void SetLevelBg(Texture? texture) => Nodes.Get<TextureView>("LevelBg").MainTexture = texture;

    /// <summary>The place of a level, if its section is in sight.</summary>
    public Level_PathItem? GetLevelPathItem(int levelId) =>
        SectionsInSight.SelectMany(section => section.list).FirstOrDefault(place => place.LevelID == levelId);

    public LevelItemModule? GetLevelItemByIndex(int index) => SectionsInSight.FirstOrDefault(section => section.m_Index == index);

    protected override Node CreateRoot() => QGameLauncher.instance.levelUI;

    protected override void Bind()
    {
        levelViewWindow = Root.Require<LevelViewWindow>();
        grid = Nodes.Get<Grid>("Grid");
        zlist = Nodes.Get<QListView>("ListView");
        zlist.numOfRows = _ => Data.Level.GetCurrentLevelTotal();
        zlist.heightForRowAtIndexPath = (_, index) => Data.Level.GetHeightByIndex(index);
        zlist.itemForRowAtIndexPath = GetItem;
        zlist.PreCache(zlist.CreateNewItem(levelViewWindow.item_theme_1));
        zlist.PreCache(zlist.CreateNewItem(levelViewWindow.item_theme_2));
        Triggers.On<int>(EventNameList.On_ChangeChapter, On_ChangeChapter);
        BindUnlocking();
    }

    private IEnumerator<Wait> GoingBelowPager(GameStartViewModule start)
    {
        yield return Wait.Frame;
        Root.Require<Panel>().Depth = start.GetPanelDepath_m_MainScrollView() - DepthBelowPager;
    }

    /// <summary>The second reload brings the view back within the list, when the section is the short one at its end.</summary>
    private void ShowSection(int index)
    {
        zlist.ReloadData();
        zlist.Focus(index);
        zlist.ReloadData();
    }

    private LevelItemModule GetItem(QListView listView, int index)
    {
        var theme = index < FirstOfLastTheme ? Data.Level.GetUnlockMapInfoByIndex(index)!.themeId : LastTheme;
        var section = listView.DequeueReusableItem(LevelItemModule.TypeOf(theme)) as LevelItemModule
            ?? (LevelItemModule)listView.CreateNewItem(levelViewWindow.TemplateOf(theme));
        section.OnDeployMap(index);
        return section;
    }

    private void On_ChangeChapter(int step)
    {
        if (isMoving || step == 0 || Data.Level.GetChapterDataElement(Data.Level.curChapter + step) is null)
        {
            return;
        }

        isMoving = true;
        Data.Level.curChapter += step;
        var target = grid.Node.LocalPosition - Vector3.UnitX * Math.Sign(step) * grid.CellWidth;
        Motion.MoveToLocal(grid.Node, target, moveTime);
        QCoroutineController.CoroutineInit(QCoroutineType.Chapter_Change, Sliding());
    }

    private IEnumerator<Wait> Sliding()
    {
        yield return Wait.Seconds(0.2f * moveTime);
        Events.Send(EventNameList.On_ChangeChapter_ing);
        yield return Wait.Seconds(0.8f * moveTime);
        isMoving = false;
        Events.Send(EventNameList.On_ChangeChapterComplete);
    }
}
