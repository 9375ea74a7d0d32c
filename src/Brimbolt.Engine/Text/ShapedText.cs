namespace Brimbolt.Engine;

/// <summary>A line as a range of characters, without the spaces at its end. Its width is in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text turned into glyphs. Lengths are in ems, so it is shaped once, whatever size it ends up at.</summary>
internal sealed class ShapedText
{
    private readonly List<(Glyph[] Glyphs, bool RightToLeft)> runs = [];
    private readonly Color?[]? colors;

    /// <summary>The width of all that comes before each character.</summary>
    private readonly float[] offsets;

    public ShapedText(string text, bool markup, string language)
    {
        text = text.ReplaceLineEndings("\n").Replace('\t', ' ');
        (Plain, colors) = markup ? Markup.Parse(text) : (text, null);
        RightToLeft = Plain.Any(WritingRules.IsRightToLeft);
        ShapeRuns(Fonts.Choose(Plain, language), RightToLeft ? WritingRules.LeftToRightIslands(Plain) : null);

        offsets = new float[Plain.Length + 1];
        foreach (var glyph in runs.SelectMany(run => run.Glyphs))
        {
            offsets[glyph.Cluster + 1] += glyph.Advance;
        }

        for (var i = 1; i < offsets.Length; i++)
        {
            offsets[i] += offsets[i - 1];
        }
    }

    public string Plain { get; }

    public bool RightToLeft { get; }

    public Color? ColorOf(Glyph glyph) => colors?[glyph.Cluster];

    /// <summary>Words are never split, and the last line allowed takes the rest, so a line may exceed the width.</summary>
    public List<TextLine> Break(float width, int maxLines)
    {
        List<TextLine> lines = [];
        for (int start = 0, fitting = 0, i = 0; i <= Plain.Length && Plain.Length > 0; i++)
        {
            var forced = i == Plain.Length || Plain[i] == '\n';
            if (!forced && (i == start || !WritingRules.CanBreakBefore(Plain, i)))
            {
                continue;
            }

            if (fitting > start && Line(start, i).Width > width && lines.Count + 1 < maxLines)
            {
                lines.Add(Line(start, fitting));
                start = fitting;
            }

            fitting = i;
            if (forced)
            {
                lines.Add(Line(start, i));
                start = i + 1;
            }
        }

        return lines;
    }

    /// <summary>The line's glyphs from left to right.</summary>
    public List<Glyph> GlyphsOf(TextLine line)
    {
        List<Glyph> ordered = [];
        var cursor = 0;
        foreach (var (glyphs, rightToLeft) in runs)
        {
            var shown = Array.FindAll(glyphs, glyph => glyph.Cluster >= line.Start && glyph.Cluster < line.End);
            ordered.InsertRange(rightToLeft ? 0 : cursor, shown);
            cursor = rightToLeft ? 0 : cursor + shown.Length;
        }

        return ordered;
    }

    private TextLine Line(int start, int end)
    {
        end = start + Plain.AsSpan(start..end).TrimEnd(' ').Length;
        return new(start, end, offsets[end] - offsets[start]);
    }

    private void ShapeRuns(Typeface[] faces, bool[]? islands)
    {
        for (int start = 0, i = 1; i <= Plain.Length; i++)
        {
            if (i == Plain.Length || faces[i] != faces[start] || islands?[i] != islands?[start])
            {
                var rightToLeft = islands?[start] == false;
                runs.Add((faces[start].Shape(Plain, start, i, rightToLeft), rightToLeft));
                start = i;
            }
        }
    }
}
