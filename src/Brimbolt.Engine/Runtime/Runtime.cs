using System.Globalization;

namespace Brimbolt.Engine;

/// <summary>
/// One running game: its scene, time, random source, resources, store and input. Nothing is process-wide, so any
/// number of runtimes can live side by side, each current for the thread that steps it.
/// </summary>
public sealed class Runtime : IDisposable
{
    public const int StepsPerSecond = 60;

    [ThreadStatic]
    private static Runtime? current;

    private readonly Dictionary<object, object> slots = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, object> services = [];
    private readonly List<IStepSystem> systems = [];
    private readonly List<IDisposable> owned = [];
    private bool disposed;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Resources = new ResourceLibrary(options.Resources);
        Scene = new SceneGraph(options.Scenes);
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    public RuntimeOptions Options { get; }

    public SceneGraph Scene { get; }

    public ResourceLibrary Resources { get; }

    public InputQueue Input { get; } = new();

    /// <summary>The game is in the background; whoever owns the loop takes no steps meanwhile.</summary>
    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; internal set; }

    /// <summary>A scene or a resource is on its way, so the loop need not pace its steps.</summary>
    public bool IsLoading => Scene.IsLoading || Resources.LastRequestFrame >= Time.Frame;

    internal StepClock Time { get; } = new();

    internal Random Random { get; }

    internal Scheduler Scheduler { get; } = new();

    internal HookRunner Hooks { get; } = new();

    public void MakeCurrent()
    {
        current = this;
        // Stored values and table texts must read the same on every machine.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Advances the game by a sixtieth of a second.</summary>
    public void Step()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        current = this;
        Time.Advance();
        Scene.AdvanceLoad();
        Input.BeginStep();

        RunSystems(StepPhase.Input);
        Hooks.Run(Hook.Update);
        Hooks.StartPending();
        Scheduler.RunDue();
        Hooks.Run(Hook.Animate);
        RunSystems(StepPhase.Motion);
        Hooks.StartPending();
        RunSystems(StepPhase.Contacts);
        Hooks.Run(Hook.LateUpdate);
        Hooks.StartPending();
        Scheduler.RunEndOfFrame();
        Scene.RemoveDestroyed();
        RunSystems(StepPhase.AfterStep);
        Options.Store.Commit();
    }

    /// <summary>Tells every running component that the game has gone to the background, or has come back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Broadcast(paused ? Hook.Pause : Hook.Resume);
        }
    }

    /// <summary>This runtime's one <typeparamref name="T"/>, made on first use and disposed with the runtime.</summary>
    public T Get<T>() where T : class, new()
    {
        if (Find<T>() is { } existing)
        {
            return existing;
        }

        var service = new T();
        Provide(service);
        if (service is IDisposable disposable)
        {
            owned.Add(disposable);
        }

        return service;
    }

    /// <summary>Hands the runtime a service that its caller goes on owning.</summary>
    public void Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        if (service is IStepSystem system && !systems.Contains(system))
        {
            systems.Add(system);
        }
    }

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>Quits: runs the quit hooks and commits what they stored. The store itself stays open.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        var previous = current;
        Broadcast(Hook.Quit);
        disposed = true;
        owned.ForEach(service => service.Dispose());
        current = previous == this ? null : previous;
    }

    internal Slot<T>.Cell CellOf<T>(Slot<T> slot)
    {
        if (!slots.TryGetValue(slot, out var cell))
        {
            slots[slot] = cell = slot.NewCell();
        }

        return (Slot<T>.Cell)cell;
    }

    private void Broadcast(Hook hook)
    {
        current = this;
        foreach (var component in Engine.Scene.FindAll<Component>())
        {
            if (component.IsRunning)
            {
                component.Call(hook);
            }
        }

        Options.Store.Commit();
    }

    private void RunSystems(StepPhase phase)
    {
        // By index: a system may bring another into being.
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                if (systems[i].Phase == phase)
                {
                    systems[i].Step();
                }
            }
            catch (Exception failure)
            {
                Log.Error($"{systems[i].GetType().Name} failed", failure);
            }
        }
    }
}
