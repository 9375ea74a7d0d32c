/*
 * Builds crown conditions in two forms: lines for a list, and the dial shown during a run. Both
 * public line builders end in the private Line, which binds the parts to the item it is given, so
 * a score line is a plain line with a richer item and sparks. In the dial, a face of 104 over
 * rings of 130 leaves a band 13 wide, and turning GroupEffect would carry its marker round that
 * band.
 */
namespace Brimbolt.Content;

/// <summary>The pieces that show a level's crown conditions.</summary>
public static class CrownParts
{
    /// <summary>A line of the crown list, 500 wide, for a cream board.</summary>
    public static Node Line(string name, CrownType type) => Line(name, new CrownItem { crownType = type });

    /// <summary>A line that celebrates a crown just won.</summary>
    public static Node ScoreLine(string name, CrownType type)
    {
        // Line attaches this same object, and its effect is filled only afterwards, when the
        // sparks are added over the crown at -220.
        var item = new CrownScoreItem { crownType = type };
        return Line(name, item)
            .Holding(Fx.Sparks(12, 4, Fx.Gold).Scaled(Sprite.PixelsPerUnit).At(-220, 0).Hidden().Out(out item.effect));
    }

    /// <summary>The run's display: a half ring around the seconds left, over three crowns.</summary>
    public static Node Display() => Kit.Group("Crowns",
            Kit.Disc("Dial", Tone.Royal, 150),
            Kit.Dial("picTimeProgress", 130, Palette.Gold),
            Kit.Dial("picProgress", 130, Fx.Lime),
            Kit.Circle("Face", 104, Palette.Plum),
            Kit.Group("GroupEffect", Kit.Icon("Marker", "fx_spark", 30).At(0, 60)),
            Kit.Icon("picTimeIcon", "icon_clock", 30).At(0, 28),
            Kit.Words("lblCrownTime", size: 38, width: 90).At(0, -12),
            Kit.Words("lblCrownFailed", 1229, 24, 92, lines: 2),
            Crown(1), Crown(2), Crown(3))
        .With(new CrownView());

    /// <summary>
    /// The socket comes first, at the crown's own place and size, so a dim shape remains where the
    /// crown is not shown. The text runs from -175 to 245, inside the 500 of the line.
    /// </summary>
    private static Node Line(string name, CrownItem item) => Kit.Group(name,
            Socket("picCrownIconBg").At(-220, 0),
            Kit.Icon("picCrownIcon", "icon_crown", 56).At(-220, 0).With(Pop(CrownScoreItem.FirstShowGroup))
                .Out(out item.picCrownIcon),
            Kit.Body("lblDes", size: 28, width: 420).Aligned(Pivot.Left).At(-175, 0)
                .Configure<Label>(label => item.lblDes = label))
        .With(item);

    /// <summary>
    /// Places count from 1, so the crowns stand at -62, 0 and 62. Kept and Lost lie on top of each
    /// other, and their tweens have separate groups so that one can pop without the other.
    /// </summary>
    private static Node Crown(int place)
    {
        var item = new CrownPlayItem();
        return Kit.Group($"CrownItem{place}",
                Kit.Icon("Kept", "icon_crown", 56).With(Pop(CrownPlayItem.KeptGroup)).Out(out item.picCrownIcon),
                Socket("Lost").With(Pop(CrownPlayItem.LostGroup)).Out(out item.picFailIcon))
            .With(item).At(62 * (place - 2), -110);
    }

    private static Node Socket(string name) => Kit.Icon(name, "icon_crown", 56).Tinted(Palette.Plum.WithAlpha(0.35f));

    private static ScaleTween Pop(int group) => new ScaleTween(1.8f, 1).Over(0.3f, Ease.OutBack).On(TweentriggerType.NON, group);
}
