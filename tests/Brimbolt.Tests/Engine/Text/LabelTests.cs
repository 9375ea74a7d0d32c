/*
 * Checks how Label turns marked-up text into lines, glyphs and pixels. The earlier tests need just
 * the parsed text and its layout: tags, wrapping, shrinking, ink bounds, and the order of glyphs
 * in scripts that join or run right to left. The last one draws through the Easel's cameras and
 * reads colours back. Tests whose result hangs on particular fonts pass their label through
 * Drawable first.
 */
using SkiaSharp;
using static Brimbolt.Tests.Easel;

namespace Brimbolt.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly Easel easel = new();

    /// <summary>
    /// A tag is six or eight hex digits or a lone minus in brackets. The first case closes three
    /// times after opening twice, and the surplus closing tag is taken out too.
    /// </summary>
    [Theory]
    [InlineData("[ff0000]a[00ff0080]b[-]c[-]d[-]", "abcd")]
    [InlineData("[x] [12345] [ff00zz] [] [ff0000", "[x] [12345] [ff00zz] [] [ff0000")]
    [InlineData("[[ff0000]a]", "[a]")]
    public void Only_colour_tags_are_taken_out(string text, string plain) => Assert.Equal(plain, new Label(text, 30).PlainText);

    [Fact]
    public void Colour_tags_nest()
    {
        var colors = Markup.Parse("a[ff0000]b[00ff0080]c[-]d[-]e").Colors;
        // There is one entry for each plain character, and null means that no tag applies. The
        // digits 80 are 128 of 255, and each closing tag brings back the colour before it.
        Assert.Equal([null, Red, Green.WithAlpha(128 / 255f), Red, null], colors[..5]);
    }

    [Fact]
    public void Text_wraps_then_shrinks_then_overflows_but_is_never_cut()
    {
        var label = new Label("Catch the next barrel", 40, 300) { Pivot = Pivot.Left };
        Assert.Equal(["Catch the", "next barrel"], label.Lines);
        Assert.Equal(40, label.Layout.FontSize);

        // Only one line of size 40 fits this height, so the font shrinks until the whole text fits
        // the width of 300.
        label.Height = 44;
        Assert.Single(label.Lines);
        Assert.InRange(label.Layout.Size.X, 280, 300);
        Assert.False(label.Overflows);

        (label.Height, label.MaxLines, label.Width) = (0, 2, 80);
        Assert.Equal(["Catch", "the next barrel"], label.Lines);
        // Two lines of 80 are too narrow even at the smallest size, so the label reports the
        // overflow and keeps all the words.
        Assert.Equal((label.MinFontSize, true), (label.Layout.FontSize, label.Overflows));

        // MaxLines is still 2, yet the written line breaks give three lines, the empty one
        // included.
        label.Text = "a\n\nb";
        Assert.Equal(["a", "", "b"], label.Lines);
    }

    [Fact]
    public void The_ink_follows_the_letters_with_their_outline_and_shadow_wherever_the_text_keeps()
    {
        var label = new Label("Hi", 40, 400, 60) { Pivot = Pivot.Left };
        var plain = label.InkBounds!.Value;
        Assert.InRange(plain.Min.X - label.Bounds.Min.X, 0, 8);
        Assert.InRange(plain.Width, 20, 80);
        Assert.InRange(plain.Height, 20, 40);

        label.Pivot = Pivot.Right;
        Assert.InRange(label.Bounds.Max.X - label.InkBounds!.Value.Max.X, 0, 8);

        (label.OutlineWidth, label.ShadowOffset) = (4, new Vector2(0, -3));
        var dressed = label.InkBounds!.Value;
        // An outline of 4 on both sides adds 8 each way, and the shadow, 3 lower, adds 3 to the
        // height alone.
        Assert.Equal(plain.Width + 8, dressed.Width, 0.5f);
        Assert.Equal(plain.Height + 8 + 3, dressed.Height, 0.5f);

        // The dots below an Arabic word reach further down than Latin letters do.
        var arabic = new Label("بيب", 40, 400, 60).InkBounds!.Value;
        // Y grows upwards, so the smaller minimum is the one that reaches further down.
        Assert.True(arabic.Min.Y < new Label("Hi", 40, 400, 60).InkBounds!.Value.Min.Y);
        Assert.Null(new Label("", 40, 400, 60).InkBounds);
    }

    [Fact]
    public void Centred_lines_are_evened_out() =>
        Assert.Equal(["one two", "one two"], new Label("one two one two", 40, 300).Lines);

    [Fact]
    public void Chinese_breaks_between_characters_but_not_before_a_stop()
    {
        var label = Drawable(new Label("点击屏幕。发射角色", 40, 170) { Pivot = Pivot.Left });
        // Four characters of 40 fit into 170, but then the stop would begin the second line, so
        // the character before it moves down as well.
        Assert.Equal(["点击屏", "幕。发射", "角色"], label.Lines);
    }

    [Theory]
    [InlineData("اب 120 جد", "دج 120 با")]
    [InlineData("اب 3/10، +1.5%", "+1.5% ،3/10 با")]
    [InlineData("اب Big Top 2 جد!", "!دج Big Top 2 با")]
    [InlineData("اب 1 2", "2 1 با")]
    [InlineData("اب /tmp/a.png", "/tmp/a.png با")]
    public void Numbers_and_foreign_words_keep_their_order_in_right_to_left_text(string text, string leftToRight)
    {
        var placed = Drawable(new Label(text, 40)).Layout.Place();
        // Each glyph's cluster is the index of its character in the text, so this spells the text
        // as the eye meets it from left to right. Distinct counts a character drawn with several
        // glyphs once.
        Assert.Equal(leftToRight, string.Concat(placed.Select(each => each.Glyph.Cluster).Distinct().Select(i => text[i])));
    }

    [Fact]
    public void Arabic_letters_join_and_the_Hindi_short_i_goes_before_its_consonant()
    {
        // A lone letter has its isolated form, and neither letter of a joined pair may use that
        // glyph.
        Assert.DoesNotContain(GlyphsOf("س")[0], GlyphsOf("سس"));
        // The vowel sign is typed second but drawn first, which puts the consonant at index 1.
        Assert.Equal(GlyphsOf("क")[0], GlyphsOf("कि")[1]);

        static ushort[] GlyphsOf(string text) => [.. Drawable(new Label(text, 40)).Layout.Place().Select(each => each.Glyph.Id)];
    }

    [Fact]
    public void Characters_that_no_font_has_are_reported() =>
        Assert.Equal("\U0010FABC", new Label("Да\U0010FABC\n\u200d\U0010FABC", 30).MissingGlyphs);

    [Fact]
    public void The_picture_follows_the_label_and_an_unchanged_one_allocates_nothing()
    {
        var label = Put(new Label("I", 400) { Color = Red, OutlineColor = Blue, OutlineWidth = 40 }, easel.Root);
        Expect(Red);
        Expect(Blue, 65);
        label.Text = "[00ff00]I";
        Expect(Green);
        label.Pivot = Pivot.Left;
        // With its pivot on the left the letter starts at the centre of the screen, so its stem
        // now lies to the right.
        Expect(Green, 110);
        label.Alpha = 0.5f;
        Expect(new Color(0, 0.5f, 0), 110);

        using var bitmap = new SKBitmap(90, 160);
        using var canvas = new SKCanvas(bitmap);
        // The first round fills whatever is made on first use, so that the measured round shows
        // unchanged frames only.
        DrawFrames();
        Assert.Equal(0, Garbage.OfEach(DrawFrames));

        void DrawFrames()
        {
            for (var i = 0; i < 10; i++)
            {
                easel.Stage.Runtime.Get<SceneRenderer>().Draw(canvas, SKRect.Create(90, 160), 1);
            }
        }
    }

    public void Dispose() => easel.Dispose();

    /// <summary>
    /// Skips the test on a machine that lacks the fonts instead of failing it, and hands the label
    /// back for use in the same expression.
    /// </summary>
    private static Label Drawable(Label label)
    {
        Assert.SkipUnless(Fonts.CanDraw(label.Text), $"This machine has no font for \"{label.Text}\".");
        return label;
    }
}
