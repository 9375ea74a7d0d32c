namespace Brimbolt.Engine;

/// <summary>A piece of behaviour or data on a <see cref="Engine.Node"/>.</summary>
public abstract partial class Component : SceneObject
{
    private bool enabled = true;
    private bool created;

    public Node Node { get; internal set; } = null!;

    public override bool IsAlive => !IsRemoved && Node is not { IsAlive: false };

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Between the enable hook and the disable hook: enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Destroyed by itself, apart from its node.</summary>
    internal bool IsRemoved { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The per-step hooks whose lists hold this component.</summary>
    internal Hook Listed { get; set; }

    public override void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        IsRemoved = true;
        Refresh();
        Finish();
        Runtime.Current.Scene.Discard(this);
    }

    /// <summary>Once, when the node is first active in the scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>The first-frame hook: once, deferred, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every step, after updates and routines and before contacts.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Inside the destroy call, if the creation hook has run. The node's children are still alive.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs whichever hooks bring the component in line with its switch and its node.</summary>
    internal void Refresh()
    {
        if (!created && IsInScene)
        {
            created = true;
            Call(Hook.Create);
        }

        if (!IsInScene)
        {
            StopAllRoutines();
        }

        if (IsRunning == (enabled && IsInScene))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.Current.Hooks.Enlist(this);
        }

        Call(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void Finish()
    {
        if (created)
        {
            created = false;
            Call(Hook.Destroy);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Error($"The {hook} hook of {this} failed", failure);
        }
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    private bool IsInScene => !IsRemoved && Node is { ActiveInHierarchy: true };
}
