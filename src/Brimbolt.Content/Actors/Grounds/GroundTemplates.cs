/*
 * Builds the finish line, the gates that trigger the ending, and the scenery of a piece, all
 * registered under the folder for other objects. Sets that depend on an enumeration get one
 * template per member through ElementParts.Models. Nodes that a component drives, such as the
 * line, the effect and the lamps, are created first, then given both to the component and to the
 * tree, so that both refer to the same objects. Scenery pictures go through Prop, which places
 * them deeper than the finish.
 */
using GroundType = Brimbolt.Game.ObstacleGround.ObstacleGroundType;

namespace Brimbolt.Content;

/// <summary>The finish, and the scenery that stands in a piece.</summary>
public static class GroundTemplates
{
    private const string Folder = ElementParts.Others;

    /// <summary>Far wider than the column, so that no shot passes beside the finish.</summary>
    private const float FinishWidth = 12;

    /// <summary>
    /// Lamp's angles are tuned to ten lamps, five a side. With twelve, the last pair would stand at
    /// 95 - 18.6 * 5 = 2 degrees, almost on top of each other.
    /// </summary>
    private const int Lamps = 10;

    [Template(Folder + nameof(LevelEnding))]
    public static Node FinishLine()
    {
        var line = Fx.Picture("line", "finish_line").At(0, 0, ElementParts.Behind);
        // The two confetti jets mirror each other, at x -2.3 and 2.3 with opposite turns. The
        // group lies at depth -1, on the other side of the role from the line, and stays hidden
        // until it is shown.
        var effect = Fx.Group(
            Fx.Flash("fx_rays", Fx.Gold, 8, 0.8f),
            Fx.Debris("fx_confetti", 30, 0.22f, Color.White, Color.Hex(0x2b1b3d)).Tuned(tape => tape.Area = new(5, 0.2f)),
            Fx.Confetti(50).Fanned(70).At(-2.3f, 0).Turned(-25),
            Fx.Confetti(50).Fanned(70).At(2.3f, 0).Turned(25)).At(0, 0, -1).Hidden();
        return new Node("finish")
            .With(new ObstacleLevelEnding { line = line, effect = effect }, new BoxCollider(FinishWidth, 0.4f))
            .Holding(line.Holding(Flag(-1), Flag(1)), effect);
    }

    [TemplateSet]
    public static IEnumerable<Template> FinishGates() =>
        ElementParts.Models<ObstacleTriggerLevelEnding.ObstacleTriggerLevelEndingType>(Folder, type =>
        {
            // The array fixes the lamps once. A lazy query would build new nodes at each
            // enumeration, and the component would then switch lamps that are not in the tree.
            Node[] lamps = [.. Enumerable.Range(0, Lamps).Select(Lamp)];
            return new Node("gate")
                .With(new ObstacleTriggerLevelEnding { type = type, m_Light = lamps, time_Light = 0.06f })
                .With(new BoxCollider(FinishWidth, 0.4f))
                .Holding(Fx.Picture("arch", "finish_gate").At(0, 1.4f, ElementParts.Behind).Holding(lamps));
        });

    [TemplateSet]
    public static IEnumerable<Template> Scenery() => ElementParts.Models<GroundType>(Folder, type =>
        new Node("ground").With(new ObstacleGround { type = type }).Holding(Look(type)));

    [Template(Folder + "Hole")]
    public static Node Hole() => new Node("hole").With(new ObstacleHole()).Holding(Prop("hole"));

    [Template(Folder + "arrow")]
    public static Node Arrow() => Fx.Group(Prop("icon_up"));

    [Template(Folder + "ice")]
    public static Node Ice() => Fx.Group(Prop("ice_block"));

    /// <summary>The pictures carry their own shading, so a light is only a warm glow.</summary>
    [Template(Folder + "DirectionalLight")]
    public static Node Light() => Fx.Glow(Palette.Cream.WithAlpha(0.5f), 6);

    /// <summary>
    /// StretchedRail reads the scale of its parent, so this look has to stay a direct child of the
    /// ground node. The last arm gives a picture to any member not named above, so a new member
    /// builds instead of throwing.
    /// </summary>
    private static Node Look(GroundType type) => type switch
    {
        GroundType.BackGround => Floor("ground_canyon").With(new PlaceSprite("ground_canyon", "ground_forest", "ground_city")),
        GroundType.BackGround01 => Floor("ground_canyon"),
        GroundType.BackGround02 => Floor("ground_night"),
        GroundType.BackGround03 => Floor("ground_forest"),
        GroundType.BackGround04 => Floor("ground_city"),
        GroundType.BackGround05 => Prop("cloud"),
        GroundType.BackGroundPath => Prop("rail").With(new StretchedRail()),
        GroundType.BackGroundbrand => Prop("signpost"),
        GroundType.BackGroundtube => Prop("arm_rod"),
        GroundType.BackGroundSaw => Prop("rail_stop"),
        _ => Prop("arm_pivot"),
    };

    /// <summary>
    /// The depth is 2 * 0.6 = 1.2, behind the finish and the gates at 0.6. Floor sets the place
    /// again and therefore repeats the depth.
    /// </summary>
    private static Node Prop(string sprite) => Fx.Picture("look", sprite).At(0, 0, 2 * ElementParts.Behind);

    /// <summary>Its top is at the element's origin.</summary>
    private static Node Floor(string sprite) => Prop(sprite).At(0, -1.2f, 2 * ElementParts.Behind);

    /// <summary>
    /// Side is -1 for left and 1 for right. The horizontal scale becomes 0.7 or -0.7, so the right
    /// flag is the mirror image of the left.
    /// </summary>
    private static Node Flag(float side) =>
        Fx.Picture("flag", "finish_flag").At(1.15f * side, 0.7f, ElementParts.Behind).Scaled(-side * 0.7f, 0.7f);

    /// <summary>The lamps sit on the arch's bulbs, and light from both feet towards the top.</summary>
    private static Node Lamp(int index)
    {
        // Even indexes go to one side and odd ones to the other, and index / 2 drops the
        // remainder, so neighbours form a pair at the same height: 0 and 1 stand at 95 and -95
        // degrees, 8 and 9 at 20.6 and -20.6.
        var bulb = Maths.Direction((index % 2 == 0 ? 1 : -1) * (95 - 18.6f * (index / 2)));
        // Different factors for x and y turn the circle of directions into an ellipse that follows
        // the arch, and -0.7 lowers its centre.
        return new Node("lamp").At(2.11f * bulb.X, 1.64f * bulb.Y - 0.7f).Hidden()
            .Holding(Fx.Glow(Fx.Gold, 1.3f).At(0, 0, ElementParts.Behind), Fx.Picture("bulb", "lamp_on").Scaled(0.7f));
    }
}
