/*
 * Keeps finished objects in a dictionary by path; setting a path again replaces its object, and
 * asking for an unfitting type gives null.
 */
namespace Brimbolt.Engine;

/// <summary>Serves ready-made resources.</summary>
public sealed class MemorySource : IResourceSource
{
    private readonly Dictionary<string, object> resources = [];

    public object this[string path]
    {
        set => resources[path] = value;
    }

    public object? Load(string path, Type type) =>
        resources.GetValueOrDefault(path) is { } resource && type.IsInstanceOfType(resource) ? resource : null;
}
