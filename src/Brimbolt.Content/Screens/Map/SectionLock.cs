/*
 * Builds the card on a locked section and its animations, and hands the parts that change to the
 * section's component. Pressing the card calls the section's UnlockMap. Three clips share one
 * animator: a plain idle, a looping beckoning and a single bursting, and the last two also call
 * components on the same node. The clips find the padlock and key by path, so node names and paths
 * must change together.
 */
namespace Brimbolt.Content;

/// <summary>The card on a locked section: a padlock, and the keys gathered for it.</summary>
internal static class SectionLock
{
    private const string Card = "btnUnlockMap";
    private const string Padlock = Card + "/Padlock";
    private const float BurstsAt = 0.55f;
    private const float BurstLength = 1.05f;

    public static Node Build(LevelItemModule section)
    {
        // The same object goes to the section and, below, onto the node, so the clips' calls reach
        // the one that the section holds.
        var group = section.UnlockGroup = new UnlockGroup();
        var glint = new UnlockItemAnimator { effect = Fx.Sparks(6, 2.4f, Fx.Gold, Color.White).InPixels() };
        var bar = Kit.Bar("Bar", "fill_Piece", 220, Tone.Reward, 44).At(78, 2);
        section.unlockProgress = bar.Require<Slider>().Fill;
        return Kit.Group("UnlockGroup",
                Kit.Rays("Effect_UnlockGroup", 440).Hidden().Out(out section.Effect_UnlockGroup),
                Kit.Card(Card, 440, 140, gold: true).Pressable().Doing(section.UnlockMap).Holding(
                    Kit.Icon("Padlock", "icon_lock", 112).At(-146, 6),
                    bar,
                    Kit.Icon("Key", "icon_key", 72).At(-34, 4).Out(out glint.Unlock_item),
                    Kit.Caption("lblItemCount", width: 150).At(88, 3).Out(out section.lblUnlock)),
                Burst().Out(out group.effect))
            .With(group, glint)
            .Playing(new AnimationClip("idle"), Beckoning(), Bursting())
            .Out(out section.UnlockGroupAnim)
            .Hidden();
    }

    /// <summary>
    /// Its depth is one above the sections' SignDepth, which lets the burst show over the card.
    /// </summary>
    private static Node Burst() => Fx.Group(
            Fx.Flash("fx_burst", Fx.Gold, 3.4f),
            Fx.Ring(Fx.Fire, 4.5f),
            Fx.Sparks(22, 9, Fx.Gold, Fx.Fire))
        .InPixels().With(new RenderGroup { Depth = 4 }).Hidden();

    /// <summary>
    /// The closing zeros let the padlock rest before the loop starts again.
    /// </summary>
    private static AnimationClip Beckoning() => new AnimationClip("yindao", 1.1f).Looping()
        .Scale("", 1, 1.07f, 1)
        .Angle(Padlock, 0, 10, -10, 8, 0, 0, 0)
        .Call<UnlockItemAnimator>(0.1f, key => key.PlayEffect());

    /// <summary>
    /// The key slides from -34 to -134, next to the padlock at -146, and shrinks away by 0.28 s.
    /// The padlock shakes and swells until 0.55 s, when the burst is called and the card fades
    /// within 0.1 s. The clip ends with key and card invisible.
    /// </summary>
    private static AnimationClip Bursting() => new AnimationClip("qiangzhiyindao", BurstLength)
        .X(Card + "/Key", (0, 0), (0.25f, -100, Ease.InQuad))
        .Scale(Card + "/Key", (0.18f, 1), (0.28f, 0))
        .Angle(Padlock, (0.22f, 0), (0.3f, 16), (0.38f, -16), (0.46f, 16), (BurstsAt, 0))
        .Scale(Padlock, (0.22f, 1), (BurstsAt, 1.5f))
        .Alpha(Card, (BurstsAt, 1), (BurstsAt + 0.1f, 0))
        .Call<UnlockGroup>(BurstsAt, group => group.FteAnimation())
        .Call<UnlockGroup>(BurstLength, group => group.FteAnimationOK());
}
