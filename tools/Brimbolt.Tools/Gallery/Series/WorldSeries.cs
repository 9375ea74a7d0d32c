/*
 * Pictures the map pieces one by one, the backdrops near the ground and high up, and the opening
 * scene without its screens. Pieces and Places share BareWorld, which hands over a camera that no
 * run moves, and Take, which puts up one piece, pictures it and removes it.
 */
namespace Brimbolt.Tools;

/// <summary>Every map piece from end to end, and the places behind them.</summary>
internal static class WorldSeries
{
    [GallerySeries]
    public static void Pieces(Studio studio)
    {
        var camera = BareWorld(studio);
        // Replaces the size set by BareWorld. The camera stands at the height where the pieces are
        // put, and half a piece's height as its size frames one piece.
        camera.Size = MapPieces.Height / 2;
        camera.Node.At(0, MapPieces.Height, -10);
        foreach (var id in PieceSource.Ids)
        {
            Take(studio, $"{id}", ThemeType.Point, id, MapPieces.Height);
        }
    }

    [GallerySeries]
    public static void Places(Studio studio)
    {
        var camera = BareWorld(studio);
        // Night is the last place and the only one with the pieces of the other theme.
        for (var place = 1; place <= Backdrop.Night; place++)
        {
            var theme = place == Backdrop.Night ? ThemeType.Point1 : ThemeType.Point;
            Backdrop.Show(place);
            camera.Node.At(0, 0, -10);
            Take(studio, $"{place}-ground", theme, MapPieces.Start, 0);
            camera.Node.At(0, 44, -10);
            Take(studio, $"{place}-aloft", theme, 36, 45);
        }
    }

    [GallerySeries]
    public static void Showcase(Studio studio)
    {
        studio.Start(Saves.ClearedUpTo(1));
        QGameLauncher.instance.uiCamera.Enabled = false;
        studio.Take("opening", 0.2f);
        studio.Take("waiting", 2);
        Data.Role.SetRoleSelectedID(7);
        studio.Take("another-role");
    }

    /// <summary>The game's camera, with no run to move it and no screen in front of it.</summary>
    private static Camera BareWorld(Studio studio)
    {
        studio.Start(Saves.ClearedUpTo(1)).Run(1);
        // Done after a second of play, so the camera exists and is set up, and nothing moves it
        // from then on.
        Run.Controller.DestroyController();
        QGameLauncher.instance.uiCamera.Enabled = false;
        var camera = Camera.Main!;
        camera.Size = QCameraController.m_sizeMax;
        return camera;
    }

    private static void Take(Studio studio, string name, ThemeType theme, int id, float height)
    {
        var piece = Resources.Load<Node>(PieceSource.TemplatePath(theme, id))!.Instantiate(new(0, height, 0), 0);
        piece.Require<MapElement>().DoAddChild(isRespawn: false);
        studio.Take(name, 0.3f);
        // Removed at once, or the next piece would be drawn over this one.
        piece.Destroy();
    }
}
