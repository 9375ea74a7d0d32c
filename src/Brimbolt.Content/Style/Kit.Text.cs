namespace Brimbolt.Content;

// Labels. Each takes the id of a fixed text, or 0 for one that its screen writes, and shrinks to fit its box.
public static partial class Kit
{
    /// <summary>One line, white with an outline and a shadow: for headings and for anything on a picture.</summary>
    public static Node Title(string name, int text = 0, float size = 48, float width = 620) =>
        Caption(name, text, size, width, lines: 1);

    /// <summary>As <see cref="Title"/>, but smaller, and on as many lines as given.</summary>
    public static Node Caption(string name, int text = 0, float size = 32, float width = 620, int lines = 1) =>
        Words(name, text, size, width, lines).Configure<Label>(label =>
        {
            label.OutlineColor = Palette.Plum;
            label.OutlineWidth = Math.Max(3, size / 10);
            label.ShadowOffset = new(0, -size / 14);
        });

    /// <summary>Brown, for cream boards and cards.</summary>
    public static Node Body(string name, int text = 0, float size = 32, float width = 520, int lines = 1) =>
        Words(name, text, size, width, lines).Tinted(Palette.Brown);

    /// <summary>A big gold figure.</summary>
    public static Node Figure(string name, float size = 96, float width = 520) =>
        Title(name, 0, size, width).Tinted(Palette.Gold);

    /// <summary>Plain white, for dark strips.</summary>
    public static Node Words(string name, int text = 0, float size = 30, float width = 520, int lines = 1)
    {
        var node = new Node(name).With(new Label("", size, width, size * 1.4f * lines) { MaxLines = lines == 1 ? 1 : 0 });
        return text > 0 ? node.With(new LanguageLabel { LanguageID = text }) : node;
    }
}
