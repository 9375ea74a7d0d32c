using System.Text.Json;

namespace Brimbolt.Game;

/// <summary>Builds a piece element by element from its map file.</summary>
public sealed partial class QMapJsonController : Component
{
    public const string MapJsonPath = CommonDefine.ResourcesPath_MapJson;

    private static readonly Slot<QMapJsonController> Single =
        new(() => Node.Spawn(nameof(QMapJsonController)).Add<QMapJsonController>());

    public static QMapJsonController Instance => Single.Value;

    /// <summary>The template folder of a family of elements.</summary>
    public static string PrefabDic(ElementObjectType type) => type switch
    {
        ElementObjectType.Cannon => "Prefabs/GamePre/GameCannon/",
        ElementObjectType.Obstacle => "Prefabs/GamePre/GameObs/",
        ElementObjectType.Group or ElementObjectType.BackGround => "Prefabs/GamePre/OtherObj/",
        _ => throw new FormatException($"there is no element type {(int)type}"),
    };

    public static TextAsset? ReadJsonText(string mapName) => Resources.Load<TextAsset>(MapJsonPath + mapName);

    /// <summary>The file with its elements and respawn points still unread, each to be read on its own.</summary>
    internal static MapJson.Sketch CovertGridData(string json) => MapJson.Parse<MapJson.Sketch>(json);

    /// <summary>Takes the first three parts, and finite numbers only.</summary>
    public static Vector3 StringToVector3(string text) =>
        text.Split(',') is [var x, var y, var z, ..]
        && Invariant.TryParse(x, out float vx) && Invariant.TryParse(y, out float vy) && Invariant.TryParse(z, out float vz)
            ? new(vx, vy, vz)
            : throw new FormatException($"\"{text}\" is no vector of three finite numbers");

    public static string Vector3ToString(Vector3 v)
    {
        return $"{Rounded(v.X)},{Rounded(v.Y)},{Rounded(v.Z)}";

        // Adding zero turns a negative zero into a plain one.
        static float Rounded(float value) => (float)Math.Round((double)value, 2) + 0f;
    }

    /// <summary>The node that an element's tweens move.</summary>
    public static Node GetTweenOwner(ElementObject element) => element switch
    {
        ObstacleBase obstacle => obstacle.m_obstacleObject,
        BoomMove mover => mover.m_cannon,
        QVBoomAbstract launcher => launcher.m_barrel,
        _ => null,
    } ?? element.Node;

    /// <summary>The first tween of each trigger group under a piece, in tree order: the one that a switch of that group drives.</summary>
    public static Dictionary<int, Tween> FirstOfGroups(Node piece) => FirstOfGroups(piece, (_, _) => { });

    /// <summary>Gives a switch the first tween of each of its groups, and says whether there was any.</summary>
    public static bool AttachTweens(SwitchTrigger trigger, IReadOnlyDictionary<int, Tween> firstOfGroups)
    {
        trigger.listTween.Clear();
        foreach (var group in trigger.tweenTriggerGroups.Where(text => text != "").Select(text => Invariant.ParseInt(text)))
        {
            if (firstOfGroups.TryGetValue(group, out var tween))
            {
                tween.triggerType = TweentriggerType._selected;
                trigger.listTween.Add(tween);
            }
        }

        return trigger.listTween.Count > 0;
    }

    /// <summary>Also tells of each later tween of a group, which no switch drives, and so moves from the start.</summary>
    private static Dictionary<int, Tween> FirstOfGroups(Node piece, Action<Tween, Tween> taken)
    {
        var first = new Dictionary<int, Tween>();
        foreach (var tween in piece.GetAllInChildren<Tween>())
        {
            if (!first.TryAdd(tween.triggerGroup, tween))
            {
                taken(tween, first[tween.triggerGroup]);
            }
        }

        return first;
    }

    /// <summary>How each warning of this reader begins, for a tool that tries map files to tell them from others.</summary>
    public const string WarningLead = "The map file ";

    /// <summary>The most elements that a piece may hold: far more than any piece that ships.</summary>
    public const int MostElements = 5000;

    /// <summary>So many elements take long enough to build that the log says so first.</summary>
    private const int ManyElements = 1000;

