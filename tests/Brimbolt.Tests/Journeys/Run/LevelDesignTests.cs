/*
 * Lets simulated players loose on the real levels and map pieces to check difficulty and that runs
 * end. Autoplayer plays whole levels and reports clears, faults and timing windows, while Pilot
 * steers a single game that the test has set up. The Hand passed in decides how well they play:
 * hasty, sloppy or neither.
 */
namespace Brimbolt.Tests;

/// <summary>That every level can be cleared is for the autoplay verb to show; these hold that they are worth playing.</summary>
public sealed class LevelDesignTests
{
    [Fact]
    public void Tapping_at_once_at_every_catch_clears_the_first_level_and_none_after_the_third()
    {
        var runs = new Autoplayer(new Hand(Hasty: true)).PlayLevels(1, 48).ToList();

        Assert.True(runs[0].IsCleared);
        // Covers levels 4 to 48 and leaves 2 and 3 open. A run without faults fails too, as its
        // first fault is null.
        Assert.All(runs.Skip(3), run => Assert.StartsWith("lost", run.Faults.FirstOrDefault()));
    }

    [Fact]
    public void The_narrowest_window_shrinks_from_one_section_to_the_next()
    {
        var runs = new Autoplayer(new Hand()).PlayLevels(1, 48).ToList();

        var narrowest = runs.Chunk(12).Select(section => section.Min(run => run.NarrowestWindow)).ToList();

        Assert.All(runs, run => Assert.True(run.IsCleared, $"{run}"));
        // Sections are 12 levels each, so there are four minimums. Distinct makes the fall strict:
        // 5, 4, 4, 3 would be compared with 5, 4, 3 and fail.
        Assert.Equal(narrowest.Distinct().OrderDescending(), narrowest);
    }

    [Fact]
    public void However_wildly_a_piece_is_played_the_run_comes_to_an_end()
    {
        var designed = PieceSource.Ids.Where(id => id is > 1 and < MapPieces.Landing).ToList();
        Assert.All(designed, id =>
        {
            var piece = GameSetup.Files.Load(PieceSource.Folder + id, typeof(TextAsset))!;
            // Offers the piece under id 10, in place of the one level one would load there, so
            // each designed piece gets played in the same level.
            var inLevelOne = new MemorySource { [PieceSource.Folder + 10] = piece };
            using var game = HeadlessGame.Start(Saves.ClearedUpTo(3), new() { Overrides = [inLevelOne] });
            for (var seed = 1; seed <= 3; seed++)
            {
                game.EnterLevel(1);
                new Pilot(game, new Hand(Sloppy: 40, seed)).Play(90);

                Assert.True(Pilot.IsOver);
                game.WaitForScreen(ViewNames.REPORT_VIEW);
                // The three seeds share one game, so it has to be back home before the next
                // EnterLevel.
                game.Tap("btn_Home");
                game.Run(1);
            }
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_sprint_lands_wherever_in_the_waves_it_begins(int seed)
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1), new() { Seed = seed });
        game.Tap("Btn_InfiniteStart");
        var pilot = new Pilot(game, new Hand(Seed: seed));

        for (var sprints = 0; sprints < 15; sprints++)
        {
            // Play lengths cycle from 9 to 13, so sprints begin at different places in the waves.
            // The loop below lets a running sprint finish before the next is requested.
            pilot.Play(9 + sprints % 5);
            while (QPlayerController.instance is { IsRidingRocket: true } && !Pilot.IsOver)
            {
                pilot.Play(1);
            }

            Events.Send(EventNameList.e_BuffRegister, BuffType.sprint);
        }

        Assert.False(Pilot.IsOver, pilot.Place);
        Assert.Empty(pilot.Complaints);
    }
}
