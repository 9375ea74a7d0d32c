namespace Brimbolt.Game;

public sealed partial class QSceneController
{
    /// <summary>The position of the piece that only fills the view below a continue, and is no part of the level.</summary>
    private const int FillerIndex = -1;

    // Where sprints have put landing pieces into the level: in this life, and in each earlier life of the attempt.
    private static readonly Slot<List<int>> insertMapIndexs = new(() => []);
    private static readonly Slot<List<List<int>>> insertMapsAll = new(() => []);

    private readonly List<int> _levelMaps = [];

    /// <summary>The height of the level's last piece; 0 in an endless run.</summary>
    public float levelMeters => Math.Max(0, _levelMaps.Count - 1) * MapPieces.Height;

    /// <summary>Loads the start of the current level or, for a continue, the surroundings of the role's last launcher.</summary>
    public void InitLevelMap(bool isRespawn)
    {
        var level = Data.Level.GetCurrentLevelElement()!;
        _levelMaps.AddRange(level.GetStartLevels().Concat(level.GetLevels()).Concat(level.GetEndLevels())
            .Where(id => id != "").Select(id => Invariant.ParseInt(id)));
        if (isRespawn)
        {
            foreach (var index in insertMapsAll.Value.SelectMany(life => life))
            {
                _levelMaps.Insert(index, MapPieces.Landing);
            }

            var first = Math.Max(0, (Run.Controller.m_playerController?.m_currentElementName ?? 0) - 1);
            Column.m_count = first - 1;
            LoadMap(MapPieces.Start, isRespawn: false).m_Index = FillerIndex;
        }

        LoadLevelMap(isRespawn);
        LoadLevelMap(isRespawn);
        Column.ExpectNextPiece();
    }

    private static void CarryInsertsOver()
    {
        if (Data.Game.isRespawn)
        {
            insertMapsAll.Value.Add(insertMapIndexs.Value);
        }
        else
        {
            insertMapsAll.Value.Clear();
        }

        insertMapIndexs.Value = [];
    }

    /// <summary>The level's last piece comes in together with the one before it.</summary>
    private void LoadLevelMap(bool isRespawn)
    {
        var index = Column.m_count;
        if (index >= _levelMaps.Count - 1)
        {
            return;
        }

        LoadEntry(index, isRespawn);
        if (index + 2 == _levelMaps.Count)
        {
            LoadEntry(index + 1, isRespawn);
        }
    }

    private void LoadEntry(int index, bool isRespawn)
    {
        var piece = LoadMap(_levelMaps[index], isRespawn);
        piece.m_Index = index;
        piece.AddDecoration();
    }

    private void InsertLanding(int index)
    {
        if (index <= _levelMaps.Count)
        {
            _levelMaps.Insert(index, MapPieces.Landing);
            insertMapIndexs.Value.Add(index);
        }
    }
}
