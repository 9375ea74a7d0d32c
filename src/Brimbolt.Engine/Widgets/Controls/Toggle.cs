namespace Brimbolt.Engine;

/// <summary>A switch that a tap flips. Within a group only one is on, and a tap never turns that one off.</summary>
public sealed class Toggle(bool startsOn) : Component, IPointerHandler
{
    private static readonly Slot<List<Toggle>> Created = new(() => []);

    private bool isOn = startsOn;

    public Toggle() : this(false)
    {
    }

    /// <summary>0 for none.</summary>
    public int Group { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Run at every change: first for the group's toggle that goes off, then for the one that comes on.</summary>
    public List<Action> Changed { get; } = [];

    public bool Value
    {
        get => isOn;
        set
        {
            if (value == isOn)
            {
                return;
            }

            foreach (var rival in value && Group != 0 ? Created.Value.FindAll(each => each.Group == Group && each != this) : [])
            {
                rival.Value = false;
            }

            isOn = value;
            OnLook?.SetActive(value);
            Array.ForEach([.. Changed], handler => handler());
        }
    }

    void IPointerHandler.OnClick() => Value = Group != 0 || !Value;

    protected override void OnCreate()
    {
        Node.GetOrAdd<HitBox>();
        Created.Value.Add(this);
        OnLook?.SetActive(isOn);
    }

    protected override void OnDestroy() => Created.Value.Remove(this);
}
