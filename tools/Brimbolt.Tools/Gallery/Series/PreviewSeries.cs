namespace Brimbolt.Tools;

/// <summary>What the screens share for showing rewards: filmed boxes and roles, and the bursts that fly to a counter.</summary>
internal static class PreviewSeries
{
    private const float PictureSize = 300;

    [GallerySeries]
    public static void Previews(Studio studio)
    {
        studio.Start(Saves.ClearedUpTo(3));
        var views = Shelve(studio, Q_gift_Sheet1.All.Count);
        foreach (var (view, role) in views.Zip(Q_gift_Sheet1.All))
        {
            ViewTools.ShowSkin(role.ID, view);
        }

        studio.Take("roles");

        var clips = Enum.GetValues<BoxAnimType>();
        foreach (var (view, clip) in Shelve(studio, clips.Length).Zip(clips))
        {
            // Every other one is filmed from inside the screen, as the chest slots do it.
            var camera = Camera_RenderTex.LoadRenderTex((int)clip % 2 == 0 ? view.Node : null);
            ViewTools.ShowBox(view, Q_Box_Sheet1.All[(int)clip % Q_Box_Sheet1.All.Count].ID, camera);
            camera.PlayAnim(clip);
        }

        studio.Take("boxes", afterSeconds: 1.2f);
    }

    [GallerySeries]
    public static void FlyEffects(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(3));
        game.Run(1);
        var (stars, diamonds) = (game.Find("starNum").Position, game.Find("DiamondNum").Position);
        ViewTools.CreateFlyEffect(new(-0.2f, -0.2f, 0), stars, FlyEffType.Star, FlyEffNumType.Large);
        ViewTools.CreateFlyEffect(new(0.2f, -0.2f, 0), diamonds, FlyEffType.Diamon, FlyEffNumType.Small);
        studio.Take("scattering", afterSeconds: 0.4f);
        studio.Take("flying", afterSeconds: 0.55f);
    }

    /// <summary>A page of empty pictures, two to a row.</summary>
    private static List<TextureView> Shelve(Studio studio, int count)
    {
        var pictures = Enumerable.Range(0, count).Select(i => new Node("Picture")
            .At(PictureSize * (i % 2 - 0.5f), PictureSize * (1.5f - i / 2))
            .With(new TextureView { Size = new(PictureSize) }));
        return studio.Overlay(Kit.View("Previews", [Kit.Page(), .. pictures])).GetAllInChildren<TextureView>();
    }
}
