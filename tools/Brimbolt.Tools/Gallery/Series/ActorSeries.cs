/*
 * Films prefabs of the running game on a temporary shelf that stands away from the run and has its
 * own camera. Each series starts the game, picks template paths by folder and lays copies out
 * through Shelve, directly for the roles and page by page through Pages for the rest. Take then
 * films the shelf and destroys it, so that the next one finds the same place empty.
 */
namespace Brimbolt.Tools;

/// <summary>Every role, map element and effect, laid out in rows over a backdrop.</summary>
internal static class ActorSeries
{
    /// <summary>Far from the run, whose camera goes on showing the home screen.</summary>
    private const float ShelfX = 100;

    [GallerySeries]
    public static void Roles(Studio studio)
    {
        studio.Start();
        foreach (var state in (string[])["idle", "xuli", "emission", "Bomb", "death"])
        {
            // A new shelf for each state, so that no pose carries over from the state before.
            var shelf = Shelve("canyon", 2, Under("Prefabs/GamePre/GameRole/"));
            shelf.GetAllInChildren<Animator>().FindAll(rig => rig.Node.Name == "mainrole").ForEach(rig => rig.Play(state));
            Take(studio, shelf, state, 0.2f);
        }
    }

    [GallerySeries]
    public static void Elements(Studio studio)
    {
        studio.Start();
        Pages(studio, "launchers", "canyon", 2, 0.4f, Under("Prefabs/GamePre/GameCannon/"));
        // Sorted by whether the prefab's root node has an ObstacleWall; a lookup gives an empty
        // group for a missing key, which makes no pages.
        var walls = Under("Prefabs/GamePre/GameObs/")
            .ToLookup(path => Resources.Load<Node>(path)!.Get<ObstacleWall>() is not null);
        Pages(studio, "obstacles", "forest", 2, 0.6f, walls[false]);
        Pages(studio, "walls", "canyon", 1, 0.1f, walls[true].Where(path => !path.Contains("obj_")));
        Pages(studio, "scenery", "city", 1, 0.1f, Under("Prefabs/GamePre/OtherObj/")
            .Where(path => !path.Contains("Camera") && !path.EndsWith("Ending2", StringComparison.Ordinal)));
    }

    [GallerySeries]
    public static void Effects(Studio studio)
    {
        studio.Start();
        // Effects with "_map" in their path are dropped unless it reads "_map22_".
        var paths = Under(Fx.Folder + "Eff").Where(path => !path.Contains("_map") || path.Contains("_map22_"));
        Pages(studio, "page", "night", 2, 0.15f, paths.Where(path => Resources.Load<Node>(path)!.Layer != Layers.UI));
    }

    private static IEnumerable<string> Under(string folder) =>
        GameSetup.Templates.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal));

    private static void Pages(Studio studio, string name, string place, int columns, float seconds, IEnumerable<string> paths)
    {
        // Four rows to a page: two columns give pages of eight, and the last page takes what
        // remains.
        foreach (var (page, some) in paths.Chunk(4 * columns).Index())
        {
            Take(studio, Shelve(place, columns, some), $"{name}{page + 1}", seconds);
        }
    }

    /// <summary>
    /// Columns are centred on the shelf and rows go down by 2.4: with two columns, x is -1.4 or
    /// 1.4, and the fourth row lies at 3.2 - 7.2 = -4.
    /// </summary>
    private static Node Shelve(string place, int columns, IEnumerable<string> paths) => new Node("shelf").At(ShelfX, 0)
        .Holding(new Node("camera").At(0, 0, -10).With(new Camera { Depth = 100 }))
        .Holding(Fx.Picture("back", $"{place}_backdrop").At(0, 0, 9))
        .Holding(paths.Select((path, i) =>
            Resources.Load<Node>(path)!.Copy().At(2.8f * (i % columns - (columns - 1) / 2f), 3.2f - 2.4f * (i / columns))))
        .Enter();

    private static void Take(Studio studio, Node shelf, string name, float seconds)
    {
        studio.Take(name, seconds);
        shelf.Destroy();
    }
}
