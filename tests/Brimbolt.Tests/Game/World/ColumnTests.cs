/*
 * Checks the column of map pieces that the player climbs: which pieces stand at which index, and
 * what happens to them on a theme change, a new run or a bad piece file. Load begins a run in a
 * mode, ClimbTo raises the player, and Column writes the standing pieces as id@index from the
 * bottom up. A piece is 15 high, so height 15 is the foot of index 1. Several tests run twice,
 * with and without JSON map files, and expect the same column from both.
 */
using static Brimbolt.Tests.WorldFixture;

namespace Brimbolt.Tests;

public sealed class ColumnTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_endless_column_streams_through_the_waves_and_repeats_the_last(bool jsonMaps)
    {
        using var game = Start(jsonMaps: jsonMaps);
        Load(MatchType.Infinite);
        // Just below 15 the player is still in piece 0. On reaching 15 that piece goes and the one
        // at index 2 comes, so the endless column holds the current piece and the next.
        game.ClimbTo(14.99f);
        Assert.Equal("1@0 11@1", Column());
        game.ClimbTo(15);
        Assert.Equal("11@1 12@2", Column());
        game.ClimbTo(75);
        // Height 75 is the foot of index 5. The waves have given 1, 11, 12, 13 and 14 for indexes
        // 0 to 4, and the last wave then gives 13 and 14 again.
        Assert.Equal("13@5 14@6", Column());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("flower 0 0")]
    public void A_missing_or_damaged_piece_file_is_logged_by_name_and_the_column_goes_on(string? text)
    {
        var files = text is null ? new() : Tracks.Pieces((777, text));
        using var game = Start(overrides: files);
        Load(MatchType.Infinite).m_sceneController!.LoadMap(new MapData(null, [], 0, 777));

        var errors = game.Log.TakeErrors();
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains("1_map777", error));
        // The bad piece still takes its place at index 2, so the pieces after it keep their
        // heights.
        Assert.Equal("1@0 11@1 777@2", Column());
        // A second run has to clear the bad piece away, which must work although it was never
        // built properly.
        Load(MatchType.Infinite);
        game.Step(2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_column_stands_as_it_did_after_a_look_at_the_other_theme(bool jsonMaps)
    {
        using var game = Start(jsonMaps: jsonMaps);
        Load(MatchType.Infinite);
        var before = Places();

        Events.Send(QEventType.CC_CHANGE_THEME, ThemeType.Point1);
        Events.Send(QEventType.CC_CHANGE_THEME, ThemeType.Point);

        Assert.Equal(before, Places());

        // The lists are compared in order, so the obstacles must come back in the same sequence as
        // well as at the same places.
        static List<Vector3> Places() => Scene.FindAll<ObstacleBase>().ConvertAll(obstacle => obstacle.Node.Position);
    }

    [Fact]
    public void The_world_puts_the_shown_themes_pieces_back_in_the_pool_and_ends_the_other_themes_with_itself()
    {
        using var game = Start();
        Load(MatchType.Infinite);
        Events.Send(QEventType.CC_CHANGE_THEME, ThemeType.Point1);
        // The lists are copied because m_maps belongs to the running world, and the pieces are
        // looked at after the next Load has replaced that world.
        var night = QSceneController.instance.m_maps.ToList();
        Events.Send(QEventType.CC_CHANGE_THEME, ThemeType.Point);
        var day = QSceneController.instance.m_maps.ToList();

        Load(MatchType.Infinite);
        game.Step(2);

        Assert.All(day, piece => Assert.True(piece.IsAlive, piece.Name));
        Assert.All(night, piece => Assert.False(piece.IsAlive, piece.Name));
    }

    [Fact]
    public void A_streak_of_short_runs_brings_the_easy_waves_once()
    {
        using var game = Start();
        for (var i = 0; i < Data.Game.getConfigData()!.continue_time; i++)
        {
            Data.Game.SaveHistoryScore();
        }

        // The streak puts 18 and 19 after the start piece, and then the usual waves begin from 1.
        // The first draw uses the streak up, so a second WaveDraw gives the usual order at once.
        Assert.Equal([1, 18, 19, 1, 11], Drawn(new WaveDraw()));
        Assert.Equal([1, 11, 12, 13, 14], Drawn(new WaveDraw()));

        static int[] Drawn(WaveDraw waves) => [.. Enumerable.Range(0, 5).Select(_ => waves.GetObstacleId().obstacleId)];
    }

    [Fact]
    public void A_level_streams_to_its_end_and_a_sprint_lengthens_it()
    {
        using var game = Start();
        var world = Load(MatchType.Level).m_sceneController!;
        Assert.Equal(("1@0 11@1", 60), (Column(), world.levelMeters));
        world.OnCloseSprint();
        // The sprint puts in piece 6000 at index 2 and moves the end up by one piece height, from
        // 60 to 75.
        Assert.Equal(("1@0 11@1 6000@2", 75), (Column(), world.levelMeters));

        // A climb to 500 goes far past the end at 75. The column must stop at the end piece 6001,
        // which stands at index 5 because 5 times 15 is 75.
        game.ClimbTo(500);
        Assert.Equal("11@1 6000@2 12@3 13@4 6001@5", Column());
        Assert.Equal([1, 2, 3, 4, 5], world.m_maps.Select(piece => piece.Require<MapElement>().m_Index));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_piece_is_whole_at_every_use_and_one_first_launcher_shows_in_either_theme(bool jsonMaps)
    {
        using var game = Start(jsonMaps: jsonMaps);
        // Three rounds use the start piece again and again, so a launcher or role left over from
        // an earlier round would make one of the Single checks fail.
        for (var i = 0; i < 3; i++)
        {
            Load(MatchType.Infinite);
            Events.Send(QEventType.CC_CHANGE_THEME, ThemeType.Point1);
            game.Step(2);
            Assert.Equal("2_map1", QSceneController.instance.m_maps[0].Name);
            Assert.Equal(Backdrop.Night, Backdrop.instance.Place);
            Assert.Single(game.FindAll(MapPieces.FirstCannonName));
            Assert.Single(Scene.FindAll<RoleScript>());
            Events.Send(QEventType.CC_CHANGE_THEME, ThemeType.Point);
        }

        var first = Load(MatchType.Level).m_sceneController!.GetFirstCannon();
        Assert.Equal("1_map1", first.Parent!.Name);
        // Inactive launchers count too, so a hidden leftover from an earlier use can't go
        // unnoticed.
        Assert.Single(first.GetAllInChildren<QVBoomAbstract>(includeInactive: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_first_launcher_an_empty_one_stands_in_the_start_piece(bool jsonMaps)
    {
        // The start piece is overridden with a lone star, so it has no launcher to offer, and the
        // world must put an empty holder at the usual place.
        using var game = Start(jsonMaps: jsonMaps, overrides: Tracks.Pieces((1, "star 0 0")));
        Run.Controller.DestroyController();
        (Data.Level.curLvl_Index, Data.Game.isRespawn, Run.Controller.m_mathchType) = (1, false, MatchType.Level);
        var world = QSceneController.Builder();
        world.InitLevelMap(isRespawn: false);

        var first = world.GetFirstCannon();
        Assert.Equal("1_map1", first.Parent!.Name);
        Assert.Equal(MapPieces.FirstCannonPosition, first.LocalPosition);
        Assert.Null(first.GetInChildren<QVBoomAbstract>(includeInactive: true));
    }
}
