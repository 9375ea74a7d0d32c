namespace Brimbolt.Game;

/// <summary>Hands out instances of templates by name and takes them back for reuse, without any limit.</summary>
public abstract class GameObjectPool : Component
{
    private const float ParkingHeight = 10_000;
    private const float ParkingStep = 100;
    private const float ParkingRange = 1_000_000;

    public bool dontDestroyOnLoad;

    private readonly Dictionary<string, Node?> listPrefabName = [];
    private readonly Dictionary<string, OutSet> dicOpen = [];
    private readonly Dictionary<string, Queue<Node>> dicPool = [];
    private float DesPointY;

    /// <summary>The parent of the idle instances.</summary>
    public Node root { get; private set; } = null!;

    /// <summary>The oldest idle instance of the name, or a new one; null when there is no such template.</summary>
    public Node? Spwan(string mName, Node? parent, Vector3 position, float angle, string mPath)
    {
        var template = TemplateOf(mName, mPath);
        if ((TakeIdle(mName) ?? template?.Copy().Named(mName)) is not { } instance)
        {
            Log.Warning("----------lost mName : " + mName);
            return null;
        }

        ListOf(dicOpen, mName).Add(instance);

        // Placed before it wakes, so that its hooks see where it is.
        instance.LocalPosition = position;
        instance.LocalEulerAngles = new(0, 0, angle);
        instance.LocalScale = Vector3.One;
        instance.Enter(parent).SetActive(true);
        if (dontDestroyOnLoad)
        {
            instance.KeepAcrossScenes();
        }

        return instance;
    }

    /// <summary>Takes back what this pool handed out: deactivated, or else parked, active, far above the scene.</summary>
    public void Despwan(Node? mObj, bool useActive)
    {
        if (mObj.Exists() && dicOpen.TryGetValue(mObj.Name, out var open) && open.Remove(mObj))
        {
            PutIdle(mObj, useActive);
        }
    }

    public void AddDisPools(string mName, string mPath, int num)
    {
        for (var i = 0; i < num; i++)
        {
            addDisPool(mName, mPath, useActive: true, null);
        }
    }

    public Node? addDisPool(string mName, string mPath, bool useActive, Node? mObject)
    {
        var template = TemplateOf(mName, mPath);
        var instance = mObject.OrNull() ?? template?.Instantiate();
        if (instance is not null)
        {
            PutIdle(instance.Named(mName), useActive);
        }

        return instance;
    }

    /// <summary>Offers a ready-made object as an idle instance, just as it is.</summary>
    public void AddDisEffect(string mName, Node obj) => ListOf(dicPool, mName).Enqueue(obj);

    public void Clear()
    {
        foreach (var instance in dicOpen.Values.SelectMany(open => open.Nodes).Concat(dicPool.Values.SelectMany(idle => idle)).ToList())
        {
            instance.Destroy();
        }

        dicOpen.Clear();
        dicPool.Clear();
    }

    protected override void OnCreate() => root = Node.Spawn($"PoolRoot({GetType().Name})", Node);

    private static T ListOf<T>(Dictionary<string, T> lists, string name) where T : new() =>
        lists.TryGetValue(name, out var list) ? list : lists[name] = new();

    /// <summary>The first request for a name fixes its template, or that it has none.</summary>
    private Node? TemplateOf(string name, string folder) =>
        listPrefabName.TryGetValue(name, out var template)
            ? template
            : listPrefabName[name] = Resources.Load<Node>(folder + name);

    /// <summary>The oldest idle instance that is still alive. Each costs the same however many wait, as a piece of thousands has.</summary>
    private Node? TakeIdle(string name)
    {
        var idle = ListOf(dicPool, name);
        while (idle.TryDequeue(out var oldest))
        {
            if (oldest.IsAlive)
            {
                return oldest;
            }
        }

        return null;
    }

    private void PutIdle(Node instance, bool deactivate)
    {
        ListOf(dicPool, instance.Name).Enqueue(instance);
        if (deactivate)
        {
            instance.SetActive(false);
        }

        instance.SetParent(root);
        if (!deactivate)
        {
            DesPointY = DesPointY + ParkingStep > ParkingRange ? 0 : DesPointY + ParkingStep;
            instance.Position = new(0, ParkingHeight + DesPointY, 0);
        }
    }

    /// <summary>The instances of a name that are out. Destroyed ones are let go now and then, so that a spawn costs the same however many are out.</summary>
    private sealed class OutSet
    {
        private const int FirstPruning = 64;

        private int pruneAt = FirstPruning;

        public HashSet<Node> Nodes { get; } = [];

        public void Add(Node instance)
        {
            if (Nodes.Count >= pruneAt)
            {
                Nodes.RemoveWhere(static each => !each.IsAlive);
                pruneAt = Math.Max(FirstPruning, 2 * Nodes.Count);
            }

            Nodes.Add(instance);
        }

        public bool Remove(Node instance) => Nodes.Remove(instance);
    }
}
