/*
 * Registers what is seen when an obstacle breaks or an emitter puffs. The two template sets make
 * their paths from data, so a new place or emitter needs only another entry and no new builder.
 * Each template holds a function that builds a fresh tree, not a finished node.
 */
namespace Brimbolt.Content;

/// <summary>Things breaking, each place in its own way, and the puffs that emitters give off.</summary>
public static class ObstacleEffects
{
    /// <summary>The emitters that have a puff of their own name, by piece and number.</summary>
    private static (int Piece, int Index)[] Emitters =>
    [
        (22, 1), (26, 1), (26, 2), (83, 1), (83, 2), (83, 3), (92, 2), (119, 1), (123, 1),
        (10133, 1), (10203, 1), (10209, 1), (10504, 1), (801104, 1), (801107, 1),
    ];

    /// <summary>
    /// Each call yields a plain and a "Delay" template, so the three places give six.
    /// </summary>
    [TemplateSet]
    public static IEnumerable<Template> Breakages() =>
    [
        .. Breakage("Effect_Box01", "debris_canyon", "fx_shard", Color.Hex(0xf2b56b)),
        .. Breakage("Effect_Box02", "debris_forest", "leaf", Color.White),
        .. Breakage("Effect_Box03", "debris_city", "fx_shard", Fx.Ice),
    ];

    /// <summary>
    /// The pair (22, 1) becomes "Effect_Boom_1_map22_index1" under the effects folder. Every path
    /// shares one builder, so changing EmitterPuff changes them all.
    /// </summary>
    [TemplateSet]
    public static IEnumerable<Template> EmitterPuffs() =>
        Emitters.Select(each => new Template($"{Fx.Folder}Effect_Boom_1_map{each.Piece}_index{each.Index}", EmitterPuff));

    /// <summary>
    /// The smoke is kept to 0.36 units at most and tinted pale, so that it passes for bubbles.
    /// </summary>
    [Template(Fx.Folder + "Effect_BubbleBreaking")]
    public static Node PufferBurst() => Fx.Group(
        Fx.Ring(Color.White, 2.2f),
        Fx.Debris("fx_shard", 10, 0.26f, Color.Hex(0xff7d7d), Color.Hex(0xe8344e), Color.White),
        Fx.Smoke(10, 5, 0.36f).Tuned(bubbles => bubbles.Colors = [Color.Hex(0xffd9d2)]),
        Fx.Flash("fx_burst", Color.White, 1.6f, 0.14f));

    // Pale and round, because it is harmless.
    private static Node EmitterPuff() =>
        Fx.Group(Fx.Smoke(6, 6).Fanned(30), Fx.Confetti(10).Fanned(40).Slowed(0.6f).Scaled(0.7f));

    /// <summary>
    /// The place shows only in the chip, its colour and the plank; the smoke and the flash are
    /// common to all.
    /// </summary>
    private static Template[] Breakage(string name, string plank, string chip, Color chipColor)
    {
        // Slowed alters emitters in place, so the delayed template calls Build for a tree of its
        // own and leaves the plain one at full speed.
        return [new(Fx.Folder + name, Build), new($"{Fx.Folder}{name}Delay", () => Build().Slowed(Fx.SlowTime))];

        Node Build() => Fx.Group(
            Fx.Smoke(8, 4.5f, 0.55f),
            Fx.Flash("fx_burst", Color.White, 1.5f, 0.14f),
            Fx.Debris(chip, 8, 0.26f, chipColor),
            Fx.Debris(plank, 7, 0.5f, Color.White));
    }
}
