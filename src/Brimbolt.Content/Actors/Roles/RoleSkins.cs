namespace Brimbolt.Content;

/// <summary>The roles as the skin pool hands them out: to stand on a screen, or to be filmed for one.</summary>
internal static class RoleSkins
{
    [TemplateSet]
    public static IEnumerable<Template> All() =>
        RoleLook.All.Select(
            look => new Template($"{CommonDefine.ResourcesPath_UISkin}GameRolePrefab{look.Id}", () => Skin(look.Id)));

    private static Node Skin(int roleId) => new Node()
        .Holding(
            RoleRig.Build(roleId).Out<Animator>(out var animator),
            new Node("Camera").With(new Camera { Size = 0.7f, Offscreen = true }))
        .With(new CameraRenderPic { animator = animator, aniName = "cheer" });
}
