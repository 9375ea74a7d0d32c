namespace Brimbolt.Engine;

/// <summary>
/// Text on a screen, in the widget's colour. It wraps and then shrinks to fit the widget's size, and is never cut off.
/// A width or height of 0 is unbounded. Upright, the text keeps to the side on which the pivot lies.
/// </summary>
public sealed partial class Label() : Widget
{
    [Transient]
    private TextLayout? layout;

    public Label(string text, float fontSize, float width = 0, float height = 0) : this() =>
        (Text, FontSize, Size) = (text, fontSize, new(width, height));

    public string Text { get; set; } = "";

    /// <summary>Whether colour tags are read; see <see cref="Markup"/>. Off for what a player types.</summary>
    public bool UsesMarkup { get; set; } = true;

    public float FontSize { get; set; } = 32;

    /// <summary>It shrinks no further than this, and overflows instead.</summary>
    public float MinFontSize { get; set; } = 18;

    /// <summary>0 for as many as fit.</summary>
    public int MaxLines { get; set; }

    /// <summary>How far the outline reaches beyond the letters, in pixels.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Of a shadow in the outline's colour: in pixels with y up, so a drop is negative. Zero for none.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>The text as it reads, without colour tags.</summary>
    public string PlainText => Layout.Shaped.Plain;

    public IReadOnlyList<string> Lines => Layout.Lines.ConvertAll(line => PlainText[line.Start..line.End]);

    /// <summary>The size the text is drawn at, once shrunk to fit.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The width of the text as drawn, which may be less than the widget's.</summary>
    public float TextWidth => Layout.Size.X;

    /// <summary>
    /// What the letters with their outline and shadow cover, in the node's space; null without any. Unlike the widget's
    /// bounds it follows the letters themselves: short lines leave it narrow, and tall marks may reach past the size.
    /// </summary>
    public Rect? InkBounds
    {
        get
        {
            var text = Layout;
            if (text.Ink is not { } ink)
            {
                return null;
            }

            var block = PlaceBlock(text.Size);
            var drawn = new Rect(
                new(block.Min.X + ink.Min.X, block.Max.Y - ink.Max.Y), new(block.Min.X + ink.Max.X, block.Max.Y - ink.Min.Y));
            var shadow = ShadowOffset * text.Shrinkage;
            return drawn.Union(new Rect(drawn.Min + shadow, drawn.Max + shadow));
        }
    }

    /// <summary>Whether the text reads from the right, as Arabic does; it then ends on the left.</summary>
    public bool ReadsFromRight => Layout.Shaped.RightToLeft;

    /// <summary>The text does not fit even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The characters of the text that this machine can't draw; empty when all is well.</summary>
    public string MissingGlyphs => Fonts.Missing(PlainText);

    /// <summary>Made only when it is asked for: most labels of most steps are never drawn or measured.</summary>
    internal TextLayout Layout
    {
        get
        {
            var request = new TextRequest(
                Text, UsesMarkup, Fonts.Language, FontSize, MinFontSize, Size, MaxLines, PivotOffset.X, OutlineWidth);
            return layout?.Request == request ? layout : layout = new TextLayout(request);
        }
    }

    private Rect PlaceBlock(Vector2 block)
    {
        var corner = Bounds.Min + (Size - block) * PivotOffset;
        return new(corner, corner + block);
    }
}
