/*
 * Puts sprites, blocks, lines, trails and cameras into the world and checks pixels of the
 * resulting picture. One world unit is 128 pixels, and Expect counts from the middle of the
 * screen, so something at x = 1 is looked for at 128. Tests usually draw, change one property and
 * draw again, which also shows that nothing from the earlier picture lingers. The last test
 * measures memory instead of colours.
 */
using SkiaSharp;
using static Brimbolt.Tests.Easel;

namespace Brimbolt.Tests;

public sealed class WorldDrawingTests
{
    [Fact]
    public void A_sprite_stands_upright_at_its_own_size_and_follows_node_and_camera()
    {
        using var easel = new Easel();
        var sprite = Put(new SpriteRenderer("halves"), x: 1, y: 102);
        easel.World.Node.Position = new(0, 100, -10);
        // The sprite is 1 unit right of and 2 above the camera, which gives (128, 256). It reaches
        // about 64 pixels up and down from there: 56 still hits it and 72 doesn't.
        Expect(Red, 128, 256 + 56);
        Expect(Blue, 128, 256 - 56);
        Expect(Color.Black, 128, 256 + 72);
        Assert.Equal(new Vector2(360 + 128, 640 + 256), easel.World.WorldToScreen(sprite.Node.Position));
        // The way back gives the sprite's own z of 0, not the camera's -10.
        Assert.Equal(sprite.Node.Position, easel.World.ScreenToWorld(new(360 + 128, 640 + 256)));

        sprite.Node.Angle = 90;
        // Angles turn counter-clockwise, so the red upper half now lies on the left.
        Expect(Red, 128 - 32, 256);
        Expect(Blue, 128 + 32, 256);
    }

    [Fact]
    public void Renderers_are_drawn_by_sorting_order_then_z_then_tree_order()
    {
        using var easel = new Easel();
        var (first, second) = (Put(Block(Red)), Put(Block(Green)));
        Expect(Green);
        // A smaller z is nearer to the camera, which stands at a negative z and looks towards the
        // blocks.
        first.Node.Position = new(0, 0, -1);
        Expect(Red);
        second.SortingOrder = 1;
        Expect(Green);
        // The world camera doesn't film the preview layer, so the green block drops out and the
        // red one behind it shows.
        second.Node.Layer = Layers.Preview;
        Expect(Red);
    }

    [Fact]
    public void Groups_and_shared_materials_colour_a_whole_rig()
    {
        using var easel = new Easel();
        var (group, material) = (Put(new RenderGroup()), new Material());
        Put(Block(Color.White), group.Node, x: -1).Material = material;
        Put(Block(Color.White), group.Node, x: 1).Material = material;
        material.SetColor("_Color", new(1, 1, 0));
        group.Color = new(0, 1, 1, 0.5f);
        // White times the material's (1, 1, 0) times the group's (0, 1, 1) is pure green, and the
        // group's alpha of 0.5 halves it over black. Both colours are set after the blocks were
        // put in place, so they must be read when drawing.
        Expect(new(0, 0.5f, 0), -128);
        Expect(new(0, 0.5f, 0), 128);
    }

    /// <summary>
    /// Half way through a move of 1 unit the block is seen at 0.5, or 64 pixels. A jump of 2.5
    /// units in one step counts as a placement: blending would show the block at 160, but it must
    /// already stand at 320.
    /// </summary>
    [Theory]
    [InlineData(1, 64)]
    [InlineData(2.5f, 320)]
    public void A_picture_between_steps_blends_a_move_but_not_a_placement(float move, int seenAt)
    {
        using var easel = new Easel();
        var block = Put(Block(Red, size: 0.25f));
        easel.Stage.Step();
        Expect(Red);
        block.Node.Position = new(move, 0, 0);
        easel.Stage.Step();
        Expect(Red, seenAt, blend: 0.5f);
    }

