namespace Brimbolt.Game;

/// <summary>The world of one attempt: a column of map pieces, of which only those around the role exist.</summary>
public sealed partial class QSceneController : Component
{
    private static readonly Slot<QSceneController> Current = new();

    private readonly Dictionary<ThemeType, MapInfo> themeDic =
        new(KeyComparer<ThemeType>.Instance) { [ThemeType.Point] = new(), [ThemeType.Point1] = new() };

    /// <summary>The newest world, even once it is destroyed.</summary>
    public static QSceneController instance => Current.Value;

    public ThemeType curTheme { get; private set; } = ThemeType.Point;

    /// <summary>The loaded pieces, oldest first.</summary>
    public IReadOnlyList<Node> m_maps => Column.m_maps;

    public Dictionary<Node, MapData> mapDataDic => Column.mapDataDic;

    private static bool IsLevel => Run.IsLevel;

    private MapInfo Column => themeDic[curTheme];

    public static QSceneController Builder()
    {
        CarryInsertsOver();
        if (!Data.Theme.IsCanCurPlayTheme())
        {
            Data.Theme.curThemeType = ThemeType.Point;
        }

        Current.Value = Node.Spawn("MapController").Add(new QSceneController { curTheme = Data.Theme.curThemeType });
        instance.ShowBackdrop();
        return instance;
    }

    /// <summary>Shows the current theme's endless column, loading its first two pieces the first time.</summary>
    public void LoadInstantiateMap()
    {
        foreach (var (theme, column) in themeDic)
        {
            column.m_maps.ForEach(piece => piece.SetActive(theme == curTheme));
        }

        if (!Column.isInit)
        {
            Column.isInit = true;
            LoadMap(null);
            LoadMap(null);
        }

        HideRivalFirstCannon();
    }

    /// <summary>Each theme keeps a column and waves of its own.</summary>
    public void ChangeTheme(ThemeType type)
    {
        Data.Theme.curThemeType = curTheme = type;
        LoadInstantiateMap();
        ShowBackdrop();
    }

    /// <summary>Loads the next endless piece, or the one that saved waves name, and carries on from those.</summary>
    public void LoadMap(MapData? mSaveMapData)
    {
        if (mSaveMapData is not null)
        {
            Column.Waves.Restore(mSaveMapData);
        }

        var data = mSaveMapData ?? Column.Waves.GetObstacleId();
        var piece = Stack(data.obstacleId, isRespawn: false).Node;
        mapDataDic[piece] = data;

        var twinkle = curTheme == ThemeType.Point ? "Effect_Stars" : $"Effect_Stars{(int)curTheme}";
        if (piece.Find(twinkle) is null)
        {
            QLoadManager.Load<Node>(CommonDefine.ResourcesPath_Effect + twinkle)?.Instantiate(piece).At(0, 0);
        }
    }

    /// <summary>Names the object whose height brings in new pieces.</summary>
    public void SetInduction(Node obj) => Column.m_inductionObj = obj;

    /// <summary>Puts the landing piece on top of the column, for a sprint that is ending.</summary>
    public void OnCloseSprint()
    {
        var index = Column.m_count;
        if (IsLevel)
        {
            InsertLanding(index);
        }

        var piece = LoadMap(MapPieces.Landing, isRespawn: false);
        piece.m_Index = IsLevel ? index : piece.m_Index;
        Column.ExpectNextPiece();
    }

    /// <summary>The shown theme's pieces go back to the pool; those of the other theme end with the world.</summary>
    public void DestroyLocal()
    {
        RecoverLeagueMarks();
        Column.m_maps.ForEach(Recover);
        Column.m_maps.Clear();
        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        DeployProgress();
        var column = Column;
        if (!column.IsPieceDue)
        {
            return;
        }

        if (IsLevel)
        {
            LoadLevelMap(isRespawn: false);
        }
        else
        {
            LoadMap(null);
        }

        // Once a level's end is in, the counters fall out of step, and that ends the streaming.
        column.m_loadMapCount++;
        if (column.IsInStep)
        {
            RemoveMap();
        }
    }

    /// <summary>Waves are drawn for these pieces too: a death counts as saved only in a piece that has such data.</summary>
    private MapElement LoadMap(int obstacleId, bool isRespawn)
    {
        var piece = Stack(obstacleId, isRespawn);
        mapDataDic[piece.Node] = Column.Waves.GetObstacleId();
        foreach (var gate in piece.children.OfType<ObstacleTriggerLevelEnding>())
        {
            gate.OnTweenReset();
        }

        return piece;
    }

    private void ShowBackdrop() =>
        Backdrop.Show(!IsLevel && curTheme == ThemeType.Point1 ? Backdrop.Night : AreaTheme.Current);

    /// <summary>The column of one theme.</summary>
    private sealed class MapInfo
    {
        public readonly List<Node> m_maps = [];
        public readonly Dictionary<Node, MapData> mapDataDic = [];
        public bool isInit;
        public Node? m_inductionObj;

        /// <summary>The position of the last piece whose middle the role has passed.</summary>
        public int m_loadMapCount;

        /// <summary>The position at which the next piece goes.</summary>
        public int m_count;

        public WaveDraw Waves { get; } = new();

        public bool IsInStep => m_count == m_loadMapCount + 2;

        public bool IsPieceDue =>
            IsInStep && m_inductionObj.Exists() && m_inductionObj.Position.Y >= MapPieces.Height * (m_loadMapCount + 1);

        /// <summary>Makes the next piece due at the middle of the highest.</summary>
        public void ExpectNextPiece() => m_loadMapCount = m_count - 2;
    }
}