    /// <summary>
    /// The piece, at the origin and without a parent. A file that can't be read gives an empty piece; an element or a
    /// respawn point that can't be read is left out, and the rest is built. Each is a warning: the content is at fault.
    /// </summary>
    public Node CreateMap(int themeId, int mapName, bool isRespawn)
    {
        var name = MapPieces.NameOf(themeId, mapName);
        var piece = Node.Spawn(name).Add<MapElement>();
        MapJson.Sketch file;
        try
        {
            file = CovertGridData(ReadJsonText(name)?.Text ?? throw new FormatException("there is no such file"));
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            Log.Warning($"{WarningLead}{name} can't be read: {MapJson.ToldOfFile(failure)}.");
            return piece.Node;
        }

        if (file.dataList.Count > MostElements)
        {
            Log.Warning($"{WarningLead}{name} can't be read: it has {file.dataList.Count} elements, more than the {MostElements} that a piece may hold.");
            return piece.Node;
        }

        if (file.dataList.Count > ManyElements)
        {
            Log.Info($"{WarningLead}{name} has {file.dataList.Count} elements, and takes a while to build.");
        }

        var places = Build(piece, file, (what, why) => Log.Warning($"{WarningLead}{name} leaves out {what}: {why}."));
        MapPieces.MarkLaunchers(mapName, piece.Node);
        SetGoing(piece, isRespawn, (second, first) => Log.Warning(
            $"{WarningLead}{name} gives the \"GroupIndex\" {second.Tween.triggerGroup} of a tween of {places.Named(first)} to one of "
            + $"{places.Named(second)} too: only the first answers a switch, and the other moves from the start."));
        return piece.Node;
    }

    private static Places Build(MapElement piece, MapJson.Sketch file, Action<string, string> leaveOut)
    {
        foreach (var (place, json) in file.respwanPointList.Index())
        {
            try
            {
                var point = StringToVector3(MapJson.Parse<string>(json));
                piece.respawnPointList.Add(Node.Spawn(MapElement.RespawnPointName, piece.Node).At(point.X, point.Y, point.Z));
            }
            catch (Exception failure) when (failure is JsonException or FormatException)
            {
                leaveOut($"respwanPointList[{place}]", MapJson.ToldOfPart(failure));
            }
        }

        // Those that hang under another element wait apart, each to be taken from the front as it goes to its parent.
        var places = new Places();
        var waiting = Node.Spawn("waiting", piece.Node);
        foreach (var (place, json) in file.dataList.Index())
        {
            var (data, element) = ((SubstanceData?)null, (ElementObject?)null);
            try
            {
                data = MapJson.Parse<SubstanceData>(json);
                element = Spawn(data, data.pIndex == -1 ? piece.Node : waiting);
                Fill(element, data);
                piece.children.Add(element);
                places[element] = place;
            }
            catch (Exception failure) when (failure is JsonException or FormatException)
            {
                Drop(element);
                leaveOut(Named(place, data?.index), MapJson.ToldOfPart(failure));
            }
        }

        LeaveOutStrays(piece.children, stray =>
        {
            leaveOut(places.Named(stray), $"its \"pIndex\" {stray.m_parentJsonIndex} names no element that it can hang under");
            Drop(stray);
        });

        foreach (var (number, puffer) in piece.children.OfType<ObstaclePuffer>().Index())
        {
            puffer.pufferIndex = number;
        }

        var indices = new Indices(piece.children);
        piece.children.ForEach(element => ChangeParentByIndex(element, indices));
        waiting.Destroy();

        // The parts of a template keep their places; only the elements themselves have been put elsewhere.
        foreach (var obstacle in piece.children.OfType<ObstacleBase>())
        {
            obstacle.KeepPlace();
        }

        return places;
    }

    private static string Named(int place, int? index) =>
        index is { } known ? $"dataList[{place}] (index {known})" : $"dataList[{place}]";

