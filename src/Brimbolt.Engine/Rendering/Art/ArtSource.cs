namespace Brimbolt.Engine;

/// <summary>
/// Serves the SVG files under a folder, by file name or by a name from an "aliases.csv". A path finds the alias that
/// spells it out, or else the sprite named like its last segment; as a material, it is one that shows that sprite.
/// </summary>
public sealed class ArtSource : IResourceSource
{
    private const string ParsedExtension = ".skp";

    private readonly Dictionary<string, Lazy<Sprite>> sprites = [];
    private readonly List<string> problems = [];

    public ArtSource(string folder)
    {
        foreach (var file in FilesUnder(folder, "*.svg"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            Add(name, new(() => Read(name, file)), Path.GetRelativePath(folder, file));
        }

        foreach (var file in FilesUnder(folder, "aliases.csv"))
        {
            foreach (var line in File.ReadLines(file).Where(line => line.Trim() is not ("" or "name,sprite" or ['#', ..])))
            {
                AddAlias(line, Path.GetRelativePath(folder, file));
            }
        }
    }

    /// <summary>Every sprite's name and every alias.</summary>
    public IReadOnlyCollection<string> Names => sprites.Keys;

    /// <summary>Names given twice and aliases that lead nowhere, each with its place.</summary>
    public IReadOnlyList<string> Problems => problems;

    public object? Load(string path, Type type)
    {
        var name = Path.GetFileName(path);
        if (type == typeof(SpriteAtlas))
        {
            return path.StartsWith(SpriteAtlas.Folder, StringComparison.Ordinal) ? new SpriteAtlas(name) : null;
        }

        var found = sprites.GetValueOrDefault(path) ?? sprites.GetValueOrDefault(name);
        return found is null ? null
            : type == typeof(Sprite) || type == typeof(Texture) ? found.Value
            : type == typeof(Material) ? new Material(name) { MainTexture = found.Value }
            : null;
    }

    /// <summary>Saves each SVG under a folder in its parsed form, beside it: parsing is most of a launch's work.</summary>
    public static void SaveParsed(string folder)
    {
        foreach (var file in FilesUnder(folder, "*.svg"))
        {
            File.WriteAllBytes(Path.ChangeExtension(file, ParsedExtension), new Sprite(file, File.ReadAllText(file)).Drawing);
        }
    }

    /// <summary>
    /// Makes in the background what an <see cref="ArtStream"/> shows first, for a picture so many pixels high, so that no
    /// first sight hitches.
    /// </summary>
    public Task MakeDrafts(int pictureHeight) => Task.Run(() =>
    {
        // Those already read first: they are the ones that show.
        foreach (var sprite in sprites.Values.Distinct().OrderBy(sprite => !sprite.IsValueCreated))
        {
            try
            {
                sprite.Value.RasterOf(sprite.Value.DraftSize(Raster.ScaleFor(pictureHeight)));
            }
            catch (Exception)
            {
                // The sprite remembers its failure, and it is logged by the runtime that comes to need it.
            }
        }
    });

    private static Sprite Read(string name, string file)
    {
        var parsed = Path.ChangeExtension(file, ParsedExtension);
        return new(name, File.ReadAllText(file), File.Exists(parsed) ? File.ReadAllBytes(parsed) : null);
    }

    private static IEnumerable<string> FilesUnder(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    private void AddAlias(string line, string place)
    {
        if (line.Split(',', StringSplitOptions.TrimEntries) is [var alias, var name] && sprites.TryGetValue(name, out var sprite))
        {
            Add(alias, sprite, place);
        }
        else
        {
            problems.Add($"{place}: \"{line}\" names no sprite");
        }
    }

    private void Add(string name, Lazy<Sprite> sprite, string place)
    {
        if (!sprites.TryAdd(name, sprite))
        {
            problems.Add($"{place}: the name {name} is taken");
        }
    }
}
