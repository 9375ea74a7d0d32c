namespace Brimbolt.Content;

/// <summary>What the scenes have in common.</summary>
public static class SceneParts
{
    /// <summary>The parent of all screens, scaled so that a camera of size 1 shows 720 x 1280 of its pixels.</summary>
    public static Node UiRoot(params IEnumerable<Node?> children) =>
        new Node("UIRoot") { Layer = Layers.UI, LocalScale = new(2f / Screen.Height) }.Holding(children);

    public static Node UiCamera(string name, int layer, float depth) =>
        new Node(name).With(new Camera { Size = 1, Depth = depth, LayerMask = Layers.Mask(layer) });

    /// <summary>The loading screen, wired to the component that drives it.</summary>
    public static Node Splash(string name, LoadingDisplay display, int percent)
    {
        var splash = Kit.View(name,
            Kit.Picture("Sky", "splash", Screen.Width, Screen.Height),
            Logo.Build("english", Logo.English).At(0, 170).Out(out display.english),
            Logo.Build("china", Logo.Chinese).At(0, 170).Hidden().Out(out display.china),
            Kit.Title("lblProgress", size: 56).Reading($"{percent}%").At(0, -440).Out(out display.lblProgress));
        return splash.Configure<Panel>(panel => panel.SortingOrder = 100).With(display);
    }
}
