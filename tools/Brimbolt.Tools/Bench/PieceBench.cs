using System.Diagnostics;
using System.Text;

namespace Brimbolt.Tools;

/// <summary>Building a piece from its map file takes time in proportion to its elements, up to the most that a piece holds.</summary>
internal static class PieceBench
{
    private const int Rounds = 5;
    private const int Small = 500;
    private const int Large = QMapJsonController.MostElements;
    private const int SmallId = 901;
    private const int LargeId = 902;
    private const int OverId = 903;

    public static void Measure(Ledger ledger)
    {
        var files = new MemorySource();
        foreach (var (id, count) in new[] { (SmallId, Small), (LargeId, Large), (OverId, Large + 1) })
        {
            files[QMapJsonController.MapJsonPath + MapPieces.NameOf(1, id)] = new TextAsset(MapFile(count));
        }

        var options = new HeadlessOptions { Overrides = [files] };
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1), options with
        {
            Settings = options.Settings with { Switches = new() { jsonMapTest = true } },
        });
        Run.Controller.DestroyController();
        game.Step(2);

        // The first building of each fills the pools, as the first pieces of a run do.
        Build(game, SmallId);
        Build(game, LargeId);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Small: Build(game, SmallId), Large: Build(game, LargeId))).ToList();
        var (small, large) = (rounds.Select(round => round.Small.Milliseconds).Median(), rounds.Select(round => round.Large.Milliseconds).Median());
        ledger.HoldRatio($"a piece of {Large} elements against {Small}", large, small, 12, "ms");
        ledger.Hold($"elements built of {Large}", Large - rounds[0].Large.Elements, 0, "missing");

        var warned = game.Log.Warnings.Count();
        var over = Build(game, OverId);
        ledger.Hold($"warnings of a file of {Large + 1} elements", game.Log.Warnings.Count() - warned, 1, "");
        ledger.Hold($"elements built of {Large + 1}", over.Elements, 0, "");
    }

    /// <summary>Builds the piece, then takes it apart as the world does.</summary>
    private static (double Milliseconds, int Elements) Build(HeadlessGame game, int id)
    {
        GC.Collect();
        var clock = Stopwatch.StartNew();
        var piece = QMapJsonController.Instance.CreateMap(1, id, isRespawn: false).Require<MapElement>();
        var milliseconds = clock.Elapsed.TotalMilliseconds;
        var elements = piece.children.Count;

        piece.OnRecovery();
        foreach (var element in piece.children)
        {
            Pools.Map.DoDeSpawn(element.Node.Named(element.GetModelName()));
        }

        piece.Node.Destroy();
        game.Step(2);
        return (milliseconds, elements);
    }

    /// <summary>
    /// Blocks of eight: a launcher, a moving wall, a switch and the door it drives, and a turning group of a saw and a star,
    /// then a puffer. Each switch drives a group of its own.
    /// </summary>
    private static string MapFile(int count)
    {
        var text = new StringBuilder("""{"dataList":[""");
        for (var i = 0; i < count; i++)
        {
            var (first, group) = (i - (i % 8) + 1, (i / 8) + 1);
            var at = $"\"pos\":\"{(i % 5) - 2},{(i % 15) - 7},0\",\"index\":{i + 1}";
            text.Append(i == 0 ? "" : ",").Append((i % 8) switch
            {
                0 => $$"""{"model":"BoomStatic",{{at}},"ang":10,"nCIndex":{{first + 8}}}""",
                1 => $$"""{"type":1,"model":"ObsW5",{{at}},"tPos":"{\"to\":{\"x\":1},\"time\":2,\"style\":2}"}""",
                2 => $$"""{"type":1,"model":"SwitchTrigger",{{at}},"switchTriggerId":{{group}},"switchTriggerTwnIndexStr":"{{group}}"}""",
                3 => $$"""{"type":1,"model":"ObstacleLaser",{{at}},"tPos":"{\"to\":{\"x\":1.5},\"time\":0.4,\"GroupIndex\":{{group}}}"}""",
                4 => $$"""{"type":2,"model":"Group",{{at}},"tRot":"{\"to\":{\"z\":-360},\"time\":3,\"style\":1}"}""",
                5 => $$"""{"type":1,"model":"ObstacleSaw",{{at}},"pIndex":{{first + 4}}}""",
                6 => $$"""{"type":1,"model":"Stars",{{at}},"pIndex":{{first + 4}}}""",
                _ => $$"""{"type":1,"model":"ObstaclePuffer",{{at}}}""",
            });
        }

        return text.Append("]}").ToString();
    }
}
