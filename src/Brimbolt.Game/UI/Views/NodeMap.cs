namespace Brimbolt.Game;

/// <summary>The nodes of a tree by name, as they were when the map was made. Of two with one name, the later counts.</summary>
public sealed class NodeMap(Node root)
{
    private readonly Dictionary<string, Node> nodes = ViewTools.collectAllGameObjects(root);

    public Node this[string name] =>
        nodes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{root.Name} has no node \"{name}\".");

    public bool Has(string name) => nodes.ContainsKey(name);

    public T Get<T>(string name) where T : class => this[name].Require<T>();

    public void Show(string name, bool shown = true) => this[name].SetActive(shown);

    public void Hide(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            Show(name, false);
        }
    }

    /// <summary>Writes a text or a number into a label.</summary>
    public void Write(string name, object value) => Get<Label>(name).Text = value.ToString() ?? "";

    /// <summary>Writes a text of the language table into a label.</summary>
    public void WriteText(string name, int textId) => Write(name, Texts.Get(textId));

    public void SetSprite(string name, string sprite) => Get<Image>(name).SpriteName = sprite;

    /// <summary>Adds a handler to a button's click list.</summary>
    public void OnClick(string name, Action handler) => ViewTools.subscribeButtonEvent(this[name], handler);

    /// <summary>Sets a node's one tap handler.</summary>
    public void OnTap(string name, Action handler) => TapListener.Of(this[name]).OnClick = _ => handler();
}
