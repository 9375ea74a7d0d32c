namespace Brimbolt.Game;

/// <summary>The utilities that all screens share. This file holds those for nodes and texts.</summary>
public static partial class ViewTools
{
    /// <summary>Of two nodes with one name, the later in tree order counts.</summary>
    public static Dictionary<string, Node> collectAllGameObjects(Node root)
    {
        Dictionary<string, Node> byName = [];
        root.Descendants().ForEach(node => byName[node.Name] = node);
        return byName;
    }

    public static void subscribeButtonEvent(Node button, Action callback) => button.Require<Button>().Clicked.Add(callback);

    public static void SetBtnFun<T>(Node go, Action<T>? ac, T obj) => TapListener.Of(go).OnClick = _ => ac?.Invoke(obj);

    public static void setGameObjectActive(Node? node, bool mActive) => node?.SetActive(mActive);

    /// <summary>The node itself keeps its layer.</summary>
    public static void setGameObjectLayer(Node obj, int layer)
    {
        foreach (var child in obj.Children)
        {
            child.OnLayer(layer);
        }
    }

    public static List<Material> GetMaterialsByTargetEffect(Node effect) =>
        effect.GetAllInChildren<Renderer>().ConvertAll(renderer => renderer.Material);

    /// <summary>A new instance of a template, loaded past the cache.</summary>
    public static Node? CloneObj(string path) => Resources.Load<Node>(path)?.Instantiate();

    public static bool IsNormalSpeed() => QModuleManager.GetGameController?.IsNormalSpeed() ?? true;

    /// <summary>Puts an orange value in place of a placeholder, in a grey text.</summary>
    public static string DoReplace(string mFieldReplace, string mFieldFrom, string mFieldTarget) =>
        Highlight(mFieldReplace, mFieldFrom, mFieldTarget, "[656464FF]");

    public static string DoReplaceNoColor(string mFieldReplace, string mFieldFrom, string mFieldTarget) =>
        Highlight(mFieldReplace, mFieldFrom, mFieldTarget, "[ffffff]");

    private static string Highlight(string text, string placeholder, string value, string colour) =>
        string.Join($"[FF4E00FF]{value}[-]", text.Split(placeholder).Select(part => $"{colour}{part}[-]"));
}
