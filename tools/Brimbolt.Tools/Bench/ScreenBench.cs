namespace Brimbolt.Tools;

/// <summary>The frames of every screen, in each state that the gallery pictures, from its opening on.</summary>
internal static class ScreenBench
{
    /// <summary>A state is drawn at rest until it has so many. Of fewer, the 99th percentile would be the worst one.</summary>
    private const int LeastFrames = 100;

    /// <summary>Sheets of parts, which no player sees.</summary>
    private static readonly Type[] NoScreens = [typeof(ActorSeries), typeof(KitSeries), typeof(WorldSeries)];

    /// <param name="only">Names of gallery series, between commas, or null for all.</param>
    public static void Measure(Ledger ledger, string? only)
    {
        using var meter = new FrameMeter();
        var screens = GalleryVerb.Series.Where(series => !NoScreens.Contains(series.DeclaringType));
        foreach (var series in screens.Where(series => only is null || only.Split(',').Contains(series.Name)))
        {
            using var studio = new TimingStudio(series.Name, meter);
            meter.Frames.Clear();
            series.CreateDelegate<Action<Studio>>()(studio);
            var (name, frames) = studio.States.MaxBy(state => state.Frames.Percentile(50) / state.Frames.Bare);
            ledger.HoldFrames($"{series.Name}: median of {name}", frames, 50, 1.25);
            ledger.HoldFrames($"{series.Name}: 99th percentile", meter.Frames, 99, 2);
        }
    }

    /// <summary>Times the frames that lead up to each picture, in place of taking it.</summary>
    private sealed class TimingStudio(string series, FrameMeter meter) : Studio(series, null, LanguageType.ENGLISH)
    {
        public List<(string Name, List<Frame> Frames)> States { get; } = [];

        protected override void Picture(HeadlessGame game, string name, float afterSeconds)
        {
            var first = meter.Frames.Count;
            var drawn = Math.Min(afterSeconds, 1);
            game.Run(afterSeconds - drawn);
            (game.Stepper, meter.Draws) = (meter.Step, true);
            game.Run(drawn);
            meter.Draws = false;
            while (meter.Frames.Count < first + LeastFrames)
            {
                meter.Redraw(game.Host);
            }

            States.Add((name, meter.Frames[first..]));
        }
    }
}
