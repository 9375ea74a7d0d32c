namespace Brimbolt.Engine;

/// <summary>Searches and loads of the current runtime's scene. Searches see active nodes only.</summary>
public static class Scene
{
    public static IReadOnlyList<Node> Roots => Runtime.Current.Scene.Roots;

    public static SceneLoad LoadAsync(int index) => Runtime.Current.Scene.BeginLoad(index);

    /// <summary>The first node of a name, or the node at a path such as "UIRoot/Camera" that starts at any node.</summary>
    public static Node? Find(string path)
    {
        var parts = path.Split('/', 2);
        return parts is [var name, var rest]
            ? First(Roots, node => node.Name == name && node.Find(rest) is { ActiveInHierarchy: true })?.Find(rest)
            : First(Roots, node => node.Name == path);
    }

    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in Roots.Where(root => root.ActiveInHierarchy))
        {
            root.Collect(found, includeInactive: false);
        }

        return found;
    }

    private static Node? First(IReadOnlyList<Node> nodes, Func<Node, bool> matches)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].ActiveInHierarchy && (matches(nodes[i]) ? nodes[i] : First(nodes[i].Children, matches)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
