namespace Brimbolt.Game;

/// <summary>Marks a ready-made object of a scene with the name under which a pool may hand it out.</summary>
public sealed class MapPoolGameObjectInfo : Component
{
    public string objName = "";
    public string objPath = "";
}

/// <summary>The scene's ready-made map elements.</summary>
public sealed class PrefabList : SceneService<PrefabList>
{
    public List<MapPoolGameObjectInfo> list = [];
}

/// <summary>The map texts that start-up has loaded, by piece name.</summary>
public static class PoolMapJson
{
    private static readonly Slot<Dictionary<string, TextAsset>> Texts = new(() => []);

    public static Dictionary<string, TextAsset> dicMapJson => Texts.Value;

    public static TextAsset? GetMapJson(string jsonName) => dicMapJson.GetValueOrDefault(jsonName);
}
