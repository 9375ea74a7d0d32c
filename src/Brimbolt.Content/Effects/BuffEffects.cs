namespace Brimbolt.Content;

/// <summary>The shield's bubble, the haze of slowed time and the dots of the aim guide.</summary>
public static class BuffEffects
{
    private const float InFront = -0.3f;
    private const float BubbleSize = 1.4f;

    /// <summary>Hides itself as the lasting bubble takes over, for it stays on the role until the shield ends.</summary>
    [Template(Fx.Folder + "Effect_Shield01")]
    [Template(Fx.Folder + "Effect_Shield04")]
    public static Node ShieldForming() => Fx.Group(Bubble(), Fx.Ring(Fx.Ice, 2.4f), Fx.Sparks(10, 5, Fx.Ice, Color.White))
        .With(new Animator(new AnimationClip("form", 0.54f)
            .Scale("bubble", (0, 0.1f), (0.35f, 1, Ease.OutBack))
            .Active("bubble", (0, true), (0.54f, false))));

    /// <summary>Its child "xiaoshi" is the blinking that warns of the shield's end.</summary>
    [Template(Fx.Folder + "Effect_Shield02")]
    [Template(Fx.Folder + "Effect_Shield05")]
    public static Node Shield() => Fx.Group(
            Bubble(),
            Fx.Twinkles(4, new(1.1f), Color.White).At(0, 0, InFront),
            new Node("xiaoshi").At(0, 0, InFront).Hidden()
                .With(new SpriteRenderer("fx_ring") { Color = Fx.Fire, Size = new(BubbleSize) })
                .With(new AlphaTween(0, 1).Over(0.16f).PingPong().InGameTime()))
        .With(new Effect_Shield(),
            new Animator(new AnimationClip("wobble", 1.1f).Looping().Squash("bubble", 1, 1.04f, 1, 0.96f, 1)));

    [Template(Fx.Folder + "Effect_Shield03")]
    [Template(Fx.Folder + "Effect_Shield06")]
    public static Node ShieldBreaking() => Fx.Group(
        Fx.Ring(Fx.Ice, 2.6f).At(0, 0, InFront),
        Fx.Sparks(14, 6, Fx.Ice, Color.White).At(0, 0, InFront).Slowed(0.8f).Tuned(sparks => sparks.Radius = BubbleSize / 2));

    /// <summary>
    /// Hangs under the camera. It is one emitter, because the buff fades only the first that it finds; its hue changes over
    /// a particle's life, since the buff makes every particle start white.
    /// </summary>
    [Template(Fx.Folder + "Effect_SlowTime")]
    public static Node SlowTime() => Fx.Group(Fx.Emitter("haze", new()
    {
        Sprites = ["fx_vignette"],
        ColorOverLife = [Color.Hex(0x8f7dff), Color.Hex(0x5fb8ff)],
        Burst = 1,
        Duration = 0.8f,
        Loop = true,
        Size = 5.7f,
        Lifetime = 1.6f,
        AlphaOverLife = [0, 1, 0],
    }).At(0, 0, 2));

    [Template(Fx.Folder + "Eff_fuzhuxian")]
    public static Node GuideDot() => Fx.Group(
        Fx.Flash("fx_glow", Fx.Lime, 0.7f, 0.8f).Streaming(2.5f),
        Fx.Picture("dot", "aim_dot").Scaled(1.3f));

    private static Node Bubble() => Fx.Picture("bubble", "shield_bubble").At(0, 0.08f, InFront);
}
