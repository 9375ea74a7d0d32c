namespace Brimbolt.Engine;

/// <summary>Typed loading by path from the current runtime's sources.</summary>
public static class Resources
{
    /// <summary>
    /// The resource of that type at the path, or null. A template loads as a <see cref="Node"/> or as any component of
    /// its root; it is dormant, and there to be instantiated.
    /// </summary>
    public static T? Load<T>(string path) where T : class => Runtime.Current.Resources.Load<T>(path);

    public static ResourceRequest<T> LoadAsync<T>(string path) where T : class
    {
        Runtime.Current.Resources.LastRequestFrame = Time.Frame;
        return new ResourceRequest<T>(path, Time.Frame);
    }

    /// <summary>Lets go of all that has been loaded, so that what nobody else holds can be collected.</summary>
    public static void Release() => Runtime.Current.Resources.Release();
}

/// <summary>A load that is done in the step after the one that asked for it.</summary>
public sealed class ResourceRequest<T>(string path, int frame) : IAwaited where T : class
{
    public bool IsDone => Time.Frame > frame;

    public T? Asset => IsDone ? Resources.Load<T>(path) : null;
}
