namespace Brimbolt.Engine;

/// <summary>A runtime's root nodes, the scene load under way, and the destroyed objects that await removal.</summary>
public sealed class SceneGraph(IReadOnlyList<Func<IEnumerable<Node>>> recipes)
{
    private readonly List<Node> roots = [];
    private readonly List<SceneObject> discarded = [];
    private SceneLoad? load = recipes.Count > 0 ? new SceneLoad(0, steps: 1) : null;

    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Changes whenever a node of the scene gets another parent or another place among its siblings.</summary>
    public int Arrangement { get; private set; }

    internal bool IsLoading => load is not null;

    /// <summary>Used as a stack by nested activations, so that switching a node allocates nothing.</summary>
    internal List<Component> Scratch { get; } = [];

    internal void AddRoot(Node root) => roots.Add(root);

    internal void RemoveRoot(Node root) => roots.Remove(root);

    internal void NoteRearranged() => Arrangement++;

    internal void Discard(SceneObject destroyed) => discarded.Add(destroyed);

    internal SceneLoad BeginLoad(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, recipes.Count);
        return load = new SceneLoad(index, steps: 4);
    }

    internal void AdvanceLoad()
    {
        if (load is null || !load.Advance())
        {
            return;
        }

        var recipe = recipes[load.Index];
        load = null;
        roots.FindAll(root => !root.OutlivesScene).ForEach(root => root.Destroy());

        // The whole scene is in place before its first hook runs, so that any root can find any other.
        List<Component> woken = [];
        foreach (var root in recipe().ToList())
        {
            root.Attach(null, inScene: true);
            root.SpreadActivity(woken);
        }

        woken.ForEach(component => component.Refresh());
    }

    internal void RemoveDestroyed()
    {
        foreach (var destroyed in discarded)
        {
            if (destroyed is Component component)
            {
                component.Node?.Forget(component);
            }
            else if (destroyed is Node { Parent: null or { IsAlive: true } } node)
            {
                node.Detach();
            }
        }

        discarded.Clear();
    }
}

/// <summary>A scene on its way. It replaces the present one at the start of the step in which it is done.</summary>
public sealed class SceneLoad(int index, int steps) : IAwaited
{
    private int taken;

    public int Index => index;

    public float Progress => Math.Min(1, taken / Math.Max(1f, steps - 1));

    public bool IsDone => taken >= steps;

    internal bool Advance() => ++taken >= steps;
}
