namespace Brimbolt.Tests;

/// <summary>A game on small pieces and tables of its own, whose phases are sent by hand.</summary>
internal static class WorldFixture
{
    /// <summary>Every level is the pieces 1, 11, 12, 13 and 6001; each of 11 to 19 holds a key and two launchers.</summary>
    public static HeadlessGame Start(IStore? save = null, bool jsonMaps = false, params IResourceSource[] overrides)
    {
        var game = HeadlessGame.Start(save ?? Saves.ClearedUpTo(1), new()
        {
            Overrides =
            [
                .. overrides,
                Tracks.Pieces(Enumerable.Range(11, 9).Select(id => (id, "key 2 0\nfixed 0 -5\nfixed 0 3"))),
                TableFixture.Levels("11,12,13"),
                TableFixture.Of<Q_Cannon_wave>(Wave(1, "1;11;12"), Wave(2, "13;14")),
                TableFixture.Of<Q_Cannon_wave2>(Wave(1, "1;18"), Wave(2, "19")),
            ],
        });
        game.Step(5);
        QGameLauncher.instance.jsonMapTest = jsonMaps;
        return game;
    }

    public static QGameController Load(MatchType mode, int level = 1)
    {
        Data.Level.curLvl_Index = level;
        Data.Game.isRespawn = false;
        Run.Controller.m_mathchType = mode;
        Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.LOAD);
        return Run.Controller;
    }

    /// <summary>The loaded pieces, as "id@position".</summary>
    public static string Column() => string.Join(' ', QSceneController.instance.m_maps.Select(
        piece => $"{piece.Name.Split("_map")[1]}@{piece.Position.Y / MapPieces.Height}"));

    /// <summary>Lets the world stream as if the role were at a height.</summary>
    public static void ClimbTo(this HeadlessGame game, float height)
    {
        QSceneController.instance.SetInduction(Node.Spawn("climber").At(0, height));
        game.Step(10);
    }

    private static string Wave(int id, string group) => $"{id},{group},{group},{group},{group},0";
}
