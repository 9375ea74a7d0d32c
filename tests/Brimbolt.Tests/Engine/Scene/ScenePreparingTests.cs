/*
 * Checks that preparing a scene loads the sprites that are about to show, and no others. Art
 * stands in as the source of resources and records each path it is asked for, so the list tells
 * both what was looked up and when. The scene has a world sprite, a visible screen image and two
 * hidden ones.
 */
namespace Brimbolt.Tests;

public sealed class ScenePreparingTests
{
    [Fact]
    public void Preparing_looks_up_what_shows_so_that_the_frame_after_need_not()
    {
        List<string> asked = [];
        using var stage = new Stage(new Art(asked));
        Node.Spawn("World camera").Add(new Camera());
        Node.Spawn("Screen camera").Add(new Camera { Size = 1, Depth = 1, LayerMask = Layers.Mask(Layers.UI) });
        new Node().With(new SpriteRenderer { SpriteName = "role" }).Enter();
        new Node("Screen").Holding(
                new Node().With(new Image("backdrop", 100, 100), new Label("Play", 30)),
                new Node().With(new Image("dialog", 100, 100)).Out(out var dialog).Hidden())
            .OnLayer(Layers.UI).Scaled(1 / 640f).With(new Panel()).Enter();
        new Node().With(new Image("closed")).Hidden().Enter();

        stage.Runtime.Scene.Prepare();
        // The hidden dialog and the closed image must not be looked up yet.
        Assert.Equal(["role", "backdrop"], asked);

        // What comes to show later is looked up by the frame, and only that.
        dialog.SetActive(true);
        using var picture = Screenshot.Bitmap(180);
        // Drawing adds the dialog alone: role and backdrop would appear twice if the frame asked
        // for them again.
        Assert.Equal(["role", "backdrop", "dialog"], asked);
    }

    private sealed class Art(List<string> asked) : IResourceSource
    {
        public object? Load(string path, Type type)
        {
            asked.Add(path);
            // The path is recorded even when the answer is null, so a lookup of another type would
            // show in the list too.
            return type == typeof(Sprite) ? new Sprite(path, """<svg viewBox="0 0 4 4"/>""") : null;
        }
    }
}
