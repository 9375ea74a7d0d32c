/*
 * Keeps the screens by name and takes them through opening and closing. Registering a screen only
 * stores it and hooks up its events; its panel is made by ViewInit in the first OpenView, kept in
 * m_panelRoots and reused by later openings. Component screens must be registered after SetUIRoot,
 * because they are added to m_UIRoot at once, and the first opening needs that root too. A name
 * without a screen is ignored by both OpenView and CloseView.
 */
namespace Brimbolt.Game;

/// <summary>The registry of screens: it builds each on first use, opens and closes it, and stacks its panels.</summary>
public sealed partial class QViewSystemManager : RegisterAble<string, IQViewInterface>
{
    private readonly Dictionary<string, QViewSystemLayout> m_viewLayers = [];
    private readonly Dictionary<string, Node> m_panelRoots = [];
    private readonly Dictionary<string, bool> m_componentViewDeactiveWhenClose = [];

    public Node m_UIRoot { get; private set; } = null!;

    /// <summary>The screens that <see cref="CloseAllTips"/> closes.</summary>
    public List<string> m_tips { get; } = [];

    public void SetUIRoot(Node root) => m_UIRoot = root;

    public void RegisterViewModule(IQViewInterface view, QViewSystemLayout viewLayer)
    {
        Register(view.GetName(), view);
        // Events can arrive from here on, long before the panel exists; ViewModule drops them
        // until it is built.
        view.RegisterEvents(QEntity<QEventManager>.GetEntity());
        m_viewLayers.TryAdd(view.GetName(), viewLayer);
    }

    /// <summary>Registers a screen that is itself a component, which is put on the UI root.</summary>
    public void RegisterViewModule<T>(bool deactiveWhenClose) where T : Component, IQViewInterface, new()
    {
        // A screen that is to be switched off on closing starts off as well, so it matches its
        // closed state before the first opening.
        var view = m_UIRoot.Add(new T { Enabled = !deactiveWhenClose });
        m_componentViewDeactiveWhenClose[view.GetName()] = deactiveWhenClose;
        RegisterViewModule(view, QViewSystemLayout.VL_NORMAL);
    }

    public void UnRegisterViewModule(IQViewInterface view) => UnRegister(view.GetName());

    public T? GetViewModule<T>(string viewName) where T : class => GetByKey(viewName) as T;

    public bool IsOpened(string viewName) => GetByKey(viewName) is not null && RootOf(viewName) is { ActiveSelf: true };

    public void OpenView(string viewName)
    {
        if (GetByKey(viewName) is not { } view)
        {
            return;
        }

        if (RootOf(viewName) is not { } root)
        {
            m_panelRoots[viewName] = root = view.ViewInit();
            root.SetParent(m_UIRoot);
            root.LocalScale = Vector3.One;
        }

        root.SetActive(true);
        AdjustViewDepth(viewName, root);
        if (view is Component component && m_componentViewDeactiveWhenClose.ContainsKey(viewName))
        {
            component.Enabled = true;
        }

        SetPositionZ(root);
        // Last, so that the screen finds its root active and its component enabled. Opening an
        // open screen runs this again, since nothing checks IsOpened first.
        view.ViewOpen();
    }

    public void CloseView(string viewName)
    {
        if (GetByKey(viewName) is not { } view)
        {
            return;
        }

        RecoverViewDepth(viewName);
        if (RootOf(viewName) is not { } root)
        {
            return;
        }

        root.SetActive(false);
        // Runs once the root is inactive, so IsOpened is already false here. CloseAllView brings
        // built screens here even if they were closed before.
        view.ViewClose();
        if (view is Component component && m_componentViewDeactiveWhenClose.TryGetValue(viewName, out var deactivates))
        {
            component.Enabled = !deactivates;
        }
    }

    public void ToggleView(string viewName)
    {
        if (IsOpened(viewName))
        {
            CloseView(viewName);
        }
        else
        {
            OpenView(viewName);
        }
    }

    public void CloseAllView()
    {
        GetAllKeys().ForEach(CloseView);
        ResetDepthBaseValue();
    }

    public void CloseAllTips() => m_tips.ForEach(CloseView);

    private Node? RootOf(string viewName) => m_panelRoots.GetValueOrDefault(viewName).OrNull();
}
