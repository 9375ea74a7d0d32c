namespace Brimbolt.Content;

/// <summary>
/// A folder of map files that a map designer keeps: its "1_map23.json" is read in place of the file that the game writes
/// from piece 23 of theme 1. The map files are read only while the scene switch jsonMapTest is on.
/// </summary>
public sealed class MapFolder(string folder) : IResourceSource
{
    /// <summary>The folder of that name in the working directory is the one that the game and the tools look in.</summary>
    public const string InWorkingDirectory = "maps";

    private readonly FileSource files = new(folder, ".json");

    /// <summary>The names of its maps, for the loading screen to read ahead.</summary>
    public IEnumerable<string> Names => files.PathsUnder("").Where(name => !name.Contains('/'));

    public object? Load(string path, Type type) =>
        path.StartsWith(QMapJsonController.MapJsonPath, StringComparison.Ordinal)
        && path[QMapJsonController.MapJsonPath.Length..] is var name && !name.Contains('/')
            ? files.Load(name, type)
            : null;
}
