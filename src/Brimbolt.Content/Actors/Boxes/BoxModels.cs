/*
 * Builds the four reward boxes and the camera that renders them off screen. Box assembles a node
 * tree with an Animator at its root, and Clips supplies the movements, which reach their nodes by
 * path, so the names given in Box and the path constants have to agree. Halo and Fountain make the
 * effects around the box; they start hidden and no clip here shows them. The boxes are registered
 * under the path prefix that Camera_RenderTex defines.
 */
namespace Brimbolt.Content;

/// <summary>The reward boxes, from wooden to royal, and the camera that films them.</summary>
public static class BoxModels
{
    /// <summary>
    /// Numbers run from 1 up to this count. Raising it to 5 also calls for the sprites "box_5" and
    /// "box_5_open".
    /// </summary>
    private const int Kinds = 4;
    private const float Floor = -1.05f;
    private const string Body = "Body";
    /// <summary>
    /// Paths start at the node that has the Animator. Box names these two nodes without the "Body/"
    /// prefix, because they are children of Body.
    /// </summary>
    private const string Shut = "Body/Shut";
    private const string Opened = "Body/Opened";

    /// <summary>
    /// The camera's mask and the layer of the tree must both be Preview, or the camera would not
    /// draw the models. Camera and Camera_RenderTex share the one "Models" node.
    /// </summary>
    [Template(Camera_RenderTex.TemplatePath)]
    public static Node PreviewCamera() => new Node()
        .Holding(new Node("Models").Out(out var models))
        .With(
            new Camera { Size = 1.6f, LayerMask = Layers.Mask(Layers.Preview), Subject = models, Offscreen = true },
            new Camera_RenderTex { obj = models })
        .OnLayer(Layers.Preview);

    [TemplateSet]
    public static IEnumerable<Template> Boxes() =>
        Enumerable.Range(1, Kinds)
            .Select(kind => new Template($"{Camera_RenderTex.boxPath}box_{kind}", () => Box($"box_{kind}")));

    /// <summary>
    /// Body's origin lies on the floor and both pictures are raised above it, so squashing or
    /// tilting Body pivots at the foot of the box.
    /// </summary>
    private static Node Box(string sprite) => new Node().With(new Animator(Clips())).Holding(
        Halo("baoxiang1", scale: 0.95f, sparkles: 5),
        Halo("baoxiang2", scale: 1, sparkles: 14),
        new Node("Shadow").At(0, Floor + 0.06f)
            .With(new SpriteRenderer("dot") { Size = new(2.3f, 0.36f), Color = Color.Hex(0x2b1b3d, 0.25f) }),
        new Node(Body).At(0, Floor).Holding(
            new Node("Shut").At(0, 0.94f).With(new SpriteRenderer(sprite)),
            new Node("Opened").At(0, 1.21f).With(new SpriteRenderer($"{sprite}_open")).Hidden()),
        new Node("baoxiang3").With(Fountain()).Hidden());

    /// <summary>
    /// The Animator sits on Rays itself, hence the empty path. A linear turn of 360 degrees ends
    /// where it began, so the loop shows no jump or slowing.
    /// </summary>
    private static Node Halo(string name, float scale, float sparkles) => new Node(name).Hidden().Holding(
        new Node("Rays").Scaled(scale).With(
            new SpriteRenderer("box_rays"),
            new Animator(new AnimationClip("turn", 12).Looping().Eased(Ease.Linear).Angle("", 0, -360))),
        new Node("Sparkles").With(new ParticleEmitter
        {
            Sprites = ["box_sparkle"],
            Colors = [Color.White, Color.Hex(0xfff07a)],
            Rate = sparkles,
            Loop = true,
            Prewarm = true,
            Radius = (0.7f, 1.25f),
            Speed = 0.15f,
            Lifetime = (0.6f, 0.9f),
            Size = (0.2f, 0.42f),
            SizeOverLife = [0, 1, 0],
            SortingOrder = 1,
        }));

    private static ParticleEmitter Fountain() => new()
    {
        Sprites = ["icon_star", "box_sparkle"],
        Burst = 14,
        Area = new(1.1f, 0.1f),
        Spread = 60,
        Speed = (2.6f, 4.4f),
        Gravity = 7,
        Lifetime = (0.5f, 0.75f),
        Size = (0.24f, 0.4f),
        Spin = (-240, 240),
        SizeOverLife = [0.5f, 1, 1, 0.4f],
        SortingOrder = 1,
    };

    /// <summary>
    /// Open swaps the pictures at 0.1 s, the moment of its deepest squash (0.78), which masks the
    /// change. Open2 sets both pictures from its start, so it does not rely on Open having played.
    /// Open3 and Opening have no Active track and leave the choice of picture alone.
    /// </summary>
    private static AnimationClip[] Clips() =>
    [
        Clip(BoxAnimType.Ilde, 2).Looping().Squash(Body, 1, 1.025f, 1),

        // It drops from within the picture, fading in, so that the picture's edge never cuts it.
        Clip(BoxAnimType.Bron, 0.5f)
            .Y(Body, (0, 0.65f), (0.2f, 0, Ease.InQuad))
            .Alpha(Shut, (0, 0), (0.1f, 1))
            .Squash(Body, (0, 1.05f), (0.2f, 1.1f), (0.28f, 0.8f), (0.4f, 1.08f), (0.5f, 1)),
        Clip(BoxAnimType.Open, 0.45f)
            .Active(Shut, (0, true), (0.1f, false))
            .Active(Opened, (0, false), (0.1f, true))
            .Squash(Body, (0, 1), (0.1f, 0.78f), (0.2f, 1.09f), (0.32f, 0.95f), (0.45f, 1)),
        Clip(BoxAnimType.Open2, 0.35f).Active(Shut, false).Active(Opened, true).Squash(Body, 1, 0.84f, 1.08f, 0.97f, 1),
        Clip(BoxAnimType.Open3, 1.3f).Looping()
            .Y(Body, (0, 0), (0.15f, 0), (0.35f, 0.35f, Ease.OutQuad), (0.55f, 0, Ease.InQuad))
            .Angle(Body, (0.15f, 0), (0.28f, 5), (0.42f, -5), (0.55f, 0))
            .Squash(Body, (0, 1), (0.15f, 0.86f), (0.28f, 1.08f), (0.55f, 1), (0.63f, 0.88f), (0.8f, 1)),
        Clip(BoxAnimType.Opening, 1.6f).Looping().Angle(Body, (0, 0), (0.1f, 3), (0.2f, -3), (0.3f, 2), (0.4f, -2), (0.5f, 0)),

        // The slot stays empty while the box's icon is still flying to it.
        Clip(BoxAnimType.Bron1, 1.2f)
            .Scale(Body, (0, 0), (0.8f, 0), (1.2f, 1, Ease.OutBack))
            .Scale("Shadow", (0, 0), (0.8f, 0), (1.1f, 1)),
    ];

    /// <summary>
    /// The state name is the enum member's own text, so BoxAnimType.Ilde gives a clip called "Ilde"
    /// and renaming a member renames its clip.
    /// </summary>
    private static AnimationClip Clip(BoxAnimType type, float seconds) => new(type.ToString(), seconds);
}
