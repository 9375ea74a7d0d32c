/*
 * Fills the background of a map piece with endless glints, leaves or bobbing balloons. Depth is
 * given to the parts and not to the root, so the root can be placed without losing it. The
 * emitters are prewarmed, so a piece comes into view with its air already full.
 */
namespace Brimbolt.Content;

/// <summary>What drifts in the air of a map piece, behind everything that can be touched.</summary>
public static class SceneryEffects
{
    private const float Depth = 4;

    /// <summary>
    /// The area over which glints and leaves are born, so that they are spread through the piece
    /// and do not stream from one point.
    /// </summary>
    private static Vector2 PieceSize => new(5.6f, 15);

    [Template(Fx.Folder + "Effect_Stars")]
    public static Node Motes() => Fx.Group(Glints(5, Color.White.WithAlpha(0.6f)));

    [Template(Fx.Folder + "Effect_Stars2")]
    public static Node NightStars() => Fx.Group(Glints(12, Color.White.WithAlpha(0.8f), Fx.Ice.WithAlpha(0.8f)));

    /// <summary>
    /// The periods differ, 3.4 s against 4.3 s, so the two do not bob in step.
    /// </summary>
    [Template(Fx.Folder + "Effect_Airballoon")]
    public static Node Balloons() => Fx.Group(Balloon(-1.7f, 1.2f, 0.6f, 3.4f), Balloon(1.5f, 5.5f, 0.45f, 4.3f));

    /// <summary>
    /// Four leaves a second, living 3 to 5 s, keep some 12 to 20 in the air.
    /// </summary>
    [Template(Fx.Folder + "Effect_Leaf")]
    public static Node Leaves() => Fx.Group(Fx.Emitter("leaves", new()
    {
        Sprites = ["leaf"],
        Rate = 4,
        Loop = true,
        Prewarm = true,
        Area = PieceSize,
        Direction = 160,
        Spread = 40,
        Speed = (0.5f, 1),
        Size = (0.22f, 0.36f),
        Lifetime = (3, 5),
        Angle = (0, 360),
        Spin = (-80, 80),
        AlphaOverLife = [0, 0.85f, 0.85f, 0.85f, 0],
    }).At(0, 0, Depth));

    /// <summary>
    /// Slowing by 3 lengthens each glint to between 1.5 and 2.7 s but leaves the rate alone, so
    /// three times as many show at once.
    /// </summary>
    private static Node Glints(float rate, params Color[] colors) =>
        Fx.Twinkles(rate, PieceSize, colors).At(0, 0, Depth).Slowed(3).Tuned(glints => glints.Prewarm = true);

    private static Node Balloon(float x, float y, float scale, float seconds) => new Node("balloon").At(x, y, Depth).Scaled(scale)
        .With(new SpriteRenderer("balloon") { Alpha = 0.7f })
        .With(new Animator(new AnimationClip("float", seconds).Looping().Y("", 0, 0.3f, 0).Angle("", -3, 3, -3)));
}
