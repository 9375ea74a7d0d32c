namespace Brimbolt.Content;

/// <summary>The roles as the skin pool hands them out: to stand on a screen, or to be filmed for one.</summary>
internal static class RoleSkins
{
    private const string Folder = CommonDefine.ResourcesPath_UISkin;

    /// <summary>A model that is filmed is asked for with a prefix.</summary>
    [TemplateSet]
    public static IEnumerable<Template> All() =>
        from look in RoleLook.All
        from prefix in (string[])["", "UI"]
        select new Template($"{Folder}{prefix}GameRolePrefab{look.Id}", () => Skin(look.Id));

    [Template(Folder + "UImainrole13")]
    public static Node Mascot() => Skin(1);

    private static Node Skin(int roleId) => new Node()
        .Holding(
            RoleRig.Build(roleId).Out<Animator>(out var animator),
            new Node("Camera").With(new Camera { Size = 0.7f, Offscreen = true }))
        .With(new CameraRenderPic { animator = animator, aniName = "cheer" });
}
