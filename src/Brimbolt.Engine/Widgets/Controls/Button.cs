namespace Brimbolt.Engine;

/// <summary>Runs its click list when tapped. It sinks under the finger, and is grey while it is not usable.</summary>
public sealed class Button : Component, IPointerHandler
{
    [Transient]
    private Vector3? restingScale;

    private bool isUsable = true;

    public List<Action> Clicked { get; } = [];

    /// <summary>The scale while pressed; 1 for a button that gives no sign, such as a mask.</summary>
    public float PressedScale { get; set; } = 0.93f;

    /// <summary>An unusable button still hides what is behind it from the finger.</summary>
    public bool IsUsable
    {
        get => isUsable;
        set
        {
            isUsable = value;
            ShowUsability();
        }
    }

    void IPointerHandler.OnPress(bool isDown)
    {
        Rise();
        if (isDown && isUsable)
        {
            restingScale = Node.LocalScale;
            Node.LocalScale *= PressedScale;
        }
    }

    void IPointerHandler.OnClick()
    {
        // A copy, since a handler may change the list.
        foreach (var handler in isUsable ? Clicked.ToArray() : [])
        {
            handler();
        }
    }

    protected override void OnCreate()
    {
        Node.GetOrAdd<HitBox>();
        if (!isUsable)
        {
            ShowUsability();
        }
    }

    protected override void OnDisable() => Rise();

    // An object initialiser sets the switch before there is a node.
    private void ShowUsability() => (isUsable ? Node?.Get<RenderGroup>() : Node?.GetOrAdd<RenderGroup>())?.Grey = !isUsable;

    private void Rise()
    {
        // If a tween has set the scale meanwhile, the tween's word holds.
        if (restingScale is { } resting && Node.LocalScale == resting * PressedScale)
        {
            Node.LocalScale = resting;
        }

        restingScale = null;
    }
}
