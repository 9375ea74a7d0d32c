/*
 * Builds the launchers that catch the role and fling it on, from fixed ones to those that sweep or
 * travel. Launcher, Sweeper and Mover wrap a component around a barrel, and Barrel stores that
 * node in the component's m_barrel, so it must run before anything that reads the field, as
 * WithTween does. WithPath and WithTween then add a trip to a finished launcher. The barrels share
 * the clips of Moves, whose names LauncherFuse also uses to switch between "idle" and the warning.
 */
namespace Brimbolt.Content;

/// <summary>The launchers, each kind in its own colour and with its own badge.</summary>
public static class LauncherTemplates
{
    private const string Folder = ElementParts.Launchers;
    /// <summary>
    /// The clips in Moves find the picture by this name, so the root that Look returns must bear
    /// it.
    /// </summary>
    private const string Model = "model";

    /// <summary>No smaller than the picture, so that whatever looks like a catch is one.</summary>
    private const float CatchRadius = 0.6f;

    /// <summary>
    /// Half the length of a trip, which runs from -trip to +trip: 3 units for the one across. Mover
    /// also uses it as speed, so a change here alters both.
    /// </summary>
    private const float Reach = 1.5f;
    private const float TripSeconds = 2;

    [Template(Folder + nameof(BoomStatic))]
    [Template(Folder + "CannonFixed")]
    public static Node Fixed() => Launcher(new BoomStatic { m_angle = 0 }, "fixed", "paotong01");

    [Template(Folder + nameof(BoomStaticAutoLaunch))]
    [Template(Folder + "CannonStill")]
    public static Node SelfFiring() => Launcher(new BoomStaticAutoLaunch { m_angle = 0 }, "auto", "paotong03");

    [Template(Folder + nameof(BoomRotation))]
    [Template(Folder + "CannonAim")]
    [Template(ElementParts.Others + "CannonAim")]
    public static Node Sweeping() => Sweeper(BoomRotation.BoomRotationType.BoomRotation, "sweep", "paotong02");

    /// <summary>A sweeping launcher that its piece also carries about.</summary>
    [Template(Folder + "BoomRotation2")]
    public static Node Roaming() => Sweeper(BoomRotation.BoomRotationType.BoomRotation2, "roam", "paotong02-1");

    [Template(Folder + nameof(BoomDriRotation))]
    public static Node Dragged() => Launcher(new BoomDriRotation { rotateSpeed = 60 }, "drag", "paotong02");

    /// <summary>
    /// It takes Look without Barrel, so it has the picture but no catch collider, clips or fuse.
    /// </summary>
    [Template(Folder + nameof(BoomRod))]
    public static Node Rod() => new Node("rod").With(new BoomRod()).Holding(Look("rod", "paotong01"));

    /// <summary>Moving launchers that stand still until their piece gives them a tween.</summary>
    [TemplateSet]
    public static IEnumerable<Template> Movers() => ElementParts.Models<BoomMove.BoomMoveType>(Folder, Mover);

    /// <summary>Launchers that bring their own trip: across, up, or aslant.</summary>
    [TemplateSet]
    public static IEnumerable<Template> Travellers()
    {
        // The order counts: the index is cast to BoomMoveType and, plus one, becomes the number in
        // the template's name. The first trip thus belongs to CannonMobile1 and
        // CannonAimAndMobile1.
        Vector2[] trips = [new(Reach, 0), new(0, Reach), new(Reach, Reach / 2)];
        return trips.SelectMany((trip, i) => new Template[]
        {
            new($"{Folder}CannonMobile{i + 1}", () => WithPath(Mover((BoomMove.BoomMoveType)i), trip)),
            new($"{Folder}CannonAimAndMobile{i + 1}", () => WithTween(Roaming(), trip)),
        });
    }

    /// <summary>
    /// The arc is added after the barrel, which has to remain the first child. It must sit below
    /// the launcher, since SweepArc searches its parents for the BoomRotation. A span of 90 degrees
    /// at 11.25 apart makes 8 gaps, so 9 dots.
    /// </summary>
    private static Node Sweeper(BoomRotation.BoomRotationType type, string colour, string mesh) =>
        Launcher(new BoomRotation { type = type, m_startAngle = -45, m_endAngle = 45, m_speed = 70 }, colour, mesh)
            .Holding(new Node("arc").With(new SweepArc()));

