/*
 * Maps the first word of a piece line to a template, and copies the line's settings onto a copy of
 * it. Create picks the kind; its helpers load the template through Model and change the component
 * that the kind is about. A setting that is left out mostly keeps the template's own value.
 * Position, turn, scale and tweens are not set here but by PieceBuilder, which calls Create once
 * for each element of a row.
 */
namespace Brimbolt.Content;

/// <summary>The kinds of element that a piece file can name: the template of each, and the settings of its own.</summary>
internal static class PieceKinds
{
    private const float LongestWall = 6;

    /// <summary>A dormant element. <paramref name="spot"/> is where it will stand, for one that aims at a point.</summary>
    public static Node Create(PieceLine line, Vector2 spot) => line.Kind switch
    {
        "fixed" => Aimed(line, spot, nameof(BoomStatic)),
        "auto" => Aimed(line, spot, nameof(BoomStaticAutoLaunch)),
        "mover" => Aimed(line, spot, "BoomMove1"),
        "sweep" => Sweep(line),
        "drag" => Drag(line),
        "rod" => Launcher(line, nameof(BoomRod)),

        "wall" => Obstacle(line, WallModel(line)),
        "block" => Obstacle(line, "ObstacleGear"),
        "saw" => Obstacle(line, "ObstacleSaw"),
        "door" => Obstacle(line, "ObstacleLaser"),
        "puffer" => Obstacle(line, nameof(ObstaclePuffer)),
        "gas" => Gas(line),

        "jelly" => Obstacle(line, nameof(ObstacleReflex)),
        "crate" => Obstacle(line, "candestroy"),
        "ice" => Obstacle(line, "IceEnd"),
        "arm" => Arm(line),
        "emitter" => Emitter(line),
        "switch" => Switch(line),
        "star" => Obstacle(line, "Stars"),
        "key" => Obstacle(line, "Prop_unlocklevel").Configure<ObstacleUnlockLevel>(key => key.index = line.Whole("index") ?? 0),
        "rocket" => RocketPad(line, RocketItem.EntryTag),
        "rocket-exit" => RocketPad(line, RocketItem.ExitTag),

        "finish" => Other(line, nameof(LevelEnding)),
        "gate" => Other(line, nameof(TriggerLevelEnding)),
        "scenery" => Other(line, "BackGroundbrand"),
        "group" => Other(line, "Group"),
        _ => throw line.Mistake($"there is no kind \"{line.Kind}\""),
    };

    /// <summary>
    /// Null if there is no such template. The result is a copy, so that configuring one element
    /// leaves the template as it is.
    /// </summary>
    public static Node? Model(string folder, string name) => Resources.Load<Node>(folder + name)?.Copy();

    private static Node Model(PieceLine line, string folder, string usual)
    {
        // Every kind in Create comes through here, so "model" can swap the template of any of
        // them, within the folder of that kind. The replacement still needs the component that the
        // kind configures.
        var name = line.Text("model") ?? usual;
        return Model(folder, name) ?? throw line.Mistake($"there is no template {folder}{name}");
    }

    private static Node Launcher(PieceLine line, string model) => Model(line, ElementParts.Launchers, model);

    private static Node Obstacle(PieceLine line, string model) => Model(line, ElementParts.Obstacles, model);

    private static Node Other(PieceLine line, string model) => Model(line, ElementParts.Others, model);

    private static Node Aimed(PieceLine line, Vector2 spot, string model)
    {
        // With "at", each element of a row aims at the same point from its own spot: at=0,2 is an
        // offset of 1,2 from -1,0 and of -1,2 from 1,0. "aim" is read only when "at" is missing,
        // so a line with both is refused as having an unread setting.
        var angle = line.Pair("at") is { } target ? -Maths.AngleOf((target - spot).WithZ(0)) : line.Number("aim") ?? 0;
        return Launcher(line, model).Configure<QVBoomAbstract>(launcher => launcher.SetCurrentAngle(angle));
    }

    /// <summary>
    /// A sweep that also moves uses a template of its own; both must carry a BoomRotation.
    /// </summary>
    private static Node Sweep(PieceLine line) =>
        Launcher(line, line.Has("move") ? "BoomRotation2" : nameof(BoomRotation)).Configure<BoomRotation>(sweep =>
        {
            sweep.m_startAngle = line.Number("from") ?? sweep.m_startAngle;
            sweep.m_endAngle = line.Number("to") ?? sweep.m_endAngle;
            sweep.m_speed = line.Number("speed") ?? sweep.m_speed;

            // A swing or a spin turns the barrel in its place, and keeps in step with the piece's other movements.
            sweep.m_automatically = !line.Has("swing") && !line.Has("spin");
        });

