/*
 * Sets up what the drawing tests share: two test sprites, a camera for the world and one for the
 * screen, and a root panel measured in layout pixels. Tests put components under the root or into
 * the world and then call Expect, which takes a screenshot and compares one pixel. Disposing the
 * easel disposes its stage.
 */
using SkiaSharp;

namespace Brimbolt.Tests;

/// <summary>A stage with a world camera and a screen, which reads colours off small pictures of them.</summary>
public sealed class Easel : IDisposable
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Layout pixels for each pixel of the picture, so positions closer than 4 can fall on the same
    /// one.
    /// </summary>
    private const int Shrink = 4;

    public Easel()
    {
        // SVG counts y downwards, so halves is red above blue, and frame is a red border of 32
        // around green, matching its slices.
        Stage = new Stage(new MemorySource
        {
            ["halves"] = Svg(
                "halves",
                "",
                """<rect width="128" height="64" fill="#f00"/><rect y="64" width="128" height="64" fill="#00f"/>"""),
            ["frame"] = Svg(
                "frame",
                """data-slice="32 32 32 32" """,
                """<rect width="128" height="128" fill="#f00"/><rect x="32" y="32" width="64" height="64" fill="#0f0"/>"""),
        });
        World = Node.Spawn("World camera").Add(new Camera { ClearColor = Color.Black });
        // The higher depth draws the screen over the world, and the mask limits this camera to the
        // UI layer.
        Node.Spawn("Screen camera").Add(new Camera { Size = 1, Depth = 1, LayerMask = Layers.Mask(Layers.UI) });
        // At this scale 640 units of the root make one world unit, so children can be placed in
        // layout pixels.
        Root = new Node("Screen").OnLayer(Layers.UI).Scaled(1 / 640f).With(new Panel()).Enter();
    }

    public Stage Stage { get; }

    public Camera World { get; }

    public Node Root { get; }

    public static Image Patch(Color color, float size = 200, int depth = 0) =>
        new("white", size, size) { Color = color, Depth = depth };

    public static SpriteRenderer Block(Color color, float size = 1) => new("white") { Color = color, Size = new(size) };

    /// <summary>
    /// Returns the component instead of its node, so that a test can go on changing it.
    /// </summary>
    public static T Put<T>(T component, Node? parent = null, float x = 0, float y = 0, float z = 0) where T : Component
    {
        new Node().At(x, y, z).With(component).Enter(parent);
        return component;
    }

    /// <summary>Checks the colour so many layout pixels right of and above the centre of the screen.</summary>
    public static void Expect(Color expected, int x = 0, int y = 0, float blend = 1)
    {
        using var picture = Screenshot.Bitmap(Screen.Width / Shrink, blend);
        // The picture's rows run downwards, hence the minus for y. Integer division makes 65 right
        // of the centre 16 picture pixels.
        var seen = picture.GetPixel(picture.Width / 2 + x / Shrink, picture.Height / 2 - y / Shrink);
        var wanted = expected.ToSkia();
        // Channels run from 0 to 255, so a distance below 8 forgives slight rounding. Alpha is not
        // compared.
        Assert.True(Vector3.Distance(Channels(seen), Channels(wanted)) < 8, $"At ({x}, {y}): {seen}, not {wanted}");
    }

    public void Dispose() => Stage.Dispose();

    private static Vector3 Channels(SKColor color) => new(color.Red, color.Green, color.Blue);

    private static Sprite Svg(string name, string attributes, string shapes) =>
        new(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" {attributes}>{shapes}</svg>""");
}
