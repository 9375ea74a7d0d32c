namespace Brimbolt.Content;

/// <summary>A character as an animated model, about 0.8 units across. Its own node never moves: only what is under it.</summary>
public static class RoleRig
{
    private const string Body = "body";
    private const string Face = "body/face";
    private const string Impact = "impact";

    /// <summary>A role that is out falls in front of the launchers, and not behind them as it sat.</summary>
    private const float InFront = -1.5f;

    /// <summary>A model that idles. Screens may add states of their own, which animate "body" and "body/face".</summary>
    public static Node Build(int roleId, string name = "mainrole", params IEnumerable<AnimationClip> moreStates)
    {
        var look = RoleLook.Of(roleId);
        var skin = new Material(look.Name);
        return new Node(name)
            .With(new Animator([Idle(look), Cheer(look), .. Seated(look), .. Airborne(look), .. moreStates]))
            .Holding(new Node(Body)
                .With(new SpriteRenderer(look.Body) { Material = skin })
                .Holding(new Node("face").With(new SpriteRenderer(look.Face(RoleFace.Ready)) { Material = skin })))
            .Holding(Knock().Named(Impact).Hidden());
    }

    /// <summary>A flash where the role is knocked out, and stars that follow it down.</summary>
    private static Node Knock() => Fx.Group(
        Fx.Flash("fx_burst", Color.White, 2.2f, 0.18f).At(0, 0, Fx.BehindRole),
        Fx.Ring(Color.White, 2.6f).At(0, 0, Fx.BehindRole),
        Fx.Sparks(12, 7, Fx.Gold, Color.White),
        Fx.Wake("fx_star", 14, 0.3f, Fx.Gold));

    private static AnimationClip Idle(RoleLook look) => new AnimationClip("idle", 2.8f).Looping()
        .Squash(Body, 1, 1.05f, 1, 1.05f, 1)
        .Y(Body, 0, 0.04f, 0, 0.04f, 0)
        .Angle(Body, 0, 3, 0, -3, 0)
        .Sprite(Face, (0, look.Face(RoleFace.Ready)), (1.9f, look.Face(RoleFace.Blink)), (2.02f, look.Face(RoleFace.Ready)));

    private static AnimationClip Cheer(RoleLook look) => State("cheer", 0.7f, look, RoleFace.Flying).Then("idle")
        .Y(Body, (0, 0), (0.1f, -0.06f), (0.32f, 0.3f, Ease.OutQuad), (0.52f, -0.04f, Ease.InQuad), (0.7f, 0))
        .Squash(Body, (0, 1), (0.1f, 0.82f), (0.22f, 1.14f), (0.46f, 1.04f), (0.54f, 0.86f), (0.7f, 1));

    /// <summary>The catch, the charge of a self-firing launcher, and the burning fuse.</summary>
    private static AnimationClip[] Seated(RoleLook look) =>
    [
        new AnimationClip("load", 0.36f).Then("idle")
            .Y(Body, (0, -0.3f), (0.16f, 0.12f, Ease.OutQuad), (0.36f, 0))
            .Squash(Body, (0, 1.15f), (0.16f, 1.12f), (0.25f, 0.9f), (0.36f, 1))
            .Sprite(Face, (0, look.Face(RoleFace.Straining)), (0.12f, look.Face(RoleFace.Ready))),
        State("xuli", 0.2f, look, RoleFace.Straining)
            .Y(Body, 0, -0.1f)
            .Squash(Body, 1, 0.86f)
            .X(Body, 0, 0.02f, -0.02f, 0.02f, -0.02f, 0),
        State("Bomb", 0.4f, look, RoleFace.Frightened).Looping()
            .Y(Body, 0.08f, 0.12f, 0.08f)
            .X(Body, 0, 0.03f, 0, -0.03f, 0)
            .Angle(Body, 0, -6, 0, 6, 0),
    ];

    /// <summary>The plain and the charged shot, the flight after either, the end of a jump, and the knock-out.</summary>
    private static AnimationClip[] Airborne(RoleLook look) =>
    [
        State("emission", 0.2f, look, RoleFace.Flying).Then("fly").Squash(Body, 1.35f, 1.08f),
        State("xulifashe", 0.3f, look, RoleFace.Flying).Then("fly").Squash(Body, 1.5f, 1.08f),
        State("fly", 0.4f, look, RoleFace.Flying).Looping().Squash(Body, 1.08f, 1.03f, 1.08f).Angle(Body, 0, 4, 0, -4, 0),
        State("jumpEnd", 0.3f, look, RoleFace.Flying).Scale(Body, 1, 1 / RoleTemplates.JumpScale).Angle(Body, 0, 360),
        State("death", 1.6f, look, RoleFace.Out)
            .Active(Impact, true)
            .Z(Body, InFront)
            .Squash(Body, (0, 0.6f), (0.14f, 1.15f), (0.3f, 1))
            .Angle(Body, (0, 0), (0.1f, 0), (1.6f, 380, Ease.OutQuad)),
    ];

    private static AnimationClip State(string name, float length, RoleLook look, RoleFace face) =>
        new AnimationClip(name, length).Sprite(Face, look.Face(face));
}
