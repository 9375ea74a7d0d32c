namespace Brimbolt.Game;

/// <summary>The layers of screens, from the back to the front.</summary>
public enum QViewSystemLayout
{
    VL_BOTTOM,
    VL_NORMAL,
    VL_FORWARD,
}

/// <summary>The contract of a screen. <see cref="ViewModule"/> is the usual way to meet it.</summary>
public interface IQViewInterface
{
    /// <summary>Subscribes to the first bus; called once, on registration.</summary>
    void RegisterEvents(QEventManager eventObj);

    /// <summary>The screen's entry in <see cref="ViewNames"/>.</summary>
    string GetName();

    /// <summary>Builds the screen, at its first opening, and gives its root.</summary>
    Node ViewInit();

    /// <summary>The manager keeps every screen for good, and never calls this.</summary>
    void ViewDestory();

    /// <summary>Called at the end of every opening.</summary>
    void ViewOpen();

    /// <summary>Called at every closing, once the root is inactive.</summary>
    void ViewClose();
}
