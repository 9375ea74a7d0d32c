namespace Brimbolt.Content;

/// <summary>
/// The styled pieces that every screen is built from. Sizes are pixels on 720 x 1280, about the centre and with y up.
/// Each piece takes the name of its node first, and what comes later is drawn on top. This file holds the surfaces.
/// </summary>
public static partial class Kit
{
    public const float Margin = 24;

    // The edges of the screen, less the margin.
    public const float Top = Screen.Height / 2f - Margin;
    public const float Bottom = -Top;
    public const float Right = Screen.Width / 2f - Margin;
    public const float Left = -Right;

    public const float DialogWidth = 600;

    private const float DimSeconds = 0.14f;

    public static Node Group(string name, params IEnumerable<Node?> children) => new Node(name).Holding(children);

    /// <summary>The root of a screen.</summary>
    public static Node View(string name, params IEnumerable<Node?> children) =>
        new Node(name) { Layer = Layers.UI }.With(new Panel()).Holding(children);

    /// <summary>A panel inside a screen, drawn over all of lower depth, and faded as one.</summary>
    public static Node Sheet(string name, int depth, params IEnumerable<Node?> children) =>
        Group(name, children).With(new Panel { Depth = depth });

    /// <summary>A sprite stretched, or sliced, to a size.</summary>
    public static Node Picture(string name, string sprite, float width, float height) =>
        new Node(name).With(new Image(sprite, width, height));

    public static Node Picture(string name, string sprite) => new Node(name).With(new Image(sprite));

    /// <summary>A sprite fitted into a square, whichever sprite it is given later.</summary>
    public static Node Icon(string name, string sprite, float size) =>
        new Node(name).With(new Image(sprite, size, size) { Fit = SpriteFit.KeepAspect });

    /// <summary>A square that shows a texture, or what a preview camera films.</summary>
    public static Node Film(string name, float size) => new Node(name).With(new TextureView { Size = new(size) });

    public static Node Circle(string name, float size, Color color) => Picture(name, "circle", size, size).Tinted(color);

    /// <summary>A circle of which a sector shows, by its image's fill amount.</summary>
    public static Node Dial(string name, float size, Color color, FillDirection fill = FillDirection.CounterClockwise) =>
        Circle(name, size, color).Configure<Image>(image => image.Fill = fill);

    /// <summary>An invisible rectangle that a finger can hit.</summary>
    public static Node Area(string name, float width = Screen.Width, float height = Screen.Height) =>
        new Node(name).With(new Widget { Size = new(width, height) }, new HitBox());

    /// <summary>Darkens the whole screen and keeps fingers off what is behind.</summary>
    public static Node Dim(string name = "Dim", float alpha = 0.8f) =>
        Picture(name, "white", Screen.Width, Screen.Height).Tinted(Palette.Dusk.WithAlpha(alpha)).With(new HitBox())
            .Playing(new AnimationClip("fall", DimSeconds).Eased(Ease.OutQuad).Alpha("", alpha / 3, alpha));

    /// <summary>The patterned backdrop of a screen that covers everything.</summary>
    public static Node Page(string name = "Page") => Picture(name, "page", Screen.Width, Screen.Height).With(new HitBox());

    /// <summary>The cream board of a dialog.</summary>
    public static Node Board(string name, float width, float height) => Picture(name, "panel", width, height);

    public static Node Card(string name, float width, float height, bool gold = false) =>
        Picture(name, gold ? "card_gold" : "card", width, height);

    /// <summary>A darker well in a board or a card.</summary>
    public static Node Inset(string name, float width, float height) =>
        Picture(name, "rounded", width, height).Tinted(Palette.Tan);

    /// <summary>A see-through dark strip that makes text readable on a picture.</summary>
    public static Node Pill(string name, float width, float height = 52) => Picture(name, "strip", width, height);

    public static Node Disc(string name, Tone tone, float size = 96) => Picture(name, $"disc_{tone.Name()}", size, size);

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Node Bubble(string name, float width, float height) =>
        Picture(name, "bubble", width, height).Holding(Picture(name + "Tail", "bubble_tail").At(0, -height / 2 - 9));

    /// <summary>A title ribbon, 124 high, around a label.</summary>
    public static Node Ribbon(string label, int text = 0, Tone tone = Tone.Danger, float width = 680) =>
        Picture(label + "Ribbon", $"ribbon_{tone.Name()}", width, 124).Holding(Title(label, text, 46, width - 190).At(0, 13));

    /// <summary>A whole screen: a board that springs in over the dimmed scene.</summary>
    public static Node Dialog(string name, float height, params IEnumerable<Node?> content) =>
        View(name, Dim(), Window("Window", height, content));

    /// <summary>A board that springs in, with its content about its centre.</summary>
    public static Node Window(string name, float height, params IEnumerable<Node?> content) =>
        Board(name, DialogWidth, height).With(new HitBox()).Holding(content).PoppingIn();

    /// <summary>The ribbon in its place on a dialog of that height. Its title keeps clear of a close button in the corner.</summary>
    public static Node Heading(string label, float dialogHeight, int text = 0, Tone tone = Tone.Danger)
    {
        var ribbon = Ribbon(label, text, tone).At(0, dialogHeight / 2 - 6);
        ribbon.Find(label)!.Require<Label>().Width = 2 * (DialogWidth / 2 - 10 - 42 - 14);
        return ribbon;
    }

    /// <summary>Slowly turning light behind a prize.</summary>
    public static Node Rays(string name = "Rays", float size = 620) =>
        Picture(name, "fx_rays", size, size).Tinted(Palette.Gold.WithAlpha(0.55f)).Spinning(14);

    /// <summary>Side by side about the centre, each as wide as its own widget.</summary>
    public static Node Row(float gap, params Node[] items) => Line(gap, items, Vector2.UnitX);

    /// <summary>One under the other about the centre.</summary>
    public static Node Column(float gap, params Node[] items) => Line(gap, items, -Vector2.UnitY);

    /// <summary>A clipped opening whose content scrolls.</summary>
    public static Node Scroll(
        string name, float width, float height, ScrollDirection direction, params IEnumerable<Node?> content) =>
        Group(name, content).With(
            new Panel { Depth = 1, ClipRegion = Rect.Around(default, new(width, height)) },
            new ScrollView { Direction = direction });

    private static Node Line(float gap, Node[] items, Vector2 direction)
    {
        var extents = Array.ConvertAll(items, item => Math.Abs(Vector2.Dot(item.Require<Widget>().Size, direction)));
        var edge = -(extents.Sum() + gap * (items.Length - 1)) / 2;
        foreach (var (item, extent) in items.Zip(extents))
        {
            item.LocalPosition += new Vector3(direction * (edge + extent / 2), 0);
            edge += extent + gap;
        }

        return Group("Line", items);
    }
}
