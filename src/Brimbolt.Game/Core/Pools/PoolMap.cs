/*
 * Serves map pieces by theme and elements by path through the inherited pool. On start it first
 * offers the scene's ready-made elements when the map test is on, then has two pieces out until
 * the end of a frame and takes them back, so that they already lie idle for later spawns.
 */
namespace Brimbolt.Game;

/// <summary>Whole map pieces, and the elements that pieces are built from.</summary>
public sealed class PoolMap : GameObjectPool
{
    public Node? DoSpawn(string spawnName, Node? parent, ThemeType mTheme) => mTheme switch
    {
        ThemeType.Point => Spwan(spawnName, parent, Vector3.Zero, 0, CommonDefine.ResourcesPath_MapPath),
        ThemeType.Point1 => Spwan(spawnName, parent, Vector3.Zero, 0, CommonDefine.ResourcesPath_MapPath_1),
        _ => null,
    };

    public Node? CreateElement(string modelName, string path) => Spwan(modelName, null, Vector3.Zero, 0, path);

    public void DoDeSpawn(Node? instance) => Despwan(instance, useActive: true);

    protected override void OnStart()
    {
        if (QGameLauncher.instance.jsonMapTest)
        {
            // Idle instances go out oldest first, so among elements of one name the last in the
            // list is handed out first.
            foreach (var element in Enumerable.Reverse(PrefabList.instance.list).Where(element => element.IsAlive))
            {
                AddDisEffect(element.objName, element.Node.Hidden());
            }
        }

        StartRoutine(WarmUp());
    }

    private IEnumerator<Wait> WarmUp()
    {
        Node?[] pieces = [DoSpawn("1_map6001", Node, ThemeType.Point), DoSpawn("1_map6002", Node, ThemeType.Point)];
        yield return Wait.EndOfFrame;
        Array.ForEach(pieces, DoDeSpawn);
    }
}