    /// <summary>Spawned at its place in the piece, but not yet among the piece's elements.</summary>
    private static ElementObject Spawn(SubstanceData data, Node under)
    {
        var placement = (StringToVector3(data.pos), StringToVector3(data.rot), StringToVector3(data.sca));
        var node = Pools.Map.CreateElement(data.model, PrefabDic(data.type));
        if (node?.Get<ElementObject>() is not { } element)
        {
            Pools.Map.DoDeSpawn(node);
            throw new FormatException($"there is no element \"{data.model}\" among the {data.type} templates");
        }

        (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = placement;
        node.SetParent(under);
        element.OnReset();
        (element.m_index, element.m_parentJsonIndex) = (data.index, data.pIndex);
        return element;
    }

    /// <summary>Sends an element that was spawned for nothing back to its pool.</summary>
    private static void Drop(ElementObject? element)
    {
        if (element is not null)
        {
            var model = element.GetModelName();
            element.OnRecovery();
            Pools.Map.DoDeSpawn(element.Node.Named(model));
        }
    }

    /// <summary>
    /// Takes out, in their order, the elements whose chain of parents ends at nothing or in a loop. Taking one out only
    /// changes where the others hang when another element shares its "index", and only then are the chains followed anew.
    /// </summary>
    private static void LeaveOutStrays(List<ElementObject> elements, Action<ElementObject> leaveOut)
    {
        var gone = new HashSet<ElementObject>();
        for (var isSettled = false; !isSettled;)
        {
            isSettled = true;
            var (indices, known) = (new Indices(elements.Where(element => !gone.Contains(element))), new Dictionary<ElementObject, bool>());
            foreach (var stray in elements.Where(element => !gone.Contains(element) && !HangsUnderPiece(element, indices, known)))
            {
                gone.Add(stray);
                leaveOut(stray);
                if (indices.IsShared(stray.m_index))
                {
                    isSettled = false;
                    break;
                }
            }
        }

        elements.RemoveAll(gone.Contains);
    }

    /// <summary>Whether the chain of parents that its "pIndex" starts ends at the piece; each link met is known from then on.</summary>
    private static bool HangsUnderPiece(ElementObject element, Indices indices, Dictionary<ElementObject, bool> known)
    {
        HashSet<ElementObject> chain = [];
        var each = element;
        bool hangs;
        while (!known.TryGetValue(each, out hangs))
        {
            if (each.m_parentJsonIndex == -1)
            {
                hangs = true;
                break;
            }

            // Met again before its end is known: a loop.
            if (!chain.Add(each) || indices.ParentOf(each) is not { } parent)
            {
                hangs = false;
                break;
            }

            each = parent;
        }

        foreach (var link in chain)
        {
            known[link] = hangs;
        }

        known[each] = hangs;
        return hangs;
    }

    private static void ChangeParentByIndex(ElementObject element, Indices indices)
    {
        if (element.m_parentJsonIndex != -1)
        {
            element.Node.SetParent(indices.ParentOf(element)!.Mount);
        }
    }

    private static void SetGoing(MapElement piece, bool isRespawn, Action<(Tween Tween, ElementObject Element), (Tween Tween, ElementObject Element)> taken)
    {
        piece.children.ForEach(element => element.m_tweenList.ForEach(tween => tween.Restart()));
        Dictionary<Tween, ElementObject>? owners = null;
        var firstOfGroups = FirstOfGroups(piece.Node, (second, first) =>
        {
            // Group 0 is no group: the tweens that no switch drives.
            owners ??= piece.children.SelectMany(element => element.m_tweenList.Select(tween => (tween, element)))
                .ToDictionary(pair => pair.tween, pair => pair.element);
            if (second.triggerGroup != 0 && owners.TryGetValue(second, out var element) && owners.TryGetValue(first, out var before))
            {
                taken((second, element), (first, before));
            }
        });
        foreach (var trigger in InPieceOrder(piece.children).OfType<SwitchTrigger>().Where(each => AttachTweens(each, firstOfGroups)))
        {
            trigger.Init(isRespawn);
        }
    }

    /// <summary>
    /// The elements in the order of the piece, as a walk through all its parts meets them: each is followed by those that
    /// hang under it, in the order in which they came to hang there.
    /// </summary>
    private static List<ElementObject> InPieceOrder(List<ElementObject> elements)
    {
        var indices = new Indices(elements);
        var under = elements.ToLookup(element => element.m_parentJsonIndex == -1 ? null : indices.ParentOf(element));
        List<ElementObject> ordered = new(elements.Count);
        var pending = new Stack<ElementObject>(under[null].Reverse());
        while (pending.TryPop(out var element))
        {
            ordered.Add(element);
            foreach (var member in under[element].Reverse())
            {
                pending.Push(member);
            }
        }

        return ordered;
    }

    /// <summary>Where each element stood in the file, for the warnings.</summary>
    private sealed class Places : Dictionary<ElementObject, int>
    {
        public string Named(ElementObject element) => QMapJsonController.Named(this[element], element.m_index);

        public string Named((Tween Tween, ElementObject Element) tween) => Named(tween.Element);
    }

    /// <summary>The elements by their "index". The first two of each are kept, since an element never hangs under itself.</summary>
    private sealed class Indices
    {
        private readonly Dictionary<int, (ElementObject First, ElementObject? Second)> byIndex = [];

        public Indices(IEnumerable<ElementObject> elements)
        {
            foreach (var element in elements)
            {
                if (!byIndex.TryAdd(element.m_index, (element, null)) && byIndex[element.m_index] is (var first, null))
                {
                    byIndex[element.m_index] = (first, element);
                }
            }
        }

        /// <summary>The first element that has its "pIndex" for its "index", other than itself.</summary>
        public ElementObject? ParentOf(ElementObject element) =>
            byIndex.TryGetValue(element.m_parentJsonIndex, out var pair) ? (pair.First != element ? pair.First : pair.Second) : null;

        public bool IsShared(int index) => byIndex.TryGetValue(index, out var pair) && pair.Second is not null;
    }
}
