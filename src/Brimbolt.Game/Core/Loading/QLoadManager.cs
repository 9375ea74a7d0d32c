namespace Brimbolt.Game;

/// <summary>Hears of a finished load; the object is null when there is none of the type asked for.</summary>
public delegate void ResLoadFinish(string path, object? obj);

/// <summary>Loads resources through a cache by path. A path that is cached as one type gives null as any other.</summary>
public static class QLoadManager
{
    private static readonly Slot<Dictionary<string, object>> m_resourcesDatas = new(() => []);

    public static T? Load<T>(string path) where T : class => (Cached(path) ?? Keep(path, Resources.Load<T>(path))) as T;

    /// <summary>Calls back at once for a cached path, and in a later step otherwise.</summary>
    public static void LoadAsync<T>(string path, ResLoadFinish? finished) where T : class
    {
        if (Cached(path) is { } cached)
        {
            finished?.Invoke(path, cached as T);
        }
        else
        {
            QCoroutineController.CoroutineInit(QCoroutineType.ResourcesLoad, Loading<T>(path, finished));
        }
    }

    /// <summary>The picture in a PNG or JPEG file; null when there is no such file, or it holds no picture.</summary>
    public static Texture? LoadTextureByBytes(string path) =>
        Load<TextAsset>(path) is { } file ? Sprite.FromImageFile(path, file.Bytes) : null;

    public static void Unload(string[] paths) => Array.ForEach(paths, path => m_resourcesDatas.Value.Remove(path));

    /// <summary>Drops every pending load, whatever the key; their callbacks never run.</summary>
    public static void UnLoadAsync(int key = 0) => QCoroutineController.RemoveCoroutine(QCoroutineType.ResourcesLoad);

    public static void UnloadUnusedAssets() => Resources.Release();

    private static IEnumerator<Wait> Loading<T>(string path, ResLoadFinish? finished) where T : class
    {
        var request = Resources.LoadAsync<T>(path);
        yield return Wait.For(request);
        var asset = request.Asset;
        _ = Cached(path) ?? Keep(path, asset);
        finished?.Invoke(path, asset);
    }

    private static object? Cached(string path) =>
        m_resourcesDatas.Value.GetValueOrDefault(path) is var cached and not SceneObject { IsAlive: false } ? cached : null;

    private static object? Keep(string path, object? resource) =>
        resource is null ? null : m_resourcesDatas.Value[path] = resource;
}
