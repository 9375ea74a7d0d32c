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
        game.ClimbTo(14.99f);
        Assert.Equal("1@0 11@1", Column());
        game.ClimbTo(15);
        Assert.Equal("11@1 12@2", Column());
        game.ClimbTo(75);
        Assert.Equal("13@5 14@6", Column());
    }

    [Fact]
    public void A_streak_of_short_runs_brings_the_easy_waves_once()
    {
        using var game = Start();
        for (var i = 0; i < Data.Game.getConfigData()!.continue_time; i++)
        {
            Data.Game.SaveHistoryScore();
        }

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
        Assert.Equal(("1@0 11@1 6000@2", 75), (Column(), world.levelMeters));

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
        Assert.Single(first.GetAllInChildren<QVBoomAbstract>(includeInactive: true));
    }
}
