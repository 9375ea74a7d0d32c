/*
 * Builds the deadly obstacles: walls and bars, saws, the laser gate, the side walls, the puffer
 * and the gas vent. Wall picks shape and collider from the WallType, and Bar and Side do the ones
 * whose size or direction varies. Colliders sit on the node that ElementParts.Obstacle creates, or
 * on a separate node for the gas, while animations run on the pictures, so the movement of a
 * picture does not change what kills.
 */
using WallType = Brimbolt.Game.ObstacleWall.ObstacleWallType;

namespace Brimbolt.Content;

/// <summary>What kills. All of it is red, and each collider lies well inside its picture.</summary>
public static class HazardTemplates
{
    private const string Folder = ElementParts.Obstacles;
    /// <summary>
    /// With the picture at 0.75, a bar's collider stays (0.75 - 0.4) / 2 = 0.175 inside it above
    /// and below. The laser gate uses the same thickness.
    /// </summary>
    private const float BarThickness = 0.4f;
    private const float BarPicture = 0.75f;
    private const float PieceHeight = 15;

    /// <summary>
    /// The extra names give bars by whole units, and the cast relies on the numeric order of
    /// WallType. With ObsW1 at 0, units 2 becomes value 3, and Wall turns that into a length of (3
    /// + 1) / 2 = 2.
    /// </summary>
    [TemplateSet]
    public static IEnumerable<Template> Walls() =>
    [
        .. ElementParts.Models<WallType>(Folder, Wall),
        .. Enumerable.Range(1, 3)
            .Select(units => new Template($"{Folder}ObstacleWall{units}", () => Wall((WallType)(2 * units - 1)))),
    ];

    /// <summary>
    /// The sprite changes at 1.1 s, and in the same instant the scale drops from 1.12 to 0.88, so
    /// that the puffed picture takes over at a matching size and then swells. The collider is on
    /// the parent and stays at radius 0.3 throughout.
    /// </summary>
    [Template(Folder + nameof(ObstaclePuffer))]
    public static Node Puffer() => ElementParts.Obstacle(
        new ObstaclePuffer(),
        new CircleCollider(0.3f),
        Fx.Picture("look", "puffer_calm").With(new Animator(new AnimationClip("breathe", 2.2f).Looping()
            .Sprite("", (0, "puffer_calm"), (1.1f, "puffer_puffed"))
            .Scale("", (0, 1.12f), (0.3f, 1.04f), (1.09f, 1.12f), (1.1f, 0.88f), (1.35f, 1, Ease.OutBack), (2.2f, 0.9f))
            .Angle("", -6, 6, -6))));

    /// <summary>It blows along its own up, for two seconds at a time.</summary>
    [Template(Folder + nameof(ObstaclePoisonGas))]
    public static Node Gas()
    {
        // The box reaches from 0.425 to 1.875 above the vent. It has a node of its own, handed
        // over as colliderParent, so that it can be switched without touching the vent, and it
        // starts switched off.
        var collision = new Node("collision").At(0, 1.15f).With(new BoxCollider(0.56f, 1.45f)).Hidden();
        var gas = new ObstaclePoisonGas { loopTime = 2, colliderParent = collision };
        return ElementParts.Obstacle(gas, null, Cloud(), collision, Fx.Picture("vent", "gas_vent").At(0, 0, -0.1f));
    }

