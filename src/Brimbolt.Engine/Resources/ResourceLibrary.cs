namespace Brimbolt.Engine;

/// <summary>Supplies resources by path. One source may serve many runtimes, on several threads at once.</summary>
public interface IResourceSource
{
    /// <summary>The resource of that type at the path, or null when this source has none.</summary>
    object? Load(string path, Type type);
}

/// <summary>A runtime's sources, and what it has loaded from them.</summary>
public sealed class ResourceLibrary(IEnumerable<IResourceSource> initialSources)
{
    private readonly List<IResourceSource> sources = [.. initialSources];
    private readonly Dictionary<(string Path, Type Type), object> loaded = [];

    internal int LastRequestFrame { get; set; } = -1;

    /// <summary>Puts a source in front of all others, for what has not been loaded yet.</summary>
    public void Override(IResourceSource source) => sources.Insert(0, source);

    internal void Release() => loaded.Clear();

    internal T? Load<T>(string path) where T : class =>
        typeof(T).IsAssignableTo(typeof(Component)) ? Load<Node>(path)?.Get<T>() : Load(path, typeof(T)) as T;

    private object? Load(string path, Type type)
    {
        if (loaded.TryGetValue((path, type), out var known) && known is not SceneObject { IsAlive: false })
        {
            return known;
        }

        foreach (var source in sources)
        {
            try
            {
                if (source.Load(path, type) is { } resource)
                {
                    return loaded[(path, type)] = resource;
                }
            }
            catch (Exception failure)
            {
                Log.Error($"The resource {path} could not be loaded", failure);
            }
        }

        return null;
    }
}
