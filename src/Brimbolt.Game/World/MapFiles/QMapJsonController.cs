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

    /// <summary>Gives a switch the first tween of each of its groups, and says whether there was any.</summary>
    public static bool AttachTweens(SwitchTrigger trigger, Node piece)
    {
        trigger.listTween.Clear();
        var tweens = piece.GetAllInChildren<Tween>();
        foreach (var group in trigger.tweenTriggerGroups.Where(text => text != "").Select(text => Invariant.ParseInt(text)))
        {
            if (tweens.Find(each => each.triggerGroup == group) is { } tween)
            {
                tween.triggerType = TweentriggerType._selected;
                trigger.listTween.Add(tween);
            }
        }

        return trigger.listTween.Count > 0;
    }

    /// <summary>How each warning of this reader begins, for a tool that tries map files to tell them from others.</summary>
    public const string WarningLead = "The map file ";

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

        Build(piece, file, (what, why) => Log.Warning($"{WarningLead}{name} leaves out {what}: {why}."));
        MapPieces.MarkLaunchers(mapName, piece.Node);
        SetGoing(piece, isRespawn);
        return piece.Node;
    }

    private static void Build(MapElement piece, MapJson.Sketch file, Action<string, string> leaveOut)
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

        var places = new Dictionary<ElementObject, int>();
        foreach (var (place, json) in file.dataList.Index())
        {
            var (data, element) = ((SubstanceData?)null, (ElementObject?)null);
            try
            {
                data = MapJson.Parse<SubstanceData>(json);
                element = Spawn(piece, data);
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

        while (piece.children.Find(element => !HangsUnderPiece(element, piece.children)) is { } stray)
        {
            var why = $"its \"pIndex\" {stray.m_parentJsonIndex} names no element that it can hang under";
            leaveOut(Named(places[stray], stray.m_index), why);
            piece.children.Remove(stray);
            Drop(stray);
        }

        foreach (var (number, puffer) in piece.children.OfType<ObstaclePuffer>().Index())
        {
            puffer.pufferIndex = number;
        }

        piece.children.ForEach(element => ChangeParentByIndex(element, piece.children));
        piece.Node.GetAllInChildren<ObstacleBase>(includeInactive: true).ForEach(obstacle => obstacle.KeepPlace());
    }

    private static string Named(int place, int? index) =>
        index is { } known ? $"dataList[{place}] (index {known})" : $"dataList[{place}]";

    /// <summary>Spawned under the piece at its place, but not yet among the piece's elements.</summary>
    private static ElementObject Spawn(MapElement piece, SubstanceData data)
    {
        var placement = (StringToVector3(data.pos), StringToVector3(data.rot), StringToVector3(data.sca));
        var node = Pools.Map.CreateElement(data.model, PrefabDic(data.type));
        if (node?.Get<ElementObject>() is not { } element)
        {
            Pools.Map.DoDeSpawn(node);
            throw new FormatException($"there is no element \"{data.model}\" among the {data.type} templates");
        }

        (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = placement;
        node.SetParent(piece.Node);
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

    private static ElementObject? ParentOf(ElementObject element, List<ElementObject> list) =>
        list.Find(each => each.m_index == element.m_parentJsonIndex && each != element);

    /// <summary>Whether the chain of parents that its "pIndex" starts ends at the piece, and not at nothing or in a loop.</summary>
    private static bool HangsUnderPiece(ElementObject element, List<ElementObject> list)
    {
        var seen = new HashSet<ElementObject>();
        for (var each = element; each.m_parentJsonIndex != -1;)
        {
            if (!seen.Add(each) || ParentOf(each, list) is not { } parent)
            {
                return false;
            }

            each = parent;
        }

        return true;
    }

    private static void ChangeParentByIndex(ElementObject element, List<ElementObject> list)
    {
        if (element.m_parentJsonIndex != -1)
        {
            element.Node.SetParent(ParentOf(element, list)!.Mount);
        }
    }

    private static void SetGoing(MapElement piece, bool isRespawn)
    {
        piece.children.ForEach(element => element.m_tweenList.ForEach(tween => tween.Restart()));
        foreach (var trigger in piece.children.OfType<SwitchTrigger>().Where(each => AttachTweens(each, piece.Node)))
        {
            trigger.Init(isRespawn);
        }
    }
}
