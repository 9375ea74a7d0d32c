/*
 * Compares screenshots of a group drawn part by part with those taken once its Snapshot shows the
 * kept picture. Card builds the group, while Draw and Picture take the screenshots, and these are
 * what moves a snapshot on: IsShown turns true after Snapshot.SteadyFrames pictures without a
 * change. A changed part, or one that can't be kept, has the group drawn part by part.
 */
using SkiaSharp;
using static Brimbolt.Tests.Easel;

namespace Brimbolt.Tests;

/// <summary>A group drawn as one kept picture must look exactly as it does drawn part by part, and never stale.</summary>
public sealed class SnapshotTests
{
    [Fact]
    public void A_steady_group_is_drawn_from_its_picture_pixel_for_pixel()
    {
        using var easel = new Easel();
        var (snapshot, _) = Card(easel.Root);
        Put(new Label("Card 7", 40) { OutlineWidth = 3, Color = Green }, snapshot.Node, y: -80);

        using var direct = Picture();
        // The count starts at 2 because the direct picture above was the first. First stops at the
        // picture that turns IsShown on, so no further one is drawn, and it throws if that doesn't
        // happen within the range.
        var shownAt = Enumerable.Range(2, 2 * Snapshot.SteadyFrames).First(_ => Draw(snapshot));
        using var kept = Picture();

        Assert.Equal(Snapshot.SteadyFrames, shownAt);
        Assert.True(snapshot.IsShown);
        Assert.Equal(direct.Pixels, kept.Pixels);
    }

    [Theory]
    [InlineData("colour")]
    [InlineData("sprite")]
    [InlineData("fill")]
    [InlineData("place")]
    [InlineData("text")]
    [InlineData("hidden")]
    public void Any_change_to_a_part_shows_in_the_next_picture(string change)
    {
        using var easel = new Easel();
        var (snapshot, top) = Card(easel.Root);
        var label = Put(new Label("", 40), snapshot.Node, y: -80);
        Enumerable.Range(0, Snapshot.SteadyFrames).ToList().ForEach(_ => Draw(snapshot));
        Assert.True(snapshot.IsShown);

        Action act = change switch
        {
            "colour" => () => top.Color = Blue,
            "sprite" => () => top.SpriteName = "halves",
            "fill" => () => top.FillAmount = 0.5f,
            "place" => () => top.Node.At(40, 0),
            "text" => () => label.Text = "Now",
            _ => () => top.Node.SetActive(false),
        };
        using var before = Picture();
        act();
        using var after = Picture();

        Assert.False(snapshot.IsShown);
        Assert.NotEqual(before.Pixels, after.Pixels);
        // The group has only just changed, so this picture is a fair measure of what the parts
        // look like now. It catches a first picture after the change that still holds something
        // old.
        using var direct = Picture();
        Assert.Equal(direct.Pixels, after.Pixels);
    }

    [Fact]
    public void A_group_with_something_it_cannot_keep_is_drawn_part_by_part()
    {
        using var easel = new Easel();
        var (snapshot, _) = Card(easel.Root);
        // This view has a lower depth than the green patch, so the middle must stay green even
        // though the view prevents a kept picture.
        Put(new TextureView { MainTexture = Sprite.White, Size = new(50, 50) }, snapshot.Node);

        Enumerable.Range(0, 2 * Snapshot.SteadyFrames).ToList().ForEach(_ => Draw(snapshot));

        Assert.False(snapshot.IsShown);
        Expect(Green, 0, 0);
    }

    /// <summary>A red board with a green patch on it, kept as one picture.</summary>
    private static (Snapshot Snapshot, Image Top) Card(Node parent)
    {
        var board = Put(Patch(Red, 300), parent);
        var snapshot = board.Node.Add(new Snapshot());
        var top = Put(Patch(Green, 100, depth: 1), board.Node);
        return (snapshot, top);
    }

    private static bool Draw(Snapshot snapshot)
    {
        // The bitmap itself isn't needed: taking it makes the snapshot decide whether to show its
        // picture, so IsShown must be read afterwards.
        using var _ = Picture();
        return snapshot.IsShown;
    }

    private static SKBitmap Picture() => Screenshot.Bitmap(Screen.Width / 4);
}
