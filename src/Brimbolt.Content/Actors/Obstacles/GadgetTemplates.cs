/*
 * Builds the obstacles that do not kill: jelly, crates, swinging arms, an emitter, a switch, a key
 * and rocket pads, as well as a bare group node. Apart from the group, they go through
 * ElementParts.Obstacle, which puts collider and look on a child named "ObstacleObj" and stores
 * that child in the component. A clip played from the root therefore needs paths that begin with
 * that name, while one played on the picture itself uses an empty path. Nodes that a component
 * controls are made first and then shared with the tree.
 */
namespace Brimbolt.Content;

/// <summary>The obstacles that do not kill.</summary>
public static class GadgetTemplates
{
    private const string Folder = ElementParts.Obstacles;
    private const float CrateSide = 0.7f;

    /// <summary>
    /// The squash of "breath" swings around 1 with shrinking steps, from 1.3 to 1, so it dies out
    /// before "idle" takes over. It plays on the look, so the collider on the parent keeps its
    /// size.
    /// </summary>
    [Template(Folder + nameof(ObstacleReflex))]
    public static Node Jelly() => ElementParts.Obstacle(
        new ObstacleReflex(),
        new BoxCollider(1, 1),
        Fx.Picture("look", "jelly").Scaled(1.03f).With(new Animator(
            new AnimationClip("idle", 2).Looping().Squash("", 1, 1.015f, 1),
            new AnimationClip("breath", 0.9f).Then("idle").Sounding("Jelly_mixdown_sound")
                .Squash("", 1.3f, 0.82f, 1.14f, 0.92f, 1.04f, 1))));

    /// <summary>
    /// IceEnd keeps one picture wherever it stands. Other types take a crate with a sprite for each
    /// of three places.
    /// </summary>
    [TemplateSet]
    public static IEnumerable<Template> Crates() => ElementParts.Models<ObstacleBox.ObstacleBoxType>(Folder, type =>
        ElementParts.Obstacle(
            new ObstacleBox { type = type },
            new BoxCollider(CrateSide, CrateSide),
            type == ObstacleBox.ObstacleBoxType.IceEnd
                ? Fx.Picture("look", "ice_block")
                : Fx.Picture("look", "crate").With(new PlaceSprite("crate", "crate_forest", "crate_city"))));

    /// <summary>
    /// The two extra names build the same arms as ObsA1 and ObsA2, so a change in Arm reaches them
    /// too.
    /// </summary>
    [TemplateSet]
    public static IEnumerable<Template> Arms() =>
    [
        .. ElementParts.Models<ObstacleAim.ObstacleAimType>(Folder, Arm),
        new(Folder + "ObstacleAim1", () => Arm(ObstacleAim.ObstacleAimType.ObsA1)),
        new(Folder + "ObstacleAim2", () => Arm(ObstacleAim.ObstacleAimType.ObsA2)),
    ];

    /// <summary>
    /// The null collider leaves ObstacleObj without one, so the emitter has a look but nothing to
    /// bump into.
    /// </summary>
    [Template(Folder + nameof(ObstacleEffect))]
    public static Node Emitter() => ElementParts.Obstacle(
        new ObstacleEffect { effcetName = "Effect_Boom_1_map22_index1", delayTime = 1.5f, destroyTime = 1.4f },
        null,
        Fx.Picture("look", "emitter").At(0, -0.25f, ElementParts.Behind));

    [Template(Folder + nameof(SwitchTrigger))]
    public static Node Switch()
    {
        // The look has to exist before the trigger, which takes its SpriteRenderer. "idle" has no
        // tracks and merely serves as a resting state beside "flip".
        var look = Fx.Picture("look", "switch_off").With(new Animator(
            new AnimationClip("idle"),
            new AnimationClip("flip", 0.3f).Sounding("switch_click").Scale("", 0.75f, 1.18f, 1)));
        var clock = Fx.Picture("clock", "icon_clock").At(0.32f, 0.3f).Scaled(0.5f).Hidden();
        var trigger = new SwitchTrigger { mesh = look.Require<SpriteRenderer>(), TimerMark = clock };
        return ElementParts.Obstacle(trigger, new BoxCollider(0.78f, 0.78f), look, clock);
    }

