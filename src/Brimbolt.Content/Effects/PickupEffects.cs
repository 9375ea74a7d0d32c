/*
 * Builds the looks of stars in the world and of gains on the screen. The two richer stars share
 * Star, and the two flights to a counter share ToCounter, so each pair differs only in pictures
 * and tint. Gain is the odd one out: it is put together from Kit parts, and its "Idle" clip keeps
 * the amount at scale 0 until "JinBi" lifts it by 100, swells it and shrinks it away.
 */
namespace Brimbolt.Content;

/// <summary>Stars of higher worth, the double-star mark, and what collecting looks like.</summary>
public static class PickupEffects
{
    /// <summary>It is put a unit in front of the star. Only the sparks stay there.</summary>
    [Template(Fx.Folder + "Effect_Gold")]
    public static Node Collected() => Fx.Group(
        Fx.Group(
            Fx.Flash("fx_glow", Fx.Gold, 1.7f, 0.24f),
            Fx.Ring(Color.White, 1.3f, 0.22f),
            Fx.Flash("fx_spark", Color.White, 1.2f, 0.18f)).At(0, 0, 1 + Fx.BehindRole),
        Fx.Sparks(9, 5, Fx.Gold, Color.Hex(0xffb52e), Color.White));

    /// <summary>
    /// The wake emits in world space, so its glints stay where they were shed while the star flies
    /// on.
    /// </summary>
    [Template(Fx.Folder + "Effect_GoldFly")]
    public static Node FlyingStar() => Fx.Group(Fx.Wake("fx_spark", 30, 0.25f, Fx.Gold), Fx.Picture("star", "star_1"));

    [Template(Fx.Folder + "Effect_StarsLevel2")]
    public static Node StarOfTwo() => Star("star_2", Fx.Ice);

    [Template(Fx.Folder + "Effect_StarsLevel3")]
    public static Node StarOfThree() => Star("star_3", Fx.Rose);

    /// <summary>
    /// "Open" ends at scale 1, where "idle" begins and ends, so neither the hand-over nor the loop
    /// jumps. "Close" names no successor and leaves the mark at scale 0.
    /// </summary>
    [Template(Fx.Folder + "Effect_Stars_Double")]
    public static Node DoubleMark() => Fx.Group(Fx.Picture("mark", "star_double").At(0.26f, -0.22f, -0.1f))
        .With(new Animator(
            new AnimationClip("Open", 0.25f).Eased(Ease.OutBack).Scale("mark", 0, 1).Then("idle"),
            new AnimationClip("idle", 0.8f).Looping().Scale("mark", 1, 1.15f, 1),
            new AnimationClip("Close", 0.2f).Scale("mark", 1, 1.2f, 0)));

    [Template(Fx.Folder + "Effect_FlyStars")]
    public static Node StarsToCounter() => ToCounter("icon_star");

    [Template(Fx.Folder + "Effect_FlyDiamonds")]
    public static Node DiamondsToCounter() => ToCounter("icon_diamond");

    /// <summary>An amount and its currency, which rise from a point of a screen.</summary>
    [Template(Fx.Folder + "UIEffect_Gain")]
    public static Node Gain() => Kit.Group("gain", Kit.Group("Amount",
            Kit.Icon("Currency", "icon_star", 64).At(-40, 0),
            Kit.Figure("Label", 44, 160).Aligned(Pivot.Left).Configure<Label>(label => label.UsesMarkup = true)))
        .Playing(
            new AnimationClip("Idle").Scale("Amount", 0),
            new AnimationClip("JinBi", 0.9f).Eased(Ease.OutCubic).Y("Amount", 0, 100).Scale("Amount", 0.4f, 1, 1, 1, 0));

    /// <summary>
    /// BehindTheRole pushes back only the children present when it is called, so the parts must be
    /// grouped first; the root keeps its own position. The clip finds "star" and "glow" by the
    /// names that Picture and Glow receive.
    /// </summary>
    private static Node Star(string sprite, Color light) =>
        Fx.Group(Fx.Glow(light.WithAlpha(0.8f), 1.25f), Fx.Picture("star", sprite), Fx.Twinkles(4, new(0.9f), Color.White))
            .BehindTheRole()
            .With(new GoldMuti(), new Animator(new AnimationClip("idle", 1.6f).Looping()
                .Angle("star", -8, 8, -8)
                .Scale("glow", 1, 1.2f, 1, 1.2f, 1)));

    /// <summary>
    /// The inner node is both a child and the pattern given to CloneAndFlyEffect. Holding has to
    /// come before With, since that is where the variable is assigned.
    /// </summary>
    private static Node ToCounter(string icon) => new Node("fly")
        .Holding(new Node("pre").With(new Image(icon, 64, 64)).Out(out var pre))
        .With(new Panel(), new CloneAndFlyEffect { pre = pre })
        .OnLayer(Layers.UI);
}
