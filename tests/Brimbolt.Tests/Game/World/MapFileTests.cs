/*
 * Checks the JSON map files: that a piece written to one and read back looks and moves like its
 * template, and that mistakes in a file are reported without stopping the game. Pieces come from
 * short text lines through Tracks.Pieces or PieceBuilder, or from JSON placed in a MemorySource
 * under the name 1_map777. QMapJsonController turns the JSON into a MapElement, and its Describe
 * goes the other way. Most checks then let the piece run for 0.7 s and compare children, positions
 * and the warnings in the log.
 */
namespace Brimbolt.Tests;

public sealed class MapFileTests
{
    /// <summary>
    /// A line gives a kind, its x and y and then its settings, and the indented lines belong to the
    /// group above them. The switch and the door are joined by the number 1 in drives=1 and
    /// switch=1. The sweep comes twice because it can turn or move.
    /// </summary>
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
        // Piece 999 joins the game's own pieces, so that kinds and settings which those may lack
        // are compared as well.
        foreach (var id in PieceSource.Ids.Append(999))
        {
            // The theme number 2 in the names goes with ThemeType.Point1, so both pieces are in
            // the same theme.
            var pooled = Pools.Map.DoSpawn(MapPieces.NameOf(2, id), null, ThemeType.Point1)!.Require<MapElement>();
            pooled.DoAddChild(isRespawn: false);
            var read = QMapJsonController.Instance.CreateMap(2, id, isRespawn: false).Require<MapElement>();
            // Both pieces run through the same 0.7 s, so a tween with a wrong time, delay or ease
            // shows as a difference in place.
            game.Run(0.7f);

            Assert.Equal(pooled.children.Select(Facts), read.children.Select(Facts));
            Assert.All(pooled.respawnPointList.Zip(read.respawnPointList), pair => AssertAlike(pair.First, pair.Second));
            // The facts above have already matched one by one, so the two lists are equally long
            // and this pairs up every child.
            foreach (var (one, other) in pooled.children.Zip(read.children))
            {
                AssertAlike(MovingPart(one), MovingPart(other));
            }

            // Both go before the next id, so that pieces don't pile up in the scene.
            pooled.Node.Destroy();
            read.Node.Destroy();
        }
    }

    // The written file of the same content gives every key, and a respawn point that this one leaves out.
    private const string Written = """
        fixed 0 -5 aim=30
        wall 1 -2 length=2.5 move=0,1 ease=Linear
        star 0 1
        group 1 4 spin=360 time=3
          saw 1 0
        respawn 0 5
        """;

    /// <summary>
    /// Places in the file are measured from the piece, not from the parent: the saw at 1,0 in a
    /// group at 1,4 is written as 2,4. The tweens are JSON inside a string, hence the escaped
    /// quotes. The wall's time of 2 is what the written form gets when it names none.
    /// </summary>
    private const string HandWritten = """
        {"dataList":[
          {"type":1,"model":"WallLobj_left","pos":"-2.75,0,0","index":1},
          {"type":1,"model":"WallRobj_right","pos":"2.75,0,0","index":2},
          {"model":"BoomStatic","pos":"0,-5,0","ang":30,"index":3},
          {"type":1,"model":"ObsW5","pos":"1,-2,0","index":4,"tPos":"{\"to\":{\"x\":0,\"y\":1},\"time\":2,\"style\":2}"},
          {"type":1,"model":"Stars","pos":"0,1,0","index":5},
          {"type":2,"model":"Group","pos":"1,4,0","index":6,"tRot":"{\"to\":{\"z\":-360},\"time\":3,\"style\":1}"},
          {"type":1,"model":"ObstacleSaw","pos":"2,4,0","index":7,"pIndex":6}
        ]}
        """;

    [Fact]
    public void A_hand_written_file_that_gives_only_the_keys_it_needs_builds_what_the_whole_file_does()
    {
        var files = new MemorySource { [QMapJsonController.MapJsonPath + "1_map777"] = new TextAsset(HandWritten) };
        using var game = WorldFixture.Start(jsonMaps: true, overrides: [files, Tracks.Pieces((999, Written))]);
        Run.Controller.DestroyController();

        var whole = QMapJsonController.Instance.CreateMap(1, 999, isRespawn: false).Require<MapElement>();
        var brief = QMapJsonController.Instance.CreateMap(1, 777, isRespawn: false).Require<MapElement>();
        game.Run(0.7f);

        // The two are compared as written out again from the built pieces, so a key left out must
        // have ended up with the same value as one given.
        Assert.Equal(Json(whole), Json(brief));
        // Two side walls, the launcher, the moving wall, the star, the group and its saw.
        Assert.Equal(7, brief.children.Count);
        Assert.Single(whole.respawnPointList);
        Assert.Empty(brief.respawnPointList);
        // Leaving out a key that has a default is no mistake and must not be reported as one.
        Assert.Empty(game.Log.Warnings);

        // Only dataList is compared, since the two pieces differ in their respawn points on
        // purpose.
        static string Json(MapElement piece) => string.Join('\n', QMapJsonController.Describe(piece).dataList.Select(
            element => System.Text.Json.JsonSerializer.Serialize(element) + $" {element.tPos.Length} {element.tRot.Length}"));
    }

    /// <summary>
    /// NaN is not a JSON number, so it spoils the whole file. A number such as 1e39 is proper JSON
    /// and costs only its own element, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData(null, "there is no such file")]
    [InlineData("{ not json", "it is no map at line 1")]
    [InlineData("""{"dataList":5}""", "it is no map at line 1")]
    [InlineData("""{"dataList":[{"model":"BoomStatic","ang":NaN}]}""", "it is no map at line 1")]
    public void A_file_that_cannot_be_read_is_told_in_one_warning_and_gives_an_empty_piece(string? json, string told)
    {
        var files = json is null
            ? new()
            : new MemorySource { [QMapJsonController.MapJsonPath + "1_map777"] = new TextAsset(json) };
        using var game = WorldFixture.Start(jsonMaps: true, overrides: files);
        WorldFixture.Load(MatchType.Infinite).m_sceneController!.LoadMap(new MapData(null, [], 0, 777));

        var warning = Assert.Single(game.Log.Warnings, line => line.Contains("1_map777"));
        Assert.Contains($"can't be read: {told}", warning);
        // The piece still joins the column as its last one, only with no children.
        Assert.Empty(QSceneController.instance.m_maps[^1].Require<MapElement>().children);
        game.Step(2);
        // The empty piece must also stand being cleared away by a new run.
        WorldFixture.Load(MatchType.Infinite);
        game.Step(2);
    }

    // A switch that drives a door, then an element that can't be read, then one that hangs under the door.
    [Theory]
    [InlineData("null", "dataList[2]: it is null")]
    [InlineData("""{"type":9,"model":"Stars"}""", "dataList[2] (index 0): there is no element type 9")]
    [InlineData("""{"type":1,"model":"Nothing"}""", "dataList[2] (index 0): there is no element \"Nothing\"")]
    [InlineData("""{"type":1,"model":5}""", "dataList[2]: its model holds no value of its kind")]
    [InlineData("""{"type":1,"model":"Stars","index":8,"pIndex":42}""", "dataList[2] (index 8): its \"pIndex\" 42 names no")]
    [InlineData("""{"type":1,"model":"Stars","index":8,"pIndex":8}""", "dataList[2] (index 8): its \"pIndex\" 8 names no")]
    [InlineData("""{"model":"BoomStatic","ang":1e39}""", "dataList[2]: its ang holds a number that is not finite")]
    [InlineData("""{"type":1,"model":"Stars","pos":"NaN,0,0"}""", "dataList[2] (index 0): \"NaN,0,0\" is no vector of three finite numbers")]
    [InlineData("""{"type":1,"model":"Stars","sca":"1,1e39,1"}""", "dataList[2] (index 0): \"1,1e39,1\" is no vector of three finite numbers")]
    [InlineData("""{"type":1,"model":"Stars","pos":"1,2"}""", "dataList[2] (index 0): \"1,2\" is no vector")]
    [InlineData("""{"type":1,"model":"ObsW5","tPos":"{\"time\":1e39}"}""", "dataList[2] (index 0): its time holds a number that is not finite")]
    [InlineData("""{"type":1,"model":"ObsW5","tPos":"{\"style\":7}"}""", "dataList[2] (index 0): a tween has no style 7")]
    [InlineData("""{"type":1,"model":"SwitchTrigger","switchTriggerTwnIndexStr":"1,x"}""", "dataList[2] (index 0): \"x\" in \"switchTriggerTwnIndexStr\"")]
    public void An_element_that_cannot_be_read_is_left_out_and_the_rest_is_built_moving_and_switched(string bad, string told)
    {
        // With two dollar signs only {{bad}} is filled in and single braces are plain text. The
        // bad element is at position 2, which the warnings name, and sound elements stand on both
        // sides of it.
        var json = $$"""
            {"dataList":[
              {"type":1,"model":"SwitchTrigger","pos":"0,-3,0","index":1,"switchTriggerTwnIndexStr":"4"},
              {"type":1,"model":"ObstacleLaser","pos":"0,2,0","index":2,"tPos":"{\"to\":{\"x\":1.5},\"time\":0.4,\"GroupIndex\":4}"},
              {{bad}},
              {"type":1,"model":"Stars","pos":"0,1,0","index":3,"pIndex":2}
            ],"respwanPointList":["0,5,0","0,Infinity,0"]}
            """;
        using var game = BuildOwnFile(json, out var piece);

        Assert.Equal(["SwitchTrigger", "ObstacleLaser", "Stars"], piece.children.Select(element => element.GetModelName()));
        var leftOut = game.Log.Warnings.Where(line => line.StartsWith("The map file", StringComparison.Ordinal)).ToList();
        // The second respawn point is bad as well, so two warnings are due, and the one for the
        // respawn point comes first.
        Assert.Equal(2, leftOut.Count);
        Assert.StartsWith("The map file 1_map777 leaves out respwanPointList[1]: \"0,Infinity,0\" is no vector", leftOut[0]);
        Assert.Contains($"The map file 1_map777 leaves out {told}", leftOut[1]);
        Assert.Single(piece.respawnPointList);
        // The switch finds its door by number: the 4 in its string matches the GroupIndex 4 in the
        // door's tween.
        Assert.Equal(piece.children[1].m_tweenList, piece.children.OfType<SwitchTrigger>().Single().listTween);
        // A pIndex names the index key of another element, not its place in the list: 2 is the
        // door, which is at dataList[1].
        Assert.True(piece.children[2].Node.IsWithin(piece.children[1].Node));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The limit itself is still allowed; one more refuses the whole file, so no part of the piece
    /// is built.
    /// </summary>
    [Theory]
    [InlineData(5000, null)]
    [InlineData(5001, "The map file 1_map777 can't be read: it has 5001 elements, more than the 5000 that a piece may hold.")]
    public void A_file_of_more_elements_than_a_piece_holds_is_refused_whole_in_one_warning(int count, string? told)
    {
        // None of the stars gives an index, so they share 0, and the case of 5000 shows that this
        // brings no warning.
        var json = $$"""{"dataList":[{{string.Join(',', Enumerable.Repeat("""{"type":1,"model":"Stars"}""", count))}}]}""";
        using var game = BuildOwnFile(json, out var piece);

        Assert.Equal(told is null ? count : 0, piece.children.Count);
        Assert.Equal(told is null ? [] : [told], game.Log.Warnings);
    }

    // Two doors of group 4, the first in the file under a group that comes later, and a switch that drives group 4: the
    // piece's own door comes first in the piece, so only it answers the switch.
    [Fact]
    public void A_second_tween_of_a_group_already_taken_is_warned_of_and_moves_from_the_start()
    {
        const string json = """
            {"dataList":[
              {"type":1,"model":"SwitchTrigger","pos":"0,-3,0","index":1,"switchTriggerTwnIndexStr":"4"},
              {"type":1,"model":"ObstacleLaser","pos":"0,1,0","index":3,"pIndex":2,"tPos":"{\"to\":{\"x\":1.5},\"time\":0.4,\"GroupIndex\":4}"},
              {"type":1,"model":"ObstacleLaser","pos":"0,2,0","index":4,"tPos":"{\"to\":{\"x\":1.5},\"time\":0.4,\"GroupIndex\":4}"},
              {"type":2,"model":"Group","pos":"0,3,0","index":2},
              {"type":1,"model":"ObsW5","pos":"0,-1,0","index":5,"tPos":"{\"to\":{\"x\":1}}"},
              {"type":1,"model":"ObsW5","pos":"0,0,0","index":6,"tPos":"{\"to\":{\"x\":1}}"}
            ]}
            """;
        using var game = BuildOwnFile(json, out var piece);
        game.Run(0.7f);

        // The children keep the order of the file, so the door under the group is child 1 and the
        // piece's own door is child 2, though the latter counts as first.
        var (first, second) = (piece.children[2].m_tweenList.Single(), piece.children[1].m_tweenList.Single());
        Assert.Equal([first], piece.children.OfType<SwitchTrigger>().Single().listTween);
        // The switch is off, so its door waits at the start. The other has no switch and has
        // finished its 0.4 s move to 1.5.
        Assert.Equal(Vector3.Zero, first.Node.LocalPosition);
        Assert.Equal(new(1.5f, 0, 0), second.Node.LocalPosition);
        // The two walls at the end give no GroupIndex. That there is just one warning shows that
        // they don't count as a clash.
        var warning = Assert.Single(game.Log.Warnings);
        Assert.Equal(
            "The map file 1_map777 gives the \"GroupIndex\" 4 of a tween of dataList[2] (index 4) to one of dataList[1] (index 3) too: "
            + "only the first answers a switch, and the other moves from the start.",
            warning);
    }

    // Two switches drive one door: the one on, which hangs under a group that comes later in the file, is the later in the
    // piece, so it is the last to start the door.
    [Fact]
    public void Switches_start_their_tweens_in_the_order_of_the_piece()
    {
        const string json = """
            {"dataList":[
              {"type":1,"model":"SwitchTrigger","pos":"1,-3,0","index":1,"pIndex":3,"startState":1,"switchTriggerTwnIndexStr":"4"},
              {"type":1,"model":"SwitchTrigger","pos":"-1,-3,0","index":2,"switchTriggerTwnIndexStr":"4"},
              {"type":2,"model":"Group","pos":"0,-4,0","index":3},
              {"type":1,"model":"ObstacleLaser","pos":"0,2,0","index":4,"tPos":"{\"to\":{\"x\":1.5},\"time\":0.4,\"GroupIndex\":4}"}
            ]}
            """;
        using var game = BuildOwnFile(json, out var piece);
        game.Run(0.7f);

        // The switch that is on must have the last word. In the order of the file the other one,
        // which is off, would come last and the door would not stand at 1.5.
        Assert.Equal(new(1.5f, 0, 0), piece.children[3].m_tweenList.Single().Node.LocalPosition);
        Assert.Empty(game.Log.Warnings);
    }

    /// <summary>
    /// A short level with four launchers from bottom to top, and one moving wall between the last
    /// two.
    /// </summary>
    private const string FirstSteps = """
        {"dataList":[
          {"type":1,"model":"WallLobj_left","pos":"-2.75,0,0"},
          {"type":1,"model":"WallRobj_right","pos":"2.75,0,0"},
          {"model":"BoomStatic","index":1,"pos":"0,-5.5,0","ang":-25.16},
          {"type":1,"model":"Stars","pos":"-0.55,-4.3,0"},
          {"model":"BoomStatic","index":2,"pos":"-1.55,-2.2,0","ang":29},
          {"model":"BoomStatic","index":3,"pos":"0.75,1.95,0","ang":-16.39},
          {"type":1,"model":"ObsW5","pos":"-1.6,4,0","tPos":"{\"to\":{\"x\":1,\"y\":0},\"time\":2,\"style\":2}"},
          {"model":"BoomStatic","index":4,"pos":"-0.5,6.2,0","ang":8.62}
        ]}
        """;

    // A run that clears says so, and tells apart what its map file lacks.
    [Theory]
    [InlineData("ObsW5", null)]
    [InlineData("ObsWide", "The map file 1_map10 leaves out dataList[6] (index 0): there is no element \"ObsWide\"")]
    public void Autoplay_plays_a_designers_own_map_file_and_tells_what_it_leaves_out(string wall, string? problem)
    {
        using var folder = new TempFolder();
        // Level 1 plays map 10. In the first case the name is replaced by itself, so the file
        // stays whole; in the second the wall at position 6 becomes unknown, and the level can be
        // cleared without it.
        File.WriteAllText(folder["1_map10.json"], FirstSteps.Replace("ObsW5", wall, StringComparison.Ordinal));

        var run = Assert.Single(new Autoplayer(new Hand(), jsonMaps: true, new MapFolder(folder.Root)).PlayLevels(1, 1));

        Assert.True(run.IsCleared, $"{run}");
        Assert.StartsWith("level 1: cleared", run.ToString(), StringComparison.Ordinal);
        // Only the start of the message is compared, up to the length of the expected text. With
        // no problem expected, the list must be empty and the cut is never made.
        Assert.Equal(problem is null ? [] : [problem], run.MapProblems.Select(each => each[..problem!.Length]));
        Assert.Equal(problem is not null, run.ToString().Contains($"\n  its map files have a problem:\n  - {problem}", StringComparison.Ordinal));
    }

    [Fact]
    public void Vectors_are_written_to_two_places_with_halves_to_even_and_read_from_their_first_three_parts()
    {
        using var stage = new Stage();
        // Both 0.125 and 0.375 are exact halves at two places: one goes down to 0.12, the other up
        // to 0.38, so that the last digit is even. The tiny negative is written as 0, without a
        // sign.
        Assert.Equal("0.12,0.38,0", QMapJsonController.Vector3ToString(new(0.125f, 0.375f, -0.001f)));
        // The fourth part, 9, is ignored.
        Assert.Equal(new(0.5f, -7.25f, 0), QMapJsonController.StringToVector3("0.5,-7.25,0,9"));
    }

    // A group has no collider of its own, so it writes the flag of the first one among its members.
    [Theory]
    [InlineData("star 0 0", "Stars", true)]
    [InlineData("saw 0 0", "ObstacleSaw", false)]
    [InlineData("group 0 0\n  star 1 0\n  saw -1 0", "Group", true)]
    [InlineData("group 0 0\n  saw 1 0\n  star -1 0", "Group", false)]
    public void An_element_writes_the_trigger_flag_of_the_first_collider_on_it_or_under_it(string text, string model, bool trigger)
    {
        using var stage = new Stage(GameSetup.Templates, GameSetup.Art);
        var piece = PieceBuilder.Build(7, ThemeType.Point, text).Require<MapElement>();
        // A star's collider is a trigger and a saw's is not, so swapping the two members changes
        // what the group writes.
        Assert.Equal(trigger, QMapJsonController.Describe(piece).dataList.Single(element => element.model == model).colTri);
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

    /// <summary>Builds a piece from a designer's own map file, with no run about it.</summary>
    private static HeadlessGame BuildOwnFile(string json, out MapElement piece)
    {
        var files = new MemorySource { [QMapJsonController.MapJsonPath + "1_map777"] = new TextAsset(json) };
        var game = WorldFixture.Start(jsonMaps: true, overrides: files);
        try
        {
            Run.Controller.DestroyController();
            piece = QMapJsonController.Instance.CreateMap(1, 777, isRespawn: false).Require<MapElement>();
            return game;
        }
        catch
        {
            // If building fails the caller never receives the game, so it has to be disposed of
            // here before the error goes on.
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Puts into one line what must be equal exactly, so that a failed comparison shows the
    /// differing element in words. An element without a collider leaves its tag blank, and kinds
    /// not listed add nothing of their own.
    /// </summary>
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

    /// <summary>
    /// A launcher that aims turns its mount; for other elements the node that carries the tween is
    /// the one to compare.
    /// </summary>
    private static Node MovingPart(ElementObject element) =>
        element is ObstacleAim ? element.Mount : QMapJsonController.GetTweenOwner(element);

    // A template's sweep starts a step later than a tween does, and turns round a step beyond its end.
    private static void AssertAlike(Node one, Node other) => Assert.True(
        Vector3.Distance(one.Position, other.Position) < 0.03f && Vector3.Distance(one.WorldScale, other.WorldScale) < 0.02f
        && Math.Abs(Maths.DeltaAngle(one.Angle, other.Angle)) < 8,
        $"{one.Path} is at {one.Position}, {one.Angle}, but at {other.Position}, {other.Angle} when read");
}
