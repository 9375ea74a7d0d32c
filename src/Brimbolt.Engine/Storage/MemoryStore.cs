namespace Brimbolt.Engine;

/// <summary>A store that lasts as long as the object does.</summary>
public sealed class MemoryStore : IStore
{
    private readonly Dictionary<string, string> values = [];

    public IReadOnlyDictionary<string, string> Values => values;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value) => values[key] = value;

    public void Remove(string key) => values.Remove(key);

    public void Commit()
    {
    }
}
