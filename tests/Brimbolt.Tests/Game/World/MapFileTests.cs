namespace Brimbolt.Tests;

public sealed class MapFileTests
{
    private const string EveryKind = """
        fixed   0 -7  at=1,-6
        auto    1 -6  aim=-30
        sweep   0 -5  from=-20 to=60 speed=50
        sweep  -1 -4  move=2,0 time=1.5
        mover  -1 -3  aim=10 move=2,1 delay=0.25
        wall    1 -2  length=2.5 turn=30 move=0,1 ease=OutQuad
        puffer -1 -1  count=2 end=1,-1 grow=1.5
        gas     2  0  turn=-90 first=0.5 rest=3
        jelly  -2  1
        crate   0  1  scale=1.5
        emitter 1  1  every=2 first=1 life=1
        switch  2  2  drives=1 timed=3 on
        door    0  2  move=1.5,0 switch=1
        group   1  4  turn=20 spin=360 time=3
          saw   1  0
          star -1  0
        key     0  5
        rocket -1  5
        rocket-exit 0 6
        respawn 0  5.5
        """;

    [Fact]
    public void A_piece_read_from_its_map_file_is_and_moves_as_its_template()
    {
        using var game = WorldFixture.Start(overrides: Tracks.Pieces((999, EveryKind)));
        Run.Controller.DestroyController();
        foreach (var id in PieceSource.Ids.Append(999))
        {
            var pooled = Pools.Map.DoSpawn(MapPieces.NameOf(2, id), null, ThemeType.Point1)!.Require<MapElement>();
            pooled.DoAddChild(isRespawn: false);
            var read = QMapJsonController.Instance.CreateMap(2, id, isRespawn: false).Require<MapElement>();
            game.Run(0.7f);

            Assert.Equal(pooled.children.Select(Facts), read.children.Select(Facts));
            Assert.All(pooled.respawnPointList.Zip(read.respawnPointList), pair => AssertAlike(pair.First, pair.Second));
            foreach (var (one, other) in pooled.children.Zip(read.children))
            {
                AssertAlike(MovingPart(one), MovingPart(other));
            }

            pooled.Node.Destroy();
            read.Node.Destroy();
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("{}")]
    [InlineData("""{"dataList":[null],"respwanPointList":["1,2"]}""")]
    [InlineData("""{"dataList":[{"type":9,"pos":"0,0,0","rot":"0,0,0","sca":"1,1,1"}],"respwanPointList":[]}""")]
    [InlineData("""{"dataList":[{"model":"Nothing","pos":"0,0,0","rot":"0,0,0","sca":"1,1,1"}],"respwanPointList":[]}""")]
    [InlineData("""{"dataList":[{"model":"BoomRod","pos":"0,0,0","rot":"0,0,0","sca":"1,1,1"}],"respwanPointList":[]}""")]
    public void A_missing_or_damaged_file_is_logged_by_name_and_the_run_goes_on(string? json)
    {
        var files = json is null
            ? new()
            : new MemorySource { [QMapJsonController.MapJsonPath + "1_map777"] = new TextAsset(json) };
        using var game = WorldFixture.Start(jsonMaps: true, overrides: files);
        WorldFixture.Load(MatchType.Infinite).m_sceneController!.LoadMap(new MapData(null, [], 0, 777));
        Assert.Contains("1_map777", Assert.Single(game.Log.TakeErrors()));
        game.Step(2);
        WorldFixture.Load(MatchType.Infinite);
        game.Step(2);
    }

    [Fact]
    public void Vectors_are_written_to_two_places_with_halves_to_even_and_read_from_their_first_three_parts()
    {
        using var stage = new Stage();
        Assert.Equal("0.12,0.38,0", QMapJsonController.Vector3ToString(new(0.125f, 0.375f, -0.001f)));
        Assert.Equal(new(0.5f, -7.25f, 0), QMapJsonController.StringToVector3("0.5,-7.25,0,9"));
    }

    [Theory]
    [InlineData("star 0 0\n\nflower 0 0", "7.piece:3: there is no kind")]
    [InlineData("fixed 0", "7.piece:1: a line is")]
    [InlineData("fixed 0 0 aim=left", "\"left\" is no number")]
    [InlineData("fixed 0 0 speed=3 # only sweeps have one", "\"speed\" means nothing")]
    [InlineData("wall 0 0 length=1.2", "in halves")]
    [InlineData("switch 0 0 timed=2.5", "whole number")]
    [InlineData("wall 0 0\n  star 0 1", "7.piece:2: only a group")]
    [InlineData("switch 0 0 drives=1\ndoor 0 1 move=1,0 switch=1 count=2 end=0,2", "switches drive [1]")]
    public void A_mistake_in_a_piece_file_is_told_with_its_place(string text, string told)
    {
        using var stage = new Stage(GameSetup.Templates, GameSetup.Art);
        Assert.Contains(told, Assert.Throws<FormatException>(() => PieceBuilder.Build(7, ThemeType.Point, text)).Message);
    }

    private static string Facts(ElementObject element) =>
        $"{element.GetModelName()} {element.m_index} under {element.m_parentIndex} {element.FirstCollider?.Node.Tag} "
        + element switch
        {
            QVBoomAbstract launcher => $"{launcher.isSprintCatchRole} {launcher.Node.Name}",
            ObstaclePoisonGas gas => $"{gas.delayTime} {gas.loopTime}",
            ObstacleEffect emitter => $"{emitter.delayTime} {emitter.startDealy} {emitter.destroyTime} {emitter.effcetName}",
            SwitchTrigger trigger => $"{trigger.SwitchState} {trigger.switchType} {trigger.time} {trigger.listTween.Count}",
            _ => "",
        };

    private static Node MovingPart(ElementObject element) =>
        element is ObstacleAim ? element.Mount : QMapJsonController.GetTweenOwner(element);

    // A template's sweep starts a step later than a tween does, and turns round a step beyond its end.
    private static void AssertAlike(Node one, Node other) => Assert.True(
        Vector3.Distance(one.Position, other.Position) < 0.03f && Vector3.Distance(one.WorldScale, other.WorldScale) < 0.02f
        && Math.Abs(Maths.DeltaAngle(one.Angle, other.Angle)) < 8,
        $"{one.Path} is at {one.Position}, {one.Angle}, but at {other.Position}, {other.Angle} when read");
}
