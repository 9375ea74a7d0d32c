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
        _ => throw new FormatException($"There is no element type {type}."),
    };

    public static TextAsset? ReadJsonText(string mapName) => Resources.Load<TextAsset>(MapJsonPath + mapName);

    public static GridCellData CovertGridData(string json) => MapJson.Parse<GridCellData>(json);

    public static Vector3 StringToVector3(string text) =>
        text.Split(',') is [var x, var y, var z, ..]
            ? new(Invariant.ParseFloat(x), Invariant.ParseFloat(y), Invariant.ParseFloat(z))
            : throw new FormatException($"\"{text}\" is no vector.");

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

    /// <summary>The piece, at the origin and without a parent. A missing or damaged file gives what could be read.</summary>
    public Node CreateMap(int themeId, int mapName, bool isRespawn)
    {
        var name = MapPieces.NameOf(themeId, mapName);
        var piece = Node.Spawn(name).Add<MapElement>();
        try
        {
            var file = CovertGridData(ReadJsonText(name)?.Text ?? throw new FormatException("There is no such file."));
            Build(piece, file);
            MapPieces.MarkLaunchers(mapName, piece.Node);
            SetGoing(piece, isRespawn);
        }
        catch (Exception failure) when (failure is JsonException or FormatException or OverflowException)
        {
            Log.Error($"The map file {name} can't be read: {failure.Message}");
        }

        return piece.Node;
    }

    private static void Build(MapElement piece, GridCellData file)
    {
        foreach (var point in file.respwanPointList.Select(StringToVector3))
        {
            piece.respawnPointList.Add(Node.Spawn(MapElement.RespawnPointName, piece.Node).At(point.X, point.Y, point.Z));
        }

        foreach (var data in file.dataList)
        {
            Fill(Spawn(piece, data ?? throw new FormatException("An element is null.")), data);
        }

        foreach (var (number, puffer) in piece.children.OfType<ObstaclePuffer>().Index())
        {
            puffer.pufferIndex = number;
        }

        piece.children.ForEach(element => ChangeParentByIndex(element, piece.children));
        piece.Node.GetAllInChildren<ObstacleBase>(includeInactive: true).ForEach(obstacle => obstacle.KeepPlace());
    }

    private static ElementObject Spawn(MapElement piece, SubstanceData data)
    {
        var placement = (StringToVector3(data.pos), StringToVector3(data.rot), StringToVector3(data.sca));
        var node = Pools.Map.CreateElement(data.model, PrefabDic(data.type));
        if (node?.Get<ElementObject>() is not { } element)
        {
            Pools.Map.DoDeSpawn(node);
            throw new FormatException($"There is no element \"{data.model}\".");
        }

        (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = placement;
        node.SetParent(piece.Node);
        piece.children.Add(element);
        element.OnReset();
        (element.m_index, element.m_parentJsonIndex) = (data.index, data.pIndex);
        return element;
    }

    private static void ChangeParentByIndex(ElementObject element, List<ElementObject> list)
    {
        if (element.m_parentJsonIndex == -1)
        {
            return;
        }

        var parent = list.Find(each => each.m_index == element.m_parentJsonIndex && !each.Node.IsWithin(element.Node));
        element.Node.SetParent(parent?.Mount ?? throw new FormatException($"Element {element.m_index} hangs under nothing."));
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
