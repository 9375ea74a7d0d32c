/*
 * Checks which reports reach the game's log as the distance changes. Both tests bring a level to
 * its running state through Begin, then write Data.Game.Distance and pick their own kind of report
 * out of the log by its prefix.
 */
using static Brimbolt.Tests.WorldFixture;

namespace Brimbolt.Tests;

public sealed class RunReportTests : IDisposable
{
    private readonly HeadlessGame game = Start();

    [Fact]
    public void The_score_is_reported_at_each_new_multiple_of_five()
    {
        Begin();
        // Reports logged while the level starts lie before this mark and are not compared.
        var before = game.Log.Infos.Count;
        foreach (var score in new[] { 0, 5, 5, 7, 10, 9 })
        {
            // Score 5 becomes distance 16 and score 9 becomes 28. The repeated 5, the 7 and the
            // fall back to 9 must add no report.
            Data.Game.Distance = (3 * score) + 1;
        }

        Assert.Equal(
            ["report: SCORE 5", "report: SCORE 10"],
            game.Log.Infos.Skip(before).Where(line => line.StartsWith($"report: {GAEventType.SCORE} ")));
    }

    [Fact]
    public void A_level_reports_its_progress_a_step_at_a_time_and_nothing_above_its_top()
    {
        Begin();
        var role = Run.Controller.GetPlayerController()!.Node;
        var height = QSceneController.instance.levelMeters;
        role.Position = role.Position.WithY(0.23f * height);
        // At 0.23 of the height four whole steps of 0.05 are passed, so six changes are two more
        // than there are steps to report.
        for (var change = 0; change < 6; change++)
        {
            Data.Game.Distance += 3;
        }

        role.Position = role.Position.WithY(1.2f * height);
        Data.Game.Distance += 3;

        var level = Data.Level.CurrChapter_LevelID;
        Assert.Equal(
            [.. new[] { "0.05", "0.1", "0.15", "0.2" }.Select(share => $"report: {GAEventType.guanqia_jindu} {level}_{share}")],
            game.Log.Infos.Where(line => line.StartsWith($"report: {GAEventType.guanqia_jindu} ")));
    }

    public void Dispose() => game.Dispose();

    private void Begin()
    {
        Load(MatchType.Level);
        Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.STARUP);
        game.Step(2);
    }
}