    [Fact]
    public void The_dots_of_a_line_follow_its_points_and_march_with_the_material()
    {
        using var easel = new Easel();
        var line = Put(new Polyline { Points = [default, new(2, 0, 0), new(2, 2, 0)], Width = 0.25f, Spacing = 4, Color = Red });
        line.Material.MainTexture = Sprite.Find("dot");
        // Dots lie spacing times width apart, 4 * 0.25 = 1 unit. The point (2, 1) is 3 units along
        // the line, past the corner, and so on a dot, while 32 pixels is a quarter unit and falls
        // between two. An offset of -0.25 moves the dots on by just that quarter.
        Expect(Red, 256, 128);
        Expect(Color.Black, 32);
        line.Material.TextureOffset = new(-0.25f, 0);
        Expect(Red, 32);
    }

    [Fact]
    public void A_trail_marks_the_way_its_node_came_until_it_fades()
    {
        using var easel = new Easel();
        var trail = Put(new Trail { HeadColor = Red, TailColor = Red, EndWidth = 0.4f });
        for (var y = 0; y < 4; y++)
        {
            trail.Node.Position = new(0, y, 0);
            easel.Stage.Step();
        }

        // This is y = 1.5, where the node never stood: the trail has to fill the way between two
        // steps.
        Expect(Red, 0, 192);
        easel.Stage.Run(0.3f);
        Expect(Color.Black, 0, 192);
    }

    [Fact]
    public void A_missing_sprite_is_reported_once()
    {
        using var easel = new Easel();
        Put(new SpriteRenderer("nothing"));
        Put(new Image("nothing"), easel.Root);
        Expect(Color.Black);
        // The sprite renderer and the image ask for the same missing name, yet only one warning
        // may come of it.
        Assert.Contains("nothing", Assert.Single(easel.Stage.Log.Warnings));
    }

    [Fact]
    public void A_busy_scene_allocates_nothing_once_warm()
    {
        using var easel = new Easel();
        var spinner = Put(new Trail()).Node;
        for (var i = 0; i < 300; i++)
        {
            Put(new SpriteRenderer("halves") { Color = i % 2 == 0 ? Red : Color.White }, spinner, i % 5 - 2, i % 9 - 4);
        }

        var emitter = Put(new ParticleEmitter { Rate = 800, Loop = true, Prewarm = true, Speed = (1, 3) });
        Put(new Polyline { Points = [default, Vector3.One] }).Material.MainTexture = Sprite.Find("dot");
        var clipped = Put(new Panel { ClipRegion = Rect.Around(default, new(300)) }, easel.Root).Node;
        Put(new Image("frame", 300, 200) { FillAmount = 0.5f }, clipped);
        Put(new Image("halves") { Fill = FillDirection.Clockwise, FillAmount = 0.3f }, clipped);
        Put(new Image("halves", 300, 300) { Fit = SpriteFit.Tile }, clipped);
        var picture = Put(new Camera { Target = new(64, 64) }).Target;
        Put(new TextureView { MainTexture = picture, Size = new(100), Alpha = 0.5f }, clipped);
        var labels = Enumerable.Range(0, 30)
            .Select(i => Put(new Label($"Level [ffcc00]{i}", 40) { OutlineWidth = 4 }, easel.Root, y: 40 * i - 600)).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(45, 80));
        // Drawing straight to one small surface leaves the making of screenshots out of the
        // measurement.
        var (canvas, renderer) = (surface.Canvas, easel.Stage.Runtime.Get<SceneRenderer>());

        // The first frames may allocate, as caches and buffers fill up. They also touch all 30
        // labels once, so the measured frames change labels that were drawn before.
        Play(30);
        Assert.Equal(0, Garbage.OfEach(() => Play(10)));
        // Shows that the emitter was really busy, as an idle one would allocate nothing either.
        Assert.Equal(400, emitter.Count);

        // One label is changed per frame, so frames must not exceed the 30 labels.
        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                spinner.Angle += 3;
                labels[i].Alpha = 0.5f;
                labels[i].Node.Angle += 3;
                spinner.Position += new Vector3(0.01f, 0, 0);
                easel.Stage.Step();
                renderer.Draw(canvas, SKRect.Create(45, 80), blend: 0.5f);
            }
        }
    }
}