    [Template(Folder + "Prop_unlocklevel")]
    public static Node Key()
    {
        // The key's Animator sits on the root, so the path passes through the child that Obstacle
        // creates. Renaming that child or "jinbi" would leave the clips without a target.
        const string Item = "ObstacleObj/jinbi";
        var light = new Node("light").Holding(Fx.Glow(Fx.Gold, 1.7f), Fx.Twinkles(5, new(0.9f), Color.White));
        var rays = new Node("rays").With(new SpriteRenderer("fx_rays") { Color = Fx.Gold }).Hidden();
        var item = Fx.Picture("jinbi", "key");
        // Both calls at time 0 are listed with OnUnlockItemGet ahead of PlayEffect. EffectHide
        // comes at 1.1 s, when the rays have shrunk to 0, so nothing visibly pops away; the key
        // itself shrinks until 1.2 s.
        var animator = new Animator(
            new AnimationClip("idle", 1.6f).Looping().Y(Item, -0.05f, 0.05f, -0.05f).Angle(Item, -8, 8, -8),
            new AnimationClip("get", 1.2f)
                .Call<UnlockItemGet>(0, get => get.OnUnlockItemGet())
                .Call<UnlockItemGet>(0, get => get.PlayEffect())
                .Call<UnlockItemGet>(1.1f, get => get.EffectHide())
                .Scale(Item, (0, 1), (0.35f, 2.2f, Ease.OutBack), (0.9f, 2.2f), (1.2f, 0))
                .Angle(Item, (0, 0), (0.5f, -360, Ease.OutCubic))
                .Y(Item, (0, 0), (0.85f, 0), (1.2f, 3, Ease.InQuad))
                .Scale("ObstacleObj/rays", (0, 0.2f), (0.3f, 1.2f), (0.85f, 1.2f), (1.1f, 0))
                .Angle("ObstacleObj/rays", 0, 70));
        // The component and the root share this one Animator, which is why it is built ahead of
        // both.
        var key = new ObstacleUnlockLevel { animator = animator };
        return ElementParts.Obstacle(key, new CircleCollider(0.42f) { IsTrigger = true }, light, rays, item)
            .With(animator, new UnlockItemGet { item = item, effect_light = light, effects = [rays] });
    }

    [Template(Folder + "ObstacleRocket")]
    public static Node RocketPad()
    {
        var rocket = Fx.Picture("rocket", "rocket").At(0, 0.1f).Hidden()
            .Holding(Fx.Flame(0.5f).At(0, -0.52f, 0.1f))
            .With(new Animator(new AnimationClip("hover", 1).Looping().Y("", 0, 0.08f, 0)));
        var pad = new RocketItem { rocketObj = rocket };
        // RocketPadShape looks up "entry" and "exit" by name, so both must remain children of
        // ObstacleObj under these names. The four exit pictures are centred, at x -2.1, -0.7, 0.7
        // and 2.1.
        var root = ElementParts.Obstacle(
            pad,
            new BoxCollider(1, 1) { IsTrigger = true },
            Fx.Picture("entry", "rocket_pad_enter").At(0, -0.85f, ElementParts.Behind),
            new Node("exit").At(0, 0, ElementParts.Behind).Hidden()
                .Holding(Enumerable.Range(0, 4).Select(i => Fx.Picture("pad", "rocket_pad_exit").At(1.4f * (i - 1.5f), 0))),
            rocket);
        // Obstacle fills m_obstacleObject, so this must follow that call. The shape belongs on
        // this node because it reads its own node's tag, collider and children. It replaces the 1
        // by 1 box with 1.4 by 1.6 for an entry, or 12 by 0.4 for an exit.
        pad.m_obstacleObject!.Tagged(RocketItem.EntryTag).With(new RocketPadShape());
        return root;
    }

    [Template(ElementParts.Others + "Group")]
    public static Node Group() => new Node("group").With(new ObstacleGroup());

    private static Node Arm(ObstacleAim.ObstacleAimType type)
    {
        // ObsA1 is the short arm; any other type gets 1.6.
        var radius = type == ObstacleAim.ObstacleAimType.ObsA1 ? 1 : 1.6f;
        var head = Fx.Picture("brick", "arm_head").At(0, radius);

        // It stands still until a piece sets it swinging, or a map file gives it that swing as a tween.
        var arm = new ObstacleAim
        {
            type = type,
            m_radius = radius,
            m_brick = head,
            m_startAngle = 0,
            m_automaticallyAim = false,
        };
        // The rod is as long as the radius and centred at half of it, so it reaches from the pivot
        // to the head: at 1.6 its middle lies at 0.8. Rod and head are children of the centre, so
        // turning that node swings them together.
        arm.m_center = new Node("center").At(0, 0, ElementParts.Behind).Holding(
            ElementParts.Stretched("rod", "arm_rod", 0.22f, radius).At(0, radius / 2),
            Fx.Picture("pivot", "arm_pivot"),
            head);
        return ElementParts.Obstacle(arm, null, arm.m_center);
    }
}
