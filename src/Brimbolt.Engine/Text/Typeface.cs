using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Brimbolt.Engine;

/// <summary>A shaped glyph. Lengths are in ems with y down; the cluster is the index of the character it stands for.</summary>
internal readonly record struct Glyph(Typeface Face, ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>A font file, ready to shape and draw. It never changes, so all runtimes share it.</summary>
internal sealed class Typeface
{
    private readonly SKTypeface outlines;
    private readonly Font shaper;
    private readonly float unitsPerEm;

    /// <summary>How much larger than the size asked for it draws, for a script that looks small beside Latin letters.</summary>
    private readonly float scale;

    public Typeface(SKTypeface outlines, float scale = 1)
    {
        (this.outlines, this.scale) = (outlines, scale);
        using var blob = outlines.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        unitsPerEm = face.UnitsPerEm / scale;
        shaper = new Font(face);
    }

    public bool Has(int character) => shaper.TryGetNominalGlyph(character, out _);

    /// <summary>The glyphs of a stretch of one direction, from left to right.</summary>
    public Glyph[] Shape(string text, int start, int end, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        return
        [
            .. buffer.GlyphInfos.Zip(buffer.GlyphPositions, (info, place) => new Glyph(
                this, (ushort)info.Codepoint, (int)info.Cluster, place.XAdvance / unitsPerEm,
                new Vector2(place.XOffset, -place.YOffset) / unitsPerEm)),
        ];
    }

    /// <summary>The caller disposes it.</summary>
    public SKFont AtSize(float size) =>
        new(outlines, size * scale) { Hinting = SKFontHinting.None, Subpixel = true, Embolden = !outlines.IsBold };
}
