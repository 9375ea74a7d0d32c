namespace Brimbolt.Game;

/// <summary>A section of the map: twelve levels along a path or, while it is locked, a band of cloud with a lock.</summary>
public sealed partial class LevelItemModule : ViewListItem
{
    public new const string TypeName = "LevelItemModule";

    /// <summary>The index of a cell that shows no section.</summary>
    public const int NoSection = -500;

    private const int LockedLevelText = 1011;
    private const string DesertName = "huang_guanka";
    private const float RevealSeconds = 1.8f;

    public int themeId;

    /// <summary>Makes a cell of theme 1 serve as one of theme 4.</summary>
    public bool temp;

    public int m_Index = NoSection;

    /// <summary>What drifts over an open section of theme 1.</summary>
    public Node snowEffect = null!;

    /// <summary>The heading.</summary>
    public Node splitLineGroup = null!;

    public Label splitLabel = null!;

    /// <summary>The places of the twelve levels, in order.</summary>
    public List<Level_PathItem> list = [];

    private NodeMap? nodes;

    /// <summary>The last place whose lamps lead to a level that is within reach.</summary>
    private Level_PathItem? refreshPath;

    public override string Type => TypeOf(temp && themeId == 1 ? 4 : themeId);

    // Named in full, since a cell has a `Data` of its own.
    private static LevelDataModule Levels => Game.Data.Level;

    private NodeMap m_chapterDic => nodes ??= new NodeMap(Node);

    private Q_UnlockMap_Sheet1 Area => Levels.GetUnlockMapInfoByIndex(m_Index)!;

    public static string TypeOf(int theme) => $"{TypeName}_{theme}";

    /// <summary>Fills the cell for a section. The cell need not be on show.</summary>
    public void OnDeployMap(int mIndex)
    {
        m_Index = mIndex;
        var firstLevel = LevelViewModule.LevelsInSection * mIndex + 1;
        ShowBackground(firstLevel);
        splitLabel.Text = Texts.Get(Area.themeName);
        SetLockStatus();
        foreach (var (index, place) in list.Index())
        {
            Fill(place, index + 1, firstLevel + index);
        }
    }

    public void HidePath() => list.ForEach(place => place.Node.SetActive(false));

    /// <summary>Brings the hidden levels in one after another, from the last down to the first.</summary>
    public void ShowPath() => Motion.Value(Node, list.Count - 1, 1, RevealSeconds, i => UpdatePath((int)i)).Then(UpdatePathOk);

    /// <summary>Starts a level, given as "chapter|level", if it is the next one or has been cleared.</summary>
    public void OnClickLvl(string o)
    {
        QGameLauncher.instance.needJumpFTE = false;
        if (CommonDefine.isPlayerLevelPathTween || UnlockGroup.Node.ActiveSelf || o.Ints('|') is not [var chapter, var level])
        {
            return;
        }

        if (level != Levels.GetNextLevelID() && !Levels.IsUnLockLevel(level))
        {
            ViewTools.ShowPromptText(LockedLevelText);
            return;
        }

        Levels.SaveClickLevel();
        Levels.isSelectingLVL = false;
        Levels.StartLevel(chapter, level);
    }

    private static LevelDataElement? LevelAt(int level) => Levels.GetLevelDataElement(LevelViewModule.Chapter, level);

    private void ShowBackground(int firstLevel)
    {
        if (Levels.GetLevelDataElement(Levels.curChapter, firstLevel)?.GetBackGroundName() is not { } name)
        {
            return;
        }

        var isDesert = name.Contains(DesertName);
        m_chapterDic.Show("bg_1 (4)", !isDesert);
        m_chapterDic.Show("bg_1 (5)", !isDesert);
        var texture = QLoadManager.Load<Texture>(isDesert ? "GameTexture/huang_guanka_bg" : "GameTexture/jing_01_bg");
        Views.Get<LevelViewModule>().SetLevelBg(texture);
    }

    private void Fill(Level_PathItem place, int number, int level)
    {
        place.Node.SetActive(!IsLock());
        var lamps = Enumerable.Range(1, Level_PathItem.LampCount).Select(lamp => m_chapterDic[$"bg_lu_an_{number}_{lamp}"]);
        place.Init([.. lamps], LevelViewModule.Chapter, level);
        var button = place.LevelButton ?? Pools.UI.DoSpawn(CommonDefine.UIPool_lvlItem, place.Node)!.Require<ChapterLVLItem>();
        button.Node.SetActive(LevelAt(level) is not null);
        if (LevelAt(level) is not { } data)
        {
            return;
        }

        button.DoInit(data, refreshPath);
        button.btn.Clicked.Clear();
        button.btn.Clicked.Add(() => OnClickLvl($"{LevelViewModule.Chapter}|{level}"));
        if (LevelAt(level + 1)?.GetLVL_Process() is not (null or LevelDataElement.Level_State.Lock))
        {
            refreshPath = place;
        }
    }

    private void UpdatePath(int i)
    {
        for (var k = list.Count - 1; k >= i && !IsLock(); k--)
        {
            if (!list[k].Node.ActiveSelf)
            {
                list[k].Node.SetActive(true);
                list[k].LevelButton?.Appear();
            }
        }
    }

    private void UpdatePathOk()
    {
        UpdatePath(0);
        list[0].PlayOpenEffect();
        CommonDefine.isPlayerLevelPathTween = false;
    }
}
