/*
 * Builds the star pickups, the props and the label that rises when something is gained. The star
 * templates differ in their type and go through one private Star method, which adds the trigger
 * and the look. Props are made from the enumeration, with a bubble picture and no collider. The
 * label's clip is a single shared object, so a change to it would show in all labels.
 */
using static Brimbolt.Game.ObstacleGold;

namespace Brimbolt.Content;

/// <summary>The star pickup, the props that it may turn into, and the label of its gain.</summary>
public static class PickupTemplates
{
    private const string Folder = ElementParts.Obstacles;

    /// <summary>Larger than the star, so that a near miss still collects it.</summary>
    private const float Reach = 0.36f;

    /// <summary>Made once, since a label is built for every star.</summary>
    private static readonly AnimationClip Rise = new AnimationClip("rise", 0.55f)
        .Y("Label", (0, 20), (0.55f, 80, Ease.OutCubic))
        .Scale("Label", (0, 0.4f), (0.16f, 1, Ease.OutBack))
        .Alpha("Label", (0, 1), (0.3f, 1), (0.55f, 0));

    /// <summary>
    /// Both names build the same star, so saved pieces may use either.
    /// </summary>
    [Template(Folder + "Gold")]
    [Template(Folder + "Stars")]
    public static Node Star() => Star(ObstacleGoldType.Stars);

    /// <summary>The star that never turns into a prop.</summary>
    [Template(Folder + "Gold_1")]
    [Template(Folder + "Stars_1")]
    public static Node SteadfastStar() => Star(ObstacleGoldType.Stars_1).Configure<ObstacleGold>(star => star.NotChange = true);

    /// <summary>
    /// It differs from SteadfastStar in type and also leaves NotChange as it is.
    /// </summary>
    [Template(Folder + "Gold_2")]
    [Template(Folder + "Stars_2")]
    public static Node SpareStar() => Star(ObstacleGoldType.Stars_2);

    /// <summary>
    /// The comparison keeps the members whose value lies above star, so the enumeration's order
    /// matters. A member's name also forms its sprite name, "pickup_" plus the name, so a new one
    /// needs that picture.
    /// </summary>
    [TemplateSet]
    public static IEnumerable<Template> Props() => Enum.GetValues<PropObstacleType>()
        .Where(prop => prop > PropObstacleType.star)
        .Select(prop => new Template($"{Folder}Prop_{prop}", () => Prop(prop)));

    /// <summary>
    /// The figure must be called "Label", the path that all tracks of Rise use.
    /// </summary>
    [Template(ViewModule.Folder + "UIWaftingScoreLabel")]
    public static Node Gain() => Kit.Group("gain", Kit.Figure("Label", 38, 160)).With(new Animator(Rise));

    /// <summary>
    /// The Animator sits on "jinbi" and moves its children, so the trigger on the parent stays
    /// still. In one loop the star swings once while the glow pulses twice.
    /// </summary>
    private static Node Star(ObstacleGoldType type) => ElementParts.Obstacle(
        new ObstacleGold { type = type },
        new CircleCollider(Reach) { IsTrigger = true },
        new Node("jinbi").At(0, 0, Fx.BehindRole).Holding(Fx.Glow(Fx.Gold.WithAlpha(0.6f), 1.1f), Fx.Picture("star", "star_1"))
            .With(new Animator(new AnimationClip("idle", 1.6f).Looping()
                .Angle("star", -8, 8, -8)
                .Scale("glow", 1, 1.15f, 1, 1.15f, 1))));

    /// <summary>
    /// The tracks begin and end on equal values, so the 1.4 s loop closes without a jump; the
    /// bubble bobs once and squashes twice in that time.
    /// </summary>
    private static Node Prop(PropObstacleType prop) =>
        Fx.Group(Fx.Glow(Color.White, 1.6f), Fx.Picture("bubble", $"pickup_{prop}"), Fx.Twinkles(4, new(1), Color.White))
            .BehindTheRole()
            .With(new GoldMuti(), new Animator(new AnimationClip("float", 1.4f).Looping()
                .Y("bubble", -0.04f, 0.04f, -0.04f)
                .Squash("bubble", 1, 1.05f, 1, 1.05f, 1)));
}
