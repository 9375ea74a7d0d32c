using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>All that decides where a label's glyphs go.</summary>
/// <param name="Box">In pixels; a side of 0 is unbounded.</param>
/// <param name="Align">From 0 for the left to 1 for the right.</param>
internal readonly record struct TextRequest(
    string Text, bool Markup, string Language, float FontSize, float MinFontSize, Vector2 Box,
    int MaxLines, float Align, float Outline);

/// <summary>A text broken into lines at the largest size at which it fits.</summary>
internal sealed class TextLayout
{
    private const float LinePitch = 1.2f;
    private const float TallLinePitch = 1.45f;

    /// <summary>Below the top of its em, the baseline that centres capitals and digits in it.</summary>
    private const float Baseline = 0.857f;

    private const float Tolerance = 0.01f;

    private readonly float pitch;

    private Rect? ink;

    public TextLayout(TextRequest request)
    {
        Request = request;
        Shaped = new ShapedText(request.Text, request.Markup, request.Language);
        pitch = Shaped.Plain.Any(WritingRules.IsTall) ? TallLinePitch : LinePitch;

        FontSize = request.FontSize;
        Lines = Shaped.Break(Room, WrapLimit);
        while (Overflows && FontSize > request.MinFontSize)
        {
            FontSize = Math.Max(request.MinFontSize, FontSize - 1);
            Lines = Shaped.Break(Room, WrapLimit);
        }

        if (request.Align == 0.5f && Lines.Count > 1)
        {
            Balance();
        }

        Size = Lines.Count == 0 ? default : new(Widest * FontSize + 2 * Outline, HeightOf(Lines.Count));
    }

    public TextRequest Request { get; }

    public ShapedText Shaped { get; }

    public float FontSize { get; }

    public List<TextLine> Lines { get; private set; }

    /// <summary>The outline and shadow shrink with the letters.</summary>
    public float Shrinkage => Request.FontSize > 0 ? FontSize / Request.FontSize : 1;

    public float Outline => Request.Outline * Shrinkage;

    /// <summary>In pixels, with the outline at both ends.</summary>
    public Vector2 Size { get; }

    public bool Overflows =>
        Widest > Room + Tolerance || IsTooHigh(Lines.Count) || (Request.MaxLines > 0 && Lines.Count > Request.MaxLines);

    private float Widest => Lines.Count == 0 ? 0 : Lines.Max(line => line.Width);

    /// <summary>The width for a line, in ems.</summary>
    private float Room => Request.Box.X > 0 ? (Request.Box.X - 2 * Outline) / FontSize : float.PositiveInfinity;

    private int WrapLimit => IsTooHigh(2) ? 1 : Request.MaxLines > 0 ? Request.MaxLines : int.MaxValue;

    /// <summary>Each glyph with its origin, in pixels from the upper left corner of <see cref="Size"/>.</summary>
    public IEnumerable<(Glyph Glyph, Vector2 Origin)> Place()
    {
        // Lines that read from the right start there, wherever the block as a whole is put.
        var align = Shaped.RightToLeft && Request.Align == 0 ? 1 : Request.Align;
        for (var row = 0; row < Lines.Count; row++)
        {
            var pen = new Vector2((Widest - Lines[row].Width) * align, Baseline + row * pitch);
            foreach (var glyph in Shaped.GlyphsOf(Lines[row]))
            {
                yield return (glyph, (pen + glyph.Offset) * FontSize + new Vector2(Outline, 0));
                pen.X += glyph.Advance;
            }
        }
    }

    /// <summary>
    /// What the letters cover with their outline, in pixels from the upper left corner of <see cref="Size"/> with y down:
    /// accents and tails may reach beyond the size, and a line's ends may fall short of it.
    /// </summary>
    public Rect? Ink => Lines.Count == 0 ? null : ink ??= MeasureInk();

    private Rect? MeasureInk()
    {
        Rect? covered = null;
        foreach (var run in Place().GroupBy(each => each.Glyph.Face))
        {
            using var font = run.Key.AtSize(FontSize);
            var ids = run.Select(each => each.Glyph.Id).ToArray();
            font.GetGlyphWidths(ids, out var bounds);
            foreach (var (place, box) in run.Zip(bounds))
            {
                if (box.IsEmpty)
                {
                    continue;
                }

                var glyph = new Rect(
                    place.Origin + new Vector2(box.Left - Outline, box.Top - Outline),
                    place.Origin + new Vector2(box.Right + Outline, box.Bottom + Outline));
                covered = covered?.Union(glyph) ?? glyph;
            }
        }

        return covered;
    }

    private float HeightOf(int lines) => (1 + (lines - 1) * pitch) * FontSize;

    private bool IsTooHigh(int lines) => lines > 0 && Request.Box.Y > 0 && HeightOf(lines) > Request.Box.Y + Tolerance;

    /// <summary>Evens centred lines out, so that no word is left alone on the last.</summary>
    private void Balance()
    {
        var widest = Widest;
        while (Shaped.Break(widest - Tolerance, int.MaxValue) is var tighter
            && tighter.Count == Lines.Count && tighter.Max(line => line.Width) < widest)
        {
            Lines = tighter;
            widest = Widest;
        }
    }
}
