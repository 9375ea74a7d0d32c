namespace Brimbolt.Game;

/// <summary>A registry by key, in which a later entry replaces an earlier one.</summary>
public class RegisterAble<TKey, TValue> where TKey : notnull where TValue : class
{
    private readonly Dictionary<TKey, TValue> m_registed = new(KeyComparer<TKey>.Instance);

    public TValue? GetByKey(TKey key) => m_registed.GetValueOrDefault(key);

    public void Register(TKey key, TValue value) => m_registed[key] = value;

    public void UnRegister(TKey key) => m_registed.Remove(key);

    public List<TKey> GetAllKeys() => [.. m_registed.Keys];
}
