/*
 * Builds a launcher's effects as node trees of particle emitters, sprites and animation clips, one
 * builder for each template path. SlowMuzzle reuses Muzzle and stretches it, while SafeLauncher
 * joins Wing and Flap into one animated figure. Clips reach nodes by name or path, so a node's
 * name and the string in its clip must change together. SafeLauncher also hands two of its
 * emitters to Effect_Safe, and the one named "Effect_Emission" does not play on enable, so
 * something has to start it.
 */
namespace Brimbolt.Content;

/// <summary>A launcher's shot, its fuse, its burst, and the wings that show that it is safe.</summary>
public static class LauncherEffects
{
    /// <summary>
    /// Serves both as the node's name and as the root of the paths in Flap, whose further steps
    /// "right", "mirror" and "left" are spelled out by hand.
    /// </summary>
    private const string Wings = "wings";

    [Template(Fx.Folder + "Effect_paokou_New")]
    public static Node Muzzle() => Fx.Group(
        Fx.Smoke(5, 3.6f).Fanned(50).Turned(70),
        Fx.Smoke(5, 3.6f).Fanned(50).Turned(-70),
        Fx.Smoke(4, 3, 0.55f).Fanned(70),
        Fx.Flash("fx_burst", Fx.Gold, 1.3f, 0.13f),
        Fx.Ring(Color.White, 1.6f).At(0, 0.3f).Scaled(1, 0.4f),
        Fx.Sparks(7, 7, Fx.Gold, Color.White).Fanned(100));

    /// <summary>
    /// Slowed doubles lifetimes, halves speed, spin and drag, and quarters gravity, so particles
    /// cover the same ground in twice the time: the 0.13 s flash lasts 0.26 s.
    /// </summary>
    [Template(Fx.Folder + "Effect_paokou_New_delay")]
    public static Node SlowMuzzle() => Muzzle().Slowed(Fx.SlowTime);

    /// <summary>
    /// The sparks ask for a count of 0 because Streaming drops the burst anyway and emits 36 a
    /// second. Turning them by 180 points their fan downwards. Both animated tracks end on the
    /// value they start from, so the loop shows no jump.
    /// </summary>
    [Template(Fx.Folder + "Effect_Cannon")]
    public static Node Fuse() => Fx.Group(
            Fx.Glow(Color.Hex(0xff3b4e), 1.9f),
            Fx.Sparks(0, 3.5f, Fx.Gold, Fx.Fire, Color.White).Streaming(36).Fanned(200).At(0, -0.55f).Turned(180).Scaled(0.7f),
            Fx.Picture("alarm", "fx_alarm").At(0.62f, 1.1f).Turned(-16))
        .With(new Animator(new AnimationClip("burn", 0.28f).Looping()
            .Alpha("glow", 0.1f, 0.8f, 0.1f)
            .Scale("alarm", 0.9f, 1.2f, 0.9f)));

    /// <summary>
    /// Slowing by 1.4 applies to the grey smoke only, which lives 0.49 to 0.91 s and so outlasts
    /// the fire, at 0.35 to 0.65 s. The fire is the same smoke emitter, coloured over its life in
    /// place of one fixed tint.
    /// </summary>
    [Template(Fx.Folder + "Effect_Boom")]
    public static Node Explosion() => Fx.Group(
        Fx.Flash("fx_glow", Fx.Fire, 4.5f, 0.4f),
        Fx.Smoke(12, 7, 0.95f).Slowed(1.4f).Tuned(smoke => smoke.Colors = [Color.Hex(0x8f84b0), Color.Hex(0xc9c4dd)]),
        Fx.Smoke(10, 4.5f, 0.9f).Tuned(fire => fire.ColorOverLife = [Color.White, Fx.Gold, Fx.Fire, Color.Hex(0xe8344e)]),
        Fx.Flash("fx_burst", Fx.Fire, 2.8f),
        Fx.Flash("fx_burst", Color.White, 1.7f, 0.16f).Turned(15),
        Fx.Ring(Color.White, 3.4f),
        Fx.Debris("fx_shard", 9, 0.26f, Color.Hex(0x4c4270), Fx.Fire),
        Fx.Sparks(12, 10, Fx.Gold, Color.White));

    /// <summary>Folded until the first catch of a run spreads them.</summary>
    [Template(Fx.Folder + "Effect_dizuo")]
    public static Node SafeLauncher() => Fx.Group(
            new Node(Wings).At(0, -0.1f, 0.3f).Holding(
                Fx.Glow(Color.White, 2.2f),
                Wing("right"),
                new Node("mirror").Scaled(-1, 1).Holding(Wing("left"))),
            Fx.Twinkles(7, new(1.6f, 1.3f), Color.White, Fx.Gold).Named("particle").At(0, 0, -0.2f).Out(out var twinkles),
            Fx.Sparks(12, 5, Color.White, Fx.Ice).Named("Effect_Emission").Out(out var puff)
                .Tuned(sparks => sparks.PlayOnEnable = false))
        .With(new Animator(
            new AnimationClip("idle").Scale(Wings, 0.7f),
            new AnimationClip("trigger", 0.5f).Eased(Ease.OutBack).Scale(Wings, 0.7f, 1).Then("end"),
            Flap("end", 1.1f, 12).Looping(),
            Flap("load", 0.3f, 35).Then("end"),
            Flap("emission", 0.3f, -45).Then("end")))
        .With(new Effect_Safe
        {
            particle = twinkles.Require<ParticleEmitter>(),
            Effect_Emission = puff.Require<ParticleEmitter>(),
        });

    /// <summary>
    /// The picture sits off the named node, so turning that node swings the wing about its root and
    /// not about its middle.
    /// </summary>
    private static Node Wing(string name) =>
        new Node(name).At(0.3f, 0).Holding(Fx.Picture("wing", "launcher_wing").At(0.28f, 0.14f));

    /// <summary>
    /// Both wings take the same angle, because the parent "mirror" is scaled by -1 across and
    /// reverses the left one. Each flap starts and ends at 0, so it can loop or pass to "end"
    /// without a jerk.
    /// </summary>
    private static AnimationClip Flap(string state, float seconds, float degrees) => new AnimationClip(state, seconds)
        .Angle($"{Wings}/right", 0, degrees, 0)
        .Angle($"{Wings}/mirror/left", 0, degrees, 0);
}
