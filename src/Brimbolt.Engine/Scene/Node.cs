namespace Brimbolt.Engine;

/// <summary>
/// An object of the scene: a name, a place in the tree, a transform and components. A new node is dormant, so that a
/// template can be put together without any hook running; it wakes when it is put under a node of the scene.
/// </summary>
public sealed partial class Node(string name = "") : SceneObject
{
    private readonly List<Node> children = [];
    private bool destroyed;

    /// <summary>The scene that lists this node among its roots.</summary>
    private SceneGraph? rootOf;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>A destroyed child stays listed until the step ends, so a loop may destroy as it goes.</summary>
    public IReadOnlyList<Node> Children => children;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public override bool IsAlive => !destroyed;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Builds a fresh copy; set on the root of a registered template.</summary>
    internal Func<Node>? Recipe { get; set; }

    internal bool OutlivesScene { get; private set; }

    /// <summary>A new, empty node in the scene.</summary>
    public static Node Spawn(string name, Node? parent = null) => new Node(name).Enter(parent);

    /// <summary>Puts a dormant tree itself into the scene, keeping its local placement, and runs its hooks.</summary>
    public Node Enter(Node? parent = null)
    {
        Attach(parent.OrNull(), inScene: true);
        RefreshActivity();
        return this;
    }

    /// <summary>Puts a copy of this tree into the scene, with the same local placement.</summary>
    public Node Instantiate(Node? parent = null) => Copy().Enter(parent);

    public Node Instantiate(Vector3 position, float angle)
    {
        var copy = Copy();
        copy.LocalPosition = position;
        copy.LocalAngle = angle;
        return copy.Enter();
    }

    /// <summary>A dormant copy of this tree.</summary>
    public Node Copy() => Recipe?.Invoke() ?? Cloner.Clone(this);

    public void SetActive(bool active)
    {
        if (active != ActiveSelf && !destroyed)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Moves the node under another, or to the top of the scene when that is null or destroyed.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent = parent.OrNull();
        if (destroyed || parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} can't be put inside itself.");
        }

        var (position, angle, scale) = (Position, Angle, WorldScale);
        Attach(parent, inScene: Root.rootOf is not null);
        if (keepWorld)
        {
            (Position, Angle, WorldScale) = (position, angle, scale);
        }

        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is { children: var siblings })
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
            Root.rootOf?.NoteRearranged();
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Keeps the whole tree that this node belongs to when another scene is loaded.</summary>
    public void KeepAcrossScenes() => Root.OutlivesScene = true;

    public override void Destroy()
    {
        if (destroyed)
        {
            return;
        }

        destroyed = true;
        RefreshActivity();
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Finish();
        }

        // Only now the children, since a destroy hook may move some of them to safety.
        while (children.FindIndex(child => !child.destroyed) is >= 0 and var next)
        {
            children[next].Destroy();
        }

        Runtime.Current.Scene.Discard(this);
    }

    public void Destroy(float afterSeconds) => Chain.AfterSeconds(afterSeconds, Destroy);

    public override string ToString() => Path;

    internal void Attach(Node? parent, bool inScene)
    {
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && inScene)
        {
            rootOf = Runtime.Current.Scene;
            rootOf.AddRoot(this);
        }

        MarkMoved();
        Root.rootOf?.NoteRearranged();
    }

    /// <summary>Takes the node out of its parent's list. <see cref="Parent"/> stays readable.</summary>
    internal void Detach()
    {
        Parent?.children.Remove(this);
        rootOf?.RemoveRoot(this);
        rootOf = null;
    }

    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        // All flags first and the hooks after, so that a hook sees the whole tree as it is going to be.
        var affected = Runtime.Current.Scene.Scratch;
        var first = affected.Count;
        SpreadActivity(affected);
        for (int i = first, end = affected.Count; i < end; i++)
        {
            affected[i].Refresh();
        }

        affected.RemoveRange(first, affected.Count - first);
    }

    internal void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }

    private bool ShouldBeActive => ActiveSelf && !destroyed && (Parent?.ActiveInHierarchy ?? rootOf is not null);

    private Node Root => Parent?.Root ?? this;
}
