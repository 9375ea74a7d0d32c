namespace Brimbolt.Engine;

/// <summary>The lasting key-value store. Reads and writes are in memory; the runtime commits once a step.</summary>
public interface IStore
{
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    /// <summary>The last commit failed, and its changes are only in memory.</summary>
    bool IsStalled => false;

    /// <summary>Makes all changes since the last commit last, or none of them.</summary>
    void Commit();
}
