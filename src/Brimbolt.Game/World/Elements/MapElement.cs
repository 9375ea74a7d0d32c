namespace Brimbolt.Game;

/// <summary>The root of a map piece: it lists the piece's elements and respawn points.</summary>
public class MapElement : Component, IEventObject
{
    public const string RespawnPointName = "respawnPoint";

    public List<ElementObject> children = [];
    public List<Node> respawnPointList = [];

    /// <summary>Its position in the level's list of pieces.</summary>
    public int m_Index;

    private Node? effect;
    private Node? balloon;

    /// <summary>The role has had its prop point for this piece.</summary>
    public bool IsPass { get; set; }

    /// <summary>The template of the area's decoration, if it has one.</summary>
    public Node? EffectPrefab => AreaTheme.Current switch
    {
        1 => Resources.Load<Node>(CommonDefine.ResourcesPath_Effect + "Effect_Airballoon"),
        2 => Resources.Load<Node>(CommonDefine.ResourcesPath_Effect + "Effect_Leaf"),
        _ => null,
    };

    public virtual void OnTriggerEvent(object? mValue) { }

    /// <summary>Prepares a piece that has come whole from the pool.</summary>
    public void DoAddChild(bool isRespawn)
    {
        ListContents();
        Node.GetAllInChildren<SwitchTrigger>().ForEach(each => each.Init(isRespawn));
    }

    public virtual void OnRecovery() => children.ForEach(element => element.OnRecovery());

    public bool HaveDecoration() => AreaTheme.Current is 1 or 2;

    /// <summary>Only a level's first piece is decorated. A pooled piece may still wear what another area gave it.</summary>
    public void AddDecoration()
    {
        var wanted = m_Index == 0 && HaveDecoration() ? EffectPrefab : null;
        if (wanted != effect)
        {
            balloon?.Destroy();
            (effect, balloon) = (wanted, wanted?.Instantiate(Node).At(0, 0));
        }
    }

    /// <summary>Hidden elements count too: a continue finds its launcher by number, whatever has been collected.</summary>
    internal void ListContents()
    {
        children = Node.GetAllInChildren<ElementObject>(includeInactive: true);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].m_index = i + 1;
        }

        respawnPointList = [.. Node.Children.Where(child => child.Name == RespawnPointName)];
    }

    protected override void OnEnable() => children.ForEach(element => element.Node.SetActive(true));
}
