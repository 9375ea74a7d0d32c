namespace Brimbolt.Game;

// Where pieces come from and go back to, and the launchers in them.
public sealed partial class QSceneController
{
    /// <summary>The pieces that were put together here, and so are taken apart and not pooled.</summary>
    private readonly HashSet<Node> assembled = [];

    private Node? m_firestCannon;
    private (Node Parent, int Place)? liftedFrom;

    /// <summary>An empty object in the start piece stands in when no loaded piece has a first launcher.</summary>
    public Node GetFirstCannon()
    {
        if (!m_firestCannon.Exists())
        {
            var pieces = m_maps.OrderBy(piece => piece.Require<MapElement>().m_Index == FillerIndex && IsLevel);
            m_firestCannon = pieces.Select(piece => piece.FindDeep(MapPieces.FirstCannonName))
                .FirstOrDefault(found => found is not null) ?? StandInFirstCannon();
            m_firestCannon.LocalPosition = MapPieces.FirstCannonPosition;
        }

        return m_firestCannon;
    }

    private Node StandInFirstCannon()
    {
        var standIn = Node.Spawn(MapPieces.FirstCannonName, Node);
        var startName = MapPieces.NameOf((int)curTheme, MapPieces.Start);
        foreach (var piece in m_maps.Where(piece => piece.Name == startName))
        {
            standIn.SetParent(piece, keepWorld: false);
        }

        return standIn;
    }

    /// <summary>Takes the first launcher out of its piece, so that it stays in view when the theme changes.</summary>
    public void LiftFirstCannon()
    {
        if (GetFirstCannon() is { Parent: { } parent } cannon && parent != Node)
        {
            liftedFrom = (parent, cannon.SiblingIndex);
            cannon.SetParent(Node);
        }
    }

    /// <summary>The launcher of a number in the piece at a position of the level, or else the first launcher.</summary>
    public QVBoomAbstract? GetCannonAsID(int mName, int mID) =>
        Node.GetAllInChildren<MapElement>().Where(piece => piece.m_Index == mName)
            .SelectMany(piece => piece.Node.GetAllInChildren<QVBoomAbstract>())
            .FirstOrDefault(launcher => launcher.m_index == mID)
        ?? GetFirstCannon().Get<QVBoomAbstract>();

    private MapElement Stack(int id, bool isRespawn)
    {
        var piece = Fetch(id, isRespawn);
        piece.SetParent(Node, keepWorld: false);
        piece.At(0, MapPieces.Height * Column.m_count++);
        Column.m_maps.Add(piece);
        return piece.Require<MapElement>();
    }

    private Node Fetch(int id, bool isRespawn)
    {
        var name = MapPieces.NameOf((int)curTheme, id);
        if (QGameLauncher.instance.jsonMapTest && !MapPieces.IsAlwaysPooled(id))
        {
            return Assembled(QMapJsonController.Instance.CreateMap((int)curTheme, id, isRespawn));
        }

        if (Pools.Map.DoSpawn(name, Node, curTheme) is not { } piece)
        {
            Log.Error($"There is no map piece {name}.");
            return Assembled(Node.Spawn(name).With(new MapElement()));
        }

        piece.Require<MapElement>().DoAddChild(isRespawn);
        return piece;
    }

    private Node Assembled(Node piece)
    {
        assembled.Add(piece);
        return piece;
    }

    /// <summary>The column of another theme brings a first launcher of its own, right where the lifted one stands.</summary>
    private void HideRivalFirstCannon()
    {
        if (liftedFrom is not null && m_maps is [var lowest, ..])
        {
            lowest.FindDeep(MapPieces.FirstCannonName)?.SetActive(false);
        }
    }

    private void RemoveMap()
    {
        Recover(m_maps[0]);
        Column.m_maps.RemoveAt(0);
    }

    private void Recover(Node piece)
    {
        if (liftedFrom is var (parent, place) && parent.IsWithin(piece))
        {
            m_firestCannon!.SetParent(parent);
            m_firestCannon.SetSiblingIndex(place);
            liftedFrom = null;
        }

        piece.GetInChildren<SelectRoleBehaviourScript>(includeInactive: true)?.Destroy();
        piece.Require<MapElement>().OnRecovery();
        if (assembled.Remove(piece))
        {
            RecoverPoolMap(piece);
        }
        else
        {
            Pools.Map.DoDeSpawn(piece);
        }
    }

    private static void RecoverPoolMap(Node mapObj)
    {
        foreach (var element in mapObj.Require<MapElement>().children)
        {
            // The pool knows its instances by name, and some have been renamed.
            Pools.Map.DoDeSpawn(element.Node.Named(element.GetModelName()));
        }

        mapObj.Destroy();
    }
}
