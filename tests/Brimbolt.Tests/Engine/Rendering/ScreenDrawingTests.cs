/*
 * Draws panels, widgets, images and texture views on an easel and checks the colour of chosen
 * pixels. Positions given to Expect count from the middle of the screen with y upwards, and
 * untouched pixels are black. Where order is tested, the patches overlap in the middle, so the
 * colour there tells which was drawn last; a test then changes one property and looks again.
 */
using static Brimbolt.Tests.Easel;

namespace Brimbolt.Tests;

public sealed class ScreenDrawingTests
{
    [Fact]
    public void Widgets_are_drawn_by_panel_then_depth_then_tree_order()
    {
        using var easel = new Easel();
        var panel = Put(new Panel { Depth = 1 }, easel.Root);
        var first = Put(Patch(Red), panel.Node);
        Put(Patch(Green), panel.Node, z: 100);
        Put(Patch(Blue, depth: 999), easel.Root);
        // Both patches in the panel have the same depth, so the later one in the tree wins and its
        // z of 100 plays no part. The blue patch loses in spite of its depth of 999, because
        // panels are compared before widgets.
        Expect(Green);
        first.Depth = 1;
        Expect(Red);

        Assert.Equal(1, panel.OriginalDepth);
        panel.Depth = -1;
        Expect(Blue);
        Assert.Equal(1, panel.OriginalDepth);
        // Sorting order outranks panel depth: the panel comes back to the front although its depth
        // is still -1.
        panel.SortingOrder = 1;
        Expect(Red);
    }

    [Fact]
    public void Panels_clip_and_fade_widgets_and_renderers_alike()
    {
        using var easel = new Easel();
        var outer = Put(new Panel { ClipRegion = Rect.Around(default, new(400)), Alpha = 0.5f }, easel.Root);
        var inner = Put(new Panel { ClipRegion = Rect.Around(default, new(400)), ClipOffset = new(100, 0) }, outer.Node);
        var holder = Put(new Widget { Alpha = 0.5f }, inner.Node);
        Put(Patch(Red, 600), holder.Node, y: 300);
        Put(Block(Green, 600), holder.Node, y: -300);
        Expect(new(0.25f, 0, 0), 0, 100);
        Expect(new(0, 0.25f, 0), 0, -100);
        // The outer panel shows x from -200 to 200 and the inner one, moved by 100, from -100 to
        // 300, which leaves -100 to 200. So -120 fails the inner clip, 220 the outer one, and a y
        // of 220 both.
        foreach (var (x, y) in new[] { (-120, 100), (220, 100), (0, 220), (-120, -100), (0, -220) })
        {
            Expect(Color.Black, x, y);
            // Shows takes a world position, and 640 of these pixels make one world unit on the
            // screen layer.
            Assert.False(inner.Shows(new Vector2(x, y) / 640));
        }

        Assert.True(inner.Shows(default));
        Assert.Equal(0.25f, holder.FinalAlpha);
    }

    [Fact]
    public void A_renderer_in_a_panel_takes_a_depth_among_the_widgets_or_a_queue_among_the_panels()
    {
        using var easel = new Easel();
        var panel = Put(new Panel { Depth = 10001, SortingOrder = 50 }, easel.Root);
        var group = Put(new RenderGroup { Depth = 1 }, panel.Node);
        var block = Put(Block(Green, 100), group.Node);
        Put(Patch(Red, depth: 2), panel.Node);
        Expect(Red);
        group.Depth = 3;
        Expect(Green);

        // A render queue set on the material overrides the group's depth of 3: one below the
        // panel's first queue puts the block behind all of the panel, five above it in front. A
        // panel of greater depth still covers it.
        block.Material.RenderQueue = panel.StartingRenderQueue - 1;
        Expect(Red);
        block.Material.RenderQueue = panel.StartingRenderQueue + 5;
        Expect(Green);
        Put(Patch(Blue), Put(new Panel { Depth = 10002, SortingOrder = 50 }, easel.Root).Node);
        Expect(Blue);
    }

    /// <summary>
    /// The image reaches 300 to the side and 100 up. Auto keeps the frame's red border at its own
    /// width, so 260 is green, while Stretch widens the border past that point. KeepAspect narrows
    /// the square sprite to 200 by 200, which ends at x = 100. Tiles are laid from the top edge
    /// down, so red comes round again at y = -60.
    /// </summary>
    [Theory]
    [InlineData("frame", SpriteFit.Auto, 260, 60, 0x00ff00)]
    [InlineData("frame", SpriteFit.Auto, 280, 0, 0xff0000)]
    [InlineData("frame", SpriteFit.Stretch, 260, 0, 0xff0000)]
    [InlineData("halves", SpriteFit.KeepAspect, 88, 40, 0xff0000)]
    [InlineData("halves", SpriteFit.KeepAspect, 112, 40, 0x000000)]
    [InlineData("halves", SpriteFit.Tile, 200, -60, 0xff0000)]
    [InlineData("halves", SpriteFit.Tile, 200, 12, 0x0000ff)]
    public void An_image_covers_its_rectangle_as_its_fit_says(string sprite, SpriteFit fit, int x, int y, int color)
    {
        using var easel = new Easel();
        Put(new Image(sprite, 600, 200) { Fit = fit }, easel.Root);
        Expect(Color.Hex(color), x, y);
    }

    [Theory]
    [InlineData(FillDirection.Right, -80, 0)]
    [InlineData(FillDirection.Clockwise, 88, 88)]
    [InlineData(FillDirection.CounterClockwise, -88, 88)]
    public void A_quarter_filled_image_shows_only_where_it_starts(FillDirection fill, int x, int y)
    {
        using var easel = new Easel();
        Put(new Image("white", 200, 200) { Fill = fill, FillAmount = 0.25f }, easel.Root);
        // Filling to the right shows x from -100 to -50, and the two round fills start at the top
        // and show the upper quarter on their own side. The black points lie just past the middle
        // and in the mirrored place.
        Expect(Color.White, x, y);
        Expect(Color.Black, x / 4, -Math.Abs(y / 4));
        Expect(Color.Black, -x, y == 0 || x != 0 ? y : -y);
    }

    [Fact]
    public void An_image_hangs_from_its_pivot_and_can_be_greyed()
    {
        using var easel = new Easel();
        Put(new Image("halves") { Pivot = Pivot.TopLeft, Grey = true }, easel.Root);
        Expect(new(0.3f, 0.3f, 0.3f), 100, -20);
        Expect(Color.Black, -20, -20);
    }

    [Fact]
    public void A_texture_view_shows_what_its_camera_films_even_while_that_is_hidden()
    {
        using var easel = new Easel();
        var picture = new RenderTexture(512, 512);
        var camera = Put(new Camera { Size = 1, LayerMask = Layers.Mask(Layers.Preview), Target = picture }, x: -1000);
        (camera.Node.Layer, camera.Subject) = (Layers.Preview, camera.Node);
        Put(Block(Red), camera.Node, x: 1, y: 0.5f);
        var view = Put(new TextureView { MainTexture = picture, Size = new(200) }, easel.Root, y: 300);
        // The view covers x from -100 to 100 and y from 200 to 400. The block's centre, at the
        // camera's right edge and half way up its upper half, lands on (100, 350), so 80 is red
        // and 120 lies outside the view.
        Expect(Red, 80, 350);
        Expect(Color.Black, 120, 350);

        camera.Node.SetActive(false);
        view.Alpha = 0.5f;
        Expect(new(0.5f, 0, 0), 80, 350);
        picture.Destroy();
        Expect(Color.Black, 80, 350);
    }
}
