namespace Brimbolt.Game;

/// <summary>The role models of previews and of the showcase. A returned model is parked, and stays active.</summary>
public sealed class PoolSkin : GameObjectPool
{
    private const float Spacing = 10_000;

    public Dictionary<int, Node?> dicSkin { get; } = [];

    public Node? DoSpawn(string spawnName, int mID) =>
        dicSkin[mID] = Spwan(spawnName, root, new(0, -Spacing * mID, 0), 0, CommonDefine.ResourcesPath_UISkin);

    public void DoDeSpawn(Node? instance) => Despwan(instance, useActive: false);
}

/// <summary>Training models, of which the game has none.</summary>
public sealed class PoolTraining : GameObjectPool
{
    public Node? DoSpawn(string spawnName, int mID = 0) =>
        Spwan(spawnName, root, Vector3.Zero, 0, CommonDefine.ResourcesPath_UITraining);

    public void DoDeSpawn(Node? instance) => Despwan(instance, useActive: false);
}