    /// <summary>
    /// Here a "cannon" node stands between launcher and barrel, so m_cannon and m_barrel are two
    /// different nodes and the launcher's first child is the cannon.
    /// </summary>
    private static Node Mover(BoomMove.BoomMoveType type)
    {
        var mover = new BoomMove { type = type, m_speed = Reach };
        mover.m_cannon = new Node("cannon").Holding(Barrel(mover, "move", "paotong001"));
        return new Node("launcher").With(mover).Holding(mover.m_cannon);
    }

    private static Node WithPath(Node launcher, Vector2 trip)
    {
        // The end points are real children of the launcher, and the same two nodes go into m_path.
        // Adding copies to either side would cut the path off from the tree.
        Node[] path = [new Node("from").At(-trip.X, -trip.Y), new Node("to").At(trip.X, trip.Y)];
        return launcher.Holding(path).Configure<BoomMove>(mover => mover.m_path.AddRange(path));
    }

    private static Node WithTween(Node launcher, Vector2 trip) => launcher.Configure<BoomRotation>(sweeper =>
    {
        // The tween goes on the barrel, not the launcher's root; SweepArc copies the barrel's
        // position, so the dots travel along. Crossing from one end to the other takes 2 seconds,
        // and PingPong brings it back.
        var tween = new PositionTween(new(-trip, 0), new Vector3(trip, 0)).Over(TripSeconds).PingPong().InGameTime();
        sweeper.m_barrel!.Add(tween.On(TweentriggerType._onOpen)).Enabled = true;
    });

    // The barrel comes first, for a role that is flung back aims at its launcher's first child.
    private static Node Launcher(QVBoomAbstract launcher, string colour, string mesh) =>
        new Node("launcher").With(launcher).Holding(Barrel(launcher, colour, mesh));

    /// <summary>
    /// The assignment is also the return value, so one call both fills m_barrel and yields the node
    /// for the tree. LauncherFuse needs the launcher among its parents, so the barrel cannot stand
    /// alone.
    /// </summary>
    private static Node Barrel(QVBoomAbstract launcher, string colour, string mesh) => launcher.m_barrel = new Node("barrel")
        .With(new CircleCollider(CatchRadius) { IsTrigger = true }, Moves(), new LauncherFuse())
        .Holding(Look(colour, mesh));

    /// <summary>
    /// The badge is a child of the model, so it shares the model's squashes and tilts, and "xuli"
    /// can still enlarge it through its own path.
    /// </summary>
    private static Node Look(string colour, string mesh) => new Node(Model).Holding(
        Fx.Picture(mesh, $"launcher_{colour}"),
        Fx.Picture("badge", $"badge_{colour}").At(0, -0.16f));

    /// <summary>
    /// The "load" clip and both recoils lead back to "idle", while "xuli" names no successor and
    /// ends squashed at 0.82. The warning loop starts and ends at angle 0 and scale 1.1, so its
    /// repeats join without a jump.
    /// </summary>
    private static Animator Moves() => new(
        new AnimationClip("idle", 1.8f).Looping().Squash(Model, 1, 1.025f, 1),
        new AnimationClip("load", 0.36f).Then("idle").Sounding("cannon_catch")
            .Squash(Model, (0, 1), (0.06f, 0.76f, Ease.OutQuad), (0.17f, 1.1f), (0.27f, 0.96f), (0.36f, 1))
            .Y(Model, (0, 0), (0.06f, -0.08f), (0.2f, 0)),
        new AnimationClip("xuli", 0.2f).Sounding("cannon_catch")
            .Squash(Model, 1, 0.82f)
            .Scale($"{Model}/badge", 1, 1.35f)
            .Angle(Model, 0, 3, -3, 3, -3, 0),
        Recoil("emmision", 0.2f),
        Recoil("xulifashe", 0.32f),
        new AnimationClip(LauncherFuse.State, 0.7f).Looping().Sounding("fuse_tick")
            .Angle(Model, 0, 4, -4, 4, -4, 4, -4, 0)
            .Scale(Model, (0, 1.1f), (0.35f, 1), (0.7f, 1.1f, Ease.InQuad)));

    /// <summary>
    /// The kick is how far the model is pushed down, reached after 0.08 s: 0.2 for "emmision" and
    /// 0.32 for "xulifashe". Both are back in place at 0.4 s, when "idle" takes over.
    /// </summary>
    private static AnimationClip Recoil(string state, float kick) => new AnimationClip(state, 0.4f).Then("idle")
        .Squash(Model, (0, 1.22f), (0.1f, 0.84f), (0.24f, 1.05f), (0.4f, 1))
        .Y(Model, (0, 0), (0.08f, -kick, Ease.OutQuad), (0.4f, 0, Ease.OutBack));
}
