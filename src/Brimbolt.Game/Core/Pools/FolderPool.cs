namespace Brimbolt.Game;

/// <summary>A pool of the templates in one folder, whose instances can come back by themselves after a time.</summary>
public abstract class FolderPool(string folder) : GameObjectPool
{
    private readonly Dictionary<Node, Routine> timedReturns = [];

    public Node? DoSpawn(string spawnName, Node? parent) => Spwan(spawnName, parent, Vector3.Zero, 0, folder);

    /// <summary>With a time of 0, the instance stays out until it is returned.</summary>
    public Node? DoSpawnNew(string spawnName, Node? parent, float mAutoDestroyTime)
    {
        var instance = DoSpawn(spawnName, parent);
        if (instance is not null && mAutoDestroyTime != 0)
        {
            timedReturns[instance] = StartRoutine(Returning(instance, mAutoDestroyTime));
        }

        return instance;
    }

    public void DoDeSpawn(Node? instance)
    {
        // An instance that comes back early must not be snatched from its next user when its old time is up.
        if (instance is not null && timedReturns.Remove(instance, out var timer))
        {
            timer.Stop();
        }

        Despwan(instance, useActive: true);
    }

    private IEnumerator<Wait> Returning(Node instance, float seconds)
    {
        yield return Wait.Seconds(seconds);
        DoDeSpawn(instance);
    }
}

/// <summary>The pooled items of screens.</summary>
public sealed class PoolUI() : FolderPool(CommonDefine.ResourcesPath_PoolUI);
