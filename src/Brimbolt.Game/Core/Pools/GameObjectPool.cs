namespace Brimbolt.Game;

/// <summary>Hands out instances of templates by name and takes them back for reuse, without any limit.</summary>
public abstract class GameObjectPool : Component
{
    private const float ParkingHeight = 10_000;
    private const float ParkingStep = 100;
    private const float ParkingRange = 1_000_000;

    public bool dontDestroyOnLoad;

    private readonly Dictionary<string, Node?> listPrefabName = [];
    private readonly Dictionary<string, List<Node>> dicOpen = [];
    private readonly Dictionary<string, List<Node>> dicPool = [];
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

        var open = ListOf(dicOpen, mName);
        open.RemoveAll(static each => !each.IsAlive);
        open.Add(instance);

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
    public void AddDisEffect(string mName, Node obj) => ListOf(dicPool, mName).Add(obj);

    public void Clear()
    {
        foreach (var instance in dicOpen.Values.Concat(dicPool.Values).SelectMany(list => list).ToList())
        {
            instance.Destroy();
        }

        dicOpen.Clear();
        dicPool.Clear();
    }

    protected override void OnCreate() => root = Node.Spawn($"PoolRoot({GetType().Name})", Node);

    private static List<Node> ListOf(Dictionary<string, List<Node>> lists, string name) =>
        lists.TryGetValue(name, out var list) ? list : lists[name] = [];

    /// <summary>The first request for a name fixes its template, or that it has none.</summary>
    private Node? TemplateOf(string name, string folder) =>
        listPrefabName.TryGetValue(name, out var template)
            ? template
            : listPrefabName[name] = Resources.Load<Node>(folder + name);

    private Node? TakeIdle(string name)
    {
        var idle = ListOf(dicPool, name);
        idle.RemoveAll(static each => !each.IsAlive);
        if (idle is not [var oldest, ..])
        {
            return null;
        }

        idle.RemoveAt(0);
        return oldest;
    }

    private void PutIdle(Node instance, bool deactivate)
    {
        ListOf(dicPool, instance.Name).Add(instance);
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
}
