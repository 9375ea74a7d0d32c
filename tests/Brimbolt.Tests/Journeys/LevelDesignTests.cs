namespace Brimbolt.Tests;

/// <summary>That every level can be cleared is for the autoplay verb to show; these hold that they are worth playing.</summary>
public sealed class LevelDesignTests
{
    [Fact]
    public void Tapping_at_once_at_every_catch_clears_the_first_level_and_none_after_the_third()
    {
        var runs = new Autoplayer(new Hand(Hasty: true)).PlayLevels(1, 48).ToList();

        Assert.True(runs[0].IsCleared);
        Assert.All(runs.Skip(3), run => Assert.StartsWith("lost", run.Faults.FirstOrDefault()));
    }

    [Fact]
    public void The_narrowest_window_shrinks_from_one_section_to_the_next()
    {
        var runs = new Autoplayer(new Hand()).PlayLevels(1, 48).ToList();

        var narrowest = runs.Chunk(12).Select(section => section.Min(run => run.NarrowestWindow)).ToList();

        Assert.All(runs, run => Assert.True(run.IsCleared, $"{run}"));
        Assert.Equal(narrowest.Distinct().OrderDescending(), narrowest);
    }
}
