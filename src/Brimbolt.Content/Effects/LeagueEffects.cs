/*
 * Marks heights in the run with horizontal strips from Band, and builds the rocket pickup that
 * goes with them. Target keeps its standing look in "Group_Info" and its celebration in "lizi",
 * which starts hidden. Effects play when shown, so revealing "lizi" is what sets off its rays and
 * confetti.
 */
namespace Brimbolt.Content;

/// <summary>The league's marks in an endless run: the way to the promotion height, and the height itself.</summary>
public static class LeagueEffects
{
    /// <summary>
    /// Also sets the target's collider, which is twice as wide as the strip: 16 units against 8.
    /// </summary>
    private const float Width = 8;
    /// <summary>
    /// Larger depths lie farther back, so "lizi", at -1, plays in front of the strips and the
    /// trophy.
    /// </summary>
    private const float Behind = 1;

    [Template(Fx.Folder + "Effect_LdProgress")]
    public static Node Milestone() => Fx.Group(
        Band(Color.White.WithAlpha(0.6f), 0.05f),
        Fx.Picture("flag", "icon_flag").At(-2.05f, 0.24f, Behind).Scaled(0.6f));

    [Template(Fx.Folder + "Effect_LdTarget")]
    public static Node Target() => Fx.Group(
        new Node("Group_Info").Holding(
            Band(Fx.Gold.WithAlpha(0.4f), 0.4f),
            Band(Fx.Gold, 0.12f),
            Fx.Twinkles(14, new(Width, 0.6f), Color.White, Fx.Gold),
            Fx.Glow(Fx.Gold, 2.2f).At(0, 0, Behind),
            Fx.Picture("trophy", "icon_trophy").At(0, 0, Behind)),
        new Node("lizi").At(0, 0, -1).Hidden().Holding(
            Fx.Flash("fx_rays", Fx.Gold, 7, 0.7f),
            Fx.Confetti(70).Tuned(paper => paper.Area = new(5, 0))))
        .With(new Effect_LadderTarget(), new BoxCollider(2 * Width, 0.4f));

    /// <summary>The sprint pickup that flies from the heads-up display to the waiting role, and ends its pause.</summary>
    [Template(Fx.Folder + "Effect_Ladder_ArriveRocket")]
    public static Node PromotionRocket() => ElementParts.Obstacle(
            new ObstacleGold { isLadderArrive = true, NotChange = true, propType = PropObstacleType.sprint },
            new CircleCollider(0.45f) { IsTrigger = true },
            Fx.Wake("fx_star", 40, 0.3f, Fx.Gold, Color.White))
        .With(new PositionTween().Over(0.8f, Ease.InOutCubic).InGameTime().On(TweentriggerType._onRefresh));

    /// <summary>
    /// Stretches a plain white sprite to the strip's size and tints it. Target lays a solid strip
    /// 0.12 high over a faint one of 0.4 for a glowing edge; both are called "band", so that name
    /// alone does not tell them apart.
    /// </summary>
    private static Node Band(Color color, float height) =>
        new Node("band").At(0, 0, Behind).With(new SpriteRenderer("white") { Color = color, Size = new(Width, height) });
}
