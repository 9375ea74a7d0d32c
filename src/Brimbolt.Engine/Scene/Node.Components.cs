namespace Brimbolt.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set. On an active node its hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
        {
            throw new InvalidOperationException($"{component} already has a node.");
        }

        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the node's template is known to carry.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class
    {
        List<T> found = [];
        CollectOwn(found);
        return found;
    }

    /// <summary>The first match on this node or under it, in tree order. The node itself is always searched.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].IsSearched(includeInactive) ? children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The child at a path such as "role/mainrole", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (child.IsAlive && first.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node or the first one under it with the name, in tree order, active or not.</summary>
    public Node? FindDeep(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].IsAlive ? children[i].FindDeep(name) : null;
        }

        return found;
    }

    /// <summary>This node and every living one under it, in tree order, active or not.</summary>
    public List<Node> Descendants()
    {
        List<Node> found = [];
        CollectNodes(found);
        return found;
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        CollectOwn(found);
        foreach (var child in children)
        {
            if (child.IsSearched(includeInactive))
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    private void CollectOwn<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved)
            {
                found.Add(match);
            }
        }
    }

    private void CollectNodes(List<Node> found)
    {
        if (destroyed)
        {
            return;
        }

        found.Add(this);
        foreach (var child in children)
        {
            child.CollectNodes(found);
        }
    }

    private bool IsSearched(bool includeInactive) => !destroyed && (includeInactive || ActiveSelf);
}