    private static Node Drag(PieceLine line) => Launcher(line, nameof(BoomDriRotation)).Configure<BoomDriRotation>(drag =>
    {
        // The sign of the speed becomes the direction and only its size is kept: speed=-90 gives
        // 90, AntiClockwise. This also decides the direction when the line gives no speed, from
        // the sign of the template's.
        var speed = line.Number("speed") ?? drag.rotateSpeed;
        drag.rotateSpeed = Math.Abs(speed);
        drag.direction = speed < 0 ? RotateDirection.AntiClockwise : RotateDirection.Clockwise;
        (drag.isGuide, drag.guideAngle) = (line.Has("guide"), line.Number("guide") ?? 0);
    });

    /// <summary>
    /// The template is named after the length in halves: 0.5 is ObsW1, the usual 1 is ObsW2 and 2.5
    /// is ObsW5. A length of 0.75 would be 1.5 halves and is refused. The length is checked even
    /// when "model" names another template, since this runs first.
    /// </summary>
    private static string WallModel(PieceLine line) =>
        (line.Number("length") ?? 1) is > 0 and <= LongestWall and var length && float.IsInteger(2 * length)
            ? $"ObsW{2 * length}"
            : throw line.Mistake($"a wall is from 0.5 to {LongestWall} long, in halves");

    private static Node Gas(PieceLine line) => Obstacle(line, nameof(ObstaclePoisonGas)).Configure<ObstaclePoisonGas>(gas =>
        (gas.delayTime, gas.loopTime) = (line.Number("first") ?? gas.delayTime, line.Number("rest") ?? gas.loopTime));

    private static Node Arm(PieceLine line) => Obstacle(line, line.Has("long") ? "ObsA2" : "ObsA1").Configure<ObstacleAim>(arm =>
    {
        (arm.m_automatically, arm.m_automaticallyAim) = (true, true);
        // Each of the three is replaced on its own, so a line may give just one end of the arc.
        arm.m_startAngle = line.Number("from") ?? arm.m_startAngle;
        arm.m_endAngle = line.Number("to") ?? arm.m_endAngle;
        arm.m_aimSpeed = line.Number("speed") ?? arm.m_aimSpeed;
    });

    private static Node Emitter(PieceLine line) => Obstacle(line, nameof(ObstacleEffect)).Configure<ObstacleEffect>(emitter =>
    {
        emitter.effcetName = line.Text("effect") ?? emitter.effcetName;
        emitter.delayTime = line.Number("every") ?? emitter.delayTime;
        // Here "first" sets startDealy and "every" sets delayTime, whereas for gas it is "first"
        // that sets delayTime.
        emitter.startDealy = line.Number("first") ?? emitter.startDealy;
        emitter.destroyTime = line.Number("life") ?? emitter.destroyTime;
    });

    private static Node Switch(PieceLine line) => Obstacle(line, nameof(SwitchTrigger)).Configure<SwitchTrigger>(trigger =>
    {
        // These stay text, as in drives=1,2 for "1" and "2". PieceBuilder compares them with the
        // "switch" numbers of the movements, and refuses the piece unless they match.
        trigger.tweenTriggerGroups = line.Text("drives")?.Split(',') ?? [];
        // One setting gives both the type and the time: timed=3 is a Time switch with 3, and
        // without it the switch is Permanent with 0.
        trigger.switchType = line.Has("timed") ? SwitchType.Time : SwitchType.Permanent;
        trigger.time = line.Whole("timed") ?? 0;
        trigger.startState = line.Has("on") ? SwitchState.ON : SwitchState.OFF;
    });

    /// <summary>
    /// Both ends of a rocket's flight share a template and differ only in this tag. It goes on the
    /// node of the first collider, which need not be the pad's root, so the template must have a
    /// collider.
    /// </summary>
    private static Node RocketPad(PieceLine line, string tag) =>
        Obstacle(line, "ObstacleRocket").Configure<RocketItem>(pad => pad.FirstCollider!.Node.Tag = tag);
}
