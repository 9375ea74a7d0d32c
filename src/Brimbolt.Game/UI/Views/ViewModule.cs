namespace Brimbolt.Game;

/// <summary>The base of the screens: a root, its nodes by name, and events that are ignored until it is built.</summary>
/// <param name="viewName">The screen's entry in <see cref="ViewNames"/>.</param>
/// <param name="template">Its template under <see cref="Folder"/>, unless it overrides <see cref="CreateRoot"/>.</param>
public abstract class ViewModule(string viewName, string template = "") : IQViewInterface, QEventExecute, ILanguage
{
    public const string Folder = "Prefabs/UIWindow/";

    /// <summary>Null until the first opening.</summary>
    public Node Root { get; private set; } = null!;

    public NodeMap Nodes { get; private set; } = null!;

    public bool IsBuilt => Root.Exists();

    public bool IsOpen => Views.IsOpen(viewName);

    /// <summary>The ids of the first bus that reach <see cref="OnEvent"/>, or <see cref="OnLanguageChange"/>.</summary>
    protected virtual QEventType[] Listens => [];

    /// <summary>The screen's handlers on the trigger channel, which stay subscribed while it is closed.</summary>
    protected Subscriptions Triggers { get; } = new();

    public string GetName() => viewName;

    public virtual void RegisterEvents(QEventManager eventObj) => eventObj.EventRegister(this, Listens);

    public Node ViewInit()
    {
        Root = CreateRoot();
        Nodes = new NodeMap(Root);
        Bind();
        return Root;
    }

    public void ViewDestory() => Triggers.Clear();

    public virtual void ViewOpen()
    {
    }

    public virtual void ViewClose()
    {
    }

    public virtual void OnLanguageChange(LanguageType languageType)
    {
    }

    public void OperateEvent(QEventData eventObject)
    {
        if (IsBuilt && eventObject.m_eventId == QEventType.CC_REFRESH_LANGUAGE)
        {
            OnLanguageChange(eventObject.Payload<LanguageType>());
        }
        else if (IsBuilt)
        {
            OnEvent(eventObject);
        }
    }

    public void Close() => Views.Close(viewName);

    protected virtual Node CreateRoot() =>
        QLoadManager.Load<Node>(Folder + template)?.Instantiate(Views.Manager.m_UIRoot)
        ?? throw new InvalidOperationException($"There is no template {Folder}{template}.");

    /// <summary>Once, when the screen is built: binds its buttons and subscribes its triggers.</summary>
    protected virtual void Bind()
    {
    }

    protected virtual void OnEvent(QEventData data)
    {
    }
}
