namespace Brimbolt.Game;

/// <summary>A component of which the start-up scenes hold exactly one, for the life of the program.</summary>
public abstract class SceneService<TSelf> : Component where TSelf : SceneService<TSelf>
{
    private static readonly Slot<TSelf?> Current = new();

    public static TSelf instance =>
        Current.Value ?? throw new InvalidOperationException($"The scene has no {typeof(TSelf).Name}.");

    protected sealed override void OnCreate()
    {
        Current.Value = (TSelf)this;
        OnWake();
    }

    /// <summary>The creation hook, once <see cref="instance"/> is set.</summary>
    protected virtual void OnWake()
    {
    }
}