    /// <summary>
    /// "billow" lasts 2 seconds, the same as the loopTime set in Gas, so the two should change
    /// together. It finds both pictures by the names "low" and "high", and they sway in opposite
    /// directions.
    /// </summary>
    private static Node Cloud() => Fx.Emitter("cloud", new()
    {
        Sprites = ["gas_puff"],
        Rate = 16,
        Spread = 30,
        Radius = 0.3f,
        Speed = (1.6f, 2.6f),
        Drag = 0.8f,
        Size = (0.4f, 0.7f),
        Spin = (-60, 60),
        SizeOverLife = [0.5f, 1, 1],
    })
        .Hidden()
        .With(new Animator(new AnimationClip("billow", 2)
            .Scale("low", (0, 0.7f), (0.15f, 1, Ease.OutBack), (1, 0.94f), (2, 1))
            .Scale("high", (0, 0.7f), (0.2f, 1, Ease.OutBack), (1, 1.08f), (2, 0.96f))
            .Angle("low", -6, 6, -6, 6)
            .Angle("high", 6, -6, 6, -6)))
        .Holding(Fx.Picture("low", "gas_cloud").At(0, 0.8f).Scaled(0.9f))
        .Holding(Fx.Picture("high", "gas_cloud").At(0, 1.5f).Scaled(1.15f));

    /// <summary>
    /// The first arm takes every value up to ObsW12, so the ObsW members must come lowest and in
    /// sequence: ObsW1 is 0.5 long and each next value adds 0.5. The pipelines grow by whole units,
    /// from 1 to 3. ObstacleWallEmpty has a collider and no picture.
    /// </summary>
    private static Node Wall(WallType type)
    {
        var wall = new ObstacleWall { type = type };
        return type switch
        {
            <= WallType.ObsW12 => Bar(wall, (type - WallType.ObsW1 + 1) / 2f),
            >= WallType.ObstaclePipeline1 and <= WallType.ObstaclePipeline3 => Bar(wall, type - WallType.ObstaclePipeline1 + 1),
            WallType.ObstacleSaw or WallType.UFO_01 => ElementParts.Obstacle(wall, new CircleCollider(0.4f), Saw()),
            WallType.ObstacleLaser =>
                ElementParts.Obstacle(wall, new BoxCollider(1.15f, BarThickness), Fx.Picture("look", "gate")),
            WallType.WallLobj_left => Side(wall, inward: 1),
            WallType.WallRobj_right => Side(wall, inward: -1),
            WallType.ObstacleWallEmpty => ElementParts.Obstacle(wall, new BoxCollider(1, 1)),
            _ => ElementParts.Obstacle(wall, new BoxCollider(0.72f, 0.72f), Fx.Picture("look", "wall_block")),
        };
    }

    /// <summary>
    /// A linear full turn ends at the angle where it began, so the blade spins on evenly across the
    /// loop.
    /// </summary>
    private static Node Saw() => Fx.Picture("look", "saw").With(new Animator(
        new AnimationClip("spin", 1.1f).Looping().Eased(Ease.Linear).Angle("", 0, -360)));

    /// <summary>The caps take the last eighth of a unit at each end, and overlap the middle so that no seam shows.</summary>
    private static Node Bar(ObstacleWall wall, float length)
    {
        // This is the share of both ends together, taken off the middle's length.
        const float Cap = 0.25f;
        const float CapShift = 0.05f;
        // For a length of 2 the collider is 2 wide, the caps are centred at -1.05 and 1.05, and
        // the middle is 1.75 long. At the shortest length, 0.5, the middle still has 0.25.
        var end = length / 2 + CapShift;
        return ElementParts.Obstacle(
            wall,
            new BoxCollider(length, BarThickness),
            Fx.Picture("left", "wall_end").At(-end, 0).Scaled(-1, 1),
            Fx.Picture("right", "wall_end").At(end, 0),
            ElementParts.Stretched("middle", "wall_middle", length - Cap, BarPicture, SpriteFit.Tile));
    }

    /// <summary>The collider reaches far outwards, so that nothing gets round or through it.</summary>
    private static Node Side(ObstacleWall wall, float inward) => ElementParts.Obstacle(
        wall,
        new BoxCollider(2, PieceHeight) { Center = new(-0.92f * inward, 0) },
        ElementParts.Stretched("look", "side_wall", 0.5f, PieceHeight, SpriteFit.Tile).At(0.02f * inward, 0).Scaled(inward, 1));
}
