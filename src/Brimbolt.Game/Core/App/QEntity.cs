namespace Brimbolt.Game;

/// <summary>The game's one instance of a plain class, made on first use.</summary>
public static class QEntity<T> where T : class, new()
{
    public static T GetEntity() => Runtime.Current.Get<T>();
}
