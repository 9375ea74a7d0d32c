/*
 * Finds the pool components on the manager's own node when it wakes; the static shortcuts look up
 * the current manager at each read and keep no reference of their own.
 */
namespace Brimbolt.Game;

/// <summary>Holds the five pools, which share its node.</summary>
public sealed class PoolManager : SceneService<PoolManager>
{
    public PoolSkin poolSkin { get; private set; } = null!;

    public PoolEffect poolEffect { get; private set; } = null!;

    public PoolTraining poolTraining { get; private set; } = null!;

    public PoolMap poolMap { get; private set; } = null!;

    public PoolUI poolUI { get; private set; } = null!;

    /// <summary>
    /// Until this has run, the properties hold null despite their types, so a pool must not be
    /// asked for earlier.
    /// </summary>
    protected override void OnWake()
    {
        poolSkin = Node.Require<PoolSkin>();
        poolEffect = Node.Require<PoolEffect>();
        poolTraining = Node.Require<PoolTraining>();
        poolMap = Node.Require<PoolMap>();
        poolUI = Node.Require<PoolUI>();
    }
}

/// <summary>The pools in short.</summary>
public static class Pools
{
    public static PoolEffect Effect => PoolManager.instance.poolEffect;

    public static PoolMap Map => PoolManager.instance.poolMap;

    public static PoolSkin Skin => PoolManager.instance.poolSkin;

    public static PoolUI UI => PoolManager.instance.poolUI;
}
