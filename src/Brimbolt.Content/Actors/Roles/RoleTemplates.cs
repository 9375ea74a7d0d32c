namespace Brimbolt.Content;

/// <summary>The roles as they are played: a rig with its collider, streak and rocket.</summary>
public static class RoleTemplates
{
    /// <summary>How much nearer a jumping role seems to come.</summary>
    internal const float JumpScale = 1.45f;

    /// <summary>Smaller than the picture, so that a near miss is a miss.</summary>
    internal const float HitSize = 0.44f;

    /// <summary>Just behind its launcher, so that a seated role peeks out of the muzzle.</summary>
    private const float Depth = 0.1f;

    private const float BounceSeconds = 0.45f;

    [TemplateSet]
    public static IEnumerable<Template> All() =>
        RoleLook.All.Select(look => new Template($"Prefabs/GamePre/GameRole/GameRolePrefab{look.Id}", () => Role(look)));

    private static Node Role(RoleLook look) => new Node(look.Name)
        .With(
            new BoxCollider(HitSize, HitSize),
            new Body(),
            new ScaleTween(1, 1.3f).Over(BounceSeconds, Curve.Pulse).InGameTime().Stopped(),
            new RotationTween(0, 360).Over(BounceSeconds, Ease.OutQuad).InGameTime().Stopped())
        .Holding(
            new Node("role").At(0, 0, Depth).With(Jumper()).Holding(RoleRig.Build(look.Id).At(0, 0.06f)),
            new Node("Trail").At(0, 0, 2 * Depth).With(Streak(look.Streak)).Hidden(),
            Fx.Picture("Rocket", "rocket_ride").At(0, -0.45f).Scaled(0.9f).Hidden(),
            new Node("Hitpoint").At(0, -0.2f))
        .OnLayer(Layers.Role);

    private static Animator Jumper() => new(
        new AnimationClip("idle"),
        new AnimationClip("jumpStart", 0.3f).Eased(Ease.OutBack).Scale("mainrole", 1, JumpScale));

    private static Trail Streak(Color color) => new()
    {
        Lifetime = 0.2f,
        Width = 0.56f,
        EndWidth = 0.08f,
        HeadColor = Color.Lerp(color, Color.White, 0.5f).WithAlpha(0.9f),
        TailColor = color.WithAlpha(0),
    };
}
