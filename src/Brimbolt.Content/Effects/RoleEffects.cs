/*
 * Layers emitters, glows and flames round the role, mostly at positive depths so that its face
 * stays in view. Wakes emit in world space and trail behind the motion, while glows and flames
 * move along with their node. The sprint's effects need the larger offset, because they are
 * mounted nearer the camera.
 */
namespace Brimbolt.Content;

/// <summary>What goes with the role as it flies, sprints and rides.</summary>
public static class RoleEffects
{
    /// <summary>The sprint puts its effects a unit in front of the role.</summary>
    private const float BehindSprinter = 1 + Fx.BehindRole;

    /// <summary>
    /// At 36 puffs a second, each living 0.55 s at most, about 20 are alive at once.
    /// </summary>
    [Template(Fx.Folder + "Effect_Role")]
    public static Node Flight() => Fx.Group(
        Fx.Wake("fx_smoke", 36, 0.3f, Color.White).At(0, -0.2f, Fx.BehindRole),
        Fx.Wake("fx_spark", 30, 0.3f, Fx.Gold, Color.White).At(0, 0, Fx.BehindRole));

    /// <summary>
    /// Glows 1.2 units wide, shed 60 times a second, overlap into one smear along the path.
    /// </summary>
    [Template(Fx.Folder + "Effect_canying")]
    public static Node Afterimage() => Fx.Group(Fx.Wake("fx_glow", 60, 1.2f, Fx.Ice).At(0, 0, Fx.BehindRole));

    /// <summary>
    /// The rays end up 0.3 behind the role, as 1.3 less the unit in front; the sparks get no offset
    /// and pass before it.
    /// </summary>
    [Template(Fx.Folder + "Effect_StarsBoom")]
    public static Node SprintWindUp() => Fx.Group(
        Fx.Flash("fx_rays", Fx.Gold, 6, 0.5f).At(0, 2, BehindSprinter),
        Fx.Sparks(26, 12, Fx.Gold, Color.White, Fx.Ice).At(0, 2));

    /// <summary>
    /// The two smokes are turned to opposite sides, and the ring is flattened to 5 by 1.75 units,
    /// so the blast seems to spread along the ground.
    /// </summary>
    [Template(Fx.Folder + "Effect_TakeOff")]
    public static Node TakeOff() => Fx.Group(
        Fx.Smoke(8, 10, 0.9f).Fanned(30).Turned(90),
        Fx.Smoke(8, 10, 0.9f).Fanned(30).Turned(-90),
        Fx.Ring(Color.White, 5, 0.45f).Scaled(1, 0.35f),
        Fx.Flash("fx_burst", Fx.Gold, 2.4f));

    /// <summary>
    /// The wind has no spread and falls straight down from an area raised by 4 units. In its 0.3 s
    /// a streak covers 4.2 to 6.6 units, and it fades in and out so that neither end pops.
    /// </summary>
    [Template(Fx.Folder + "Effect_Jet03")]
    public static Node Sprint() => Fx.Group(
        Fx.Glow(Fx.Gold, 3).At(0, 0, BehindSprinter),
        Fx.Flame(2.6f).At(0, 0.45f, BehindSprinter),
        Fx.Wake("fx_star", 50, 0.4f, Fx.Gold, Color.White, Fx.Fire).At(0, -1.2f, BehindSprinter),
        Fx.Emitter("wind", new()
        {
            Sprites = ["fx_streak"],
            Rate = 45,
            Loop = true,
            Area = new(5.6f, 10),
            Direction = 180,
            Spread = 0,
            Speed = (14, 22),
            Size = (0.1f, 0.24f),
            Lifetime = 0.3f,
            AlphaOverLife = [0, 0.8f, 0],
        }).At(0, 4));

    /// <summary>
    /// The flame's tongue hangs 0.34 × 1.2 below its node, at about -1.53, which is where the glow
    /// is centred; the smoke starts lower still. The "ignite" clip moves nothing: it is there to
    /// play the sound.
    /// </summary>
    [Template(Fx.Folder + "Effect_TailFlame")]
    public static Node RocketExhaust() => Fx.Group(
        Fx.Wake("fx_smoke", 36, 0.65f, Color.White).At(0, -1.9f, Fx.BehindRole),
        Fx.Glow(Fx.Fire, 1.8f).At(0, -1.5f, Fx.BehindRole),
        Fx.Flame(1.2f).At(0, -1.12f, Fx.BehindRole))
        .With(new Animator(new AnimationClip("ignite", 0.1f).Sounding("rocket_roar")));

    [Template(Fx.Folder + "Effect_Appear")]
    public static Node Appearance() => Fx.Group(
        Fx.Smoke(9, 4),
        Fx.Ring(Color.White, 2),
        Fx.Sparks(10, 6, Fx.Gold, Color.White));

    /// <summary>
    /// The glow is stretched to three times its height, and the narrow fan sends the sparks up
    /// along that column.
    /// </summary>
    [Template(Fx.Folder + "Effect_Teleporting")]
    public static Node Teleport() => Fx.Group(
        Fx.Flash("fx_glow", Fx.Ice, 2, 0.5f).Scaled(1, 3),
        Fx.Sparks(16, 9, Fx.Ice, Color.White).Fanned(30));
}
