using SkiaSharp;
using static Brimbolt.Tests.Easel;

namespace Brimbolt.Tests;

/// <summary>What the renderer leaves out, or does later, for speed must never show.</summary>
public sealed class SparedDrawingTests
{
    private static Sprite Large(string shapes) =>
        new("large", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 720 1280">{shapes}</svg>""");

    [Fact]
    public void A_sparse_picture_is_cut_into_patches_that_hold_each_inked_pixel_once()
    {
        var sprite = Large(
            """<circle cx="119" cy="200" r="61"/><path d="M720 700L300 1280H720Z"/><rect y="600" width="1" height="1"/>""");
        var raster = sprite.RasterOf(sprite.Size);
        using var pixels = raster.Image.PeekPixels();

        var inked = Enumerable.Range(0, 720 * 1280).Select(i => (X: i % 720, Y: i / 720))
            .Where(at => pixels.GetPixelAlpha(at.X, at.Y) > 0);
        // Testing the centre of a pixel keeps the shared edge of two neighbouring patches from
        // counting twice. Both no patch and two patches fail, since ink would be lost or, where it
        // is translucent, drawn twice.
        Assert.DoesNotContain(inked, at => raster.Ink.Patches.Count(patch => patch.Contains(at.X + 0.5f, at.Y + 0.5f)) != 1);
        // One box round all the ink would take 720 by about 1140 pixels, far over this limit of
        // 307,200, so the shapes must get patches of their own.
        Assert.InRange(raster.Ink.Patches.Sum(patch => patch.Width * patch.Height), 0, 720 * 1280 / 3);
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(40, 1, false)]
    [InlineData(0, 0.9f, false)]
    public void What_lies_behind_is_left_out_only_when_solid_pictures_fill_the_screen(float gap, float alpha, bool isCovered)
    {
        using var easel = new Easel();
        var upperHalf = Large("""<rect width="720" height="640" fill="#00f"/>""");
        Put(Block(Red, 20));
        Put(new Image { Sprite = upperHalf }, easel.Root);
        Put(new Image { Sprite = upperHalf, Alpha = alpha }, easel.Root, y: -640 - gap);

        // A sprite knows where it is solid from its first picture on.
        Expect(Blue, 0, 20);
        // The second image covers the lower half, moved down by the gap. A gap of 40 leaves the
        // strip from 0 to -40 open, where the red block shows at -20; an alpha of 0.9 lets a tenth
        // of the red through.
        Expect(gap > 0 ? Red : new(1 - alpha, 0, alpha), 0, -20);
        var screen = new DrawList();
        screen.Gather(Camera.For(Layers.UI)!, new(Time.Frame, 1));
        Assert.Equal(isCovered, screen.FirstShowing is not null);
    }

    /// <summary>
    /// A patch of 350 fits inside the board of 400 but reaches past its solid middle, so it has to
    /// be drawn, as it must be behind a board that lets light through.
    /// </summary>
    [Theory]
    [InlineData(100, 1, true)]
    [InlineData(350, 1, false)]
    [InlineData(100, 0.9f, false)]
    public void What_lies_wholly_behind_the_middle_of_a_solid_board_is_left_out(float size, float alpha, bool isHidden)
    {
        using var easel = new Easel();
        var patch = Put(Patch(Blue, size), easel.Root);
        var board = Put(new Image("frame", 400, 400) { Alpha = alpha, Depth = 1 }, easel.Root);
        using (Screenshot.Bitmap(180))
        {
            // A sprite knows where it is solid from its first picture on.
        }

        var screen = new DrawList();
        screen.Gather(Camera.For(Layers.UI)!, new(Time.Frame, 1));
        Assert.Equal(isHidden, screen.IsHidden(Enumerable.Range(0, screen.Count).Single(i => screen[i].Drawable == patch)));

        board.Node.SetActive(false);
        // Gathering again into the same list must drop what the earlier pass found hidden.
        screen.Gather(Camera.For(Layers.UI)!, new(Time.Frame, 1));
        Assert.False(screen.IsHidden(0));
        Expect(Blue);
    }

    [Fact]
    public void A_stream_shows_the_sharpest_stand_in_until_a_raster_is_made_and_lets_that_go_once_it_is_out_of_sight()
    {
        using var stream = new ArtStream(graphics: null);
        var sprite = Large("""<circle r="500"/>""");
        var (draft, half) = (sprite.DraftSize(artScale: 1), sprite.Size / 2);

        Assert.Equal(draft, Shown(sprite.Size).Size);
        var full = Await(sprite.Size);
        // The half-size raster isn't ready yet, and the full one is sharper than the draft, so
        // that one stands in.
        Assert.Same(full, Shown(half));
        Await(half);

        Pass(ArtStream.LargeKeptFrames);
        // Asking for the raster counts as a use and starts its time anew, so one frame more than
        // the limit has to pass before it goes. The draft that is then returned shows that neither
        // larger raster is left.
        Assert.Equal(half, Shown(half).Size);
        Pass(ArtStream.LargeKeptFrames + 1);
        Assert.Equal(draft, Shown(sprite.Size).Size);

        Raster Shown(Vector2 size) => stream.RasterOf(sprite, size, artScale: 1, byPatches: true, out _);

        Raster Await(Vector2 size)
        {
            // Each try ends a frame and asks again, because a raster is made while frames go by.
            // The time limit turns one that never comes into a failed test instead of an endless
            // wait.
            Assert.True(SpinWait.SpinUntil(() => { Pass(1); return Shown(size).Size == size; }, TimeSpan.FromMinutes(1)));
            return Shown(size);
        }

        void Pass(int frames) => Enumerable.Range(0, frames).ToList().ForEach(_ => stream.EndFrame());
    }

    [Fact]
    public void Art_that_was_saved_parsed_is_drawn_from_that()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var file = Path.Combine(folder, "square.svg");
        const string Red =
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0H8V8H0Z" fill="#f00"/></svg>""";
        File.WriteAllText(file, Red);
        ArtSource.SaveParsed(folder);
        // With the file now blue, a red pixel can come only from the parsed copy saved before.
        File.WriteAllText(file, Red.Replace("#f00", "#00f"));

        using var picture = ((Sprite)new ArtSource(folder).Load("square", typeof(Sprite))!).ToBitmap();

        // The folder goes before the check, so a wrong colour doesn't leave it behind.
        Directory.Delete(folder, recursive: true);
        Assert.Equal(SKColors.Red, picture.GetPixel(4, 4));
    }
}
