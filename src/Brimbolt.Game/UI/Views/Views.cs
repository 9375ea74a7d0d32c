namespace Brimbolt.Game;

/// <summary>The screen manager in short.</summary>
public static class Views
{
    public static QViewSystemManager Manager => QEntity<QViewSystemManager>.GetEntity();

    public static void Open(string viewName) => Manager.OpenView(viewName);

    public static void Close(string viewName) => Manager.CloseView(viewName);

    public static bool IsOpen(string viewName) => Manager.IsOpened(viewName);

    /// <summary>The registered screen of a class, whether or not it has been built.</summary>
    public static T Get<T>() where T : class, IQViewInterface =>
        Manager.GetAllKeys().Select(Manager.GetByKey).OfType<T>().Single();
}
