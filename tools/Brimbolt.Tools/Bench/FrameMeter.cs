using System.Diagnostics;
using Brimbolt.Bare;

namespace Brimbolt.Tools;

/// <param name="Whole">The milliseconds of a step of the game with its drawing.</param>
/// <param name="Garbage">The bytes that the drawing took.</param>
/// <param name="Bare">The milliseconds of the bare scene's frame that came right after it.</param>
internal readonly record struct Frame(double Whole, long Garbage, double Bare);

/// <summary>
/// Steps a headless game and draws it in a real window. Every frame is followed by one of the bare scene, so that whatever
/// else the computer is doing weighs on both alike.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private const int WarmUpFrames = 30;

    private readonly GameWindow window = Programs.OpenWindow();
    private readonly BareScene scene = new();

    /// <summary>Starts as the program does, with the art rasterised in the background before play.</summary>
    public FrameMeter()
    {
        window.WarmUp().Wait();
        GameLoop.ShortenCollections();
        for (var i = 0; i < WarmUpFrames; i++)
        {
            BareFrame();
        }
    }

    public List<Frame> Frames { get; } = [];

    /// <summary>Steps that are not drawn are not recorded either.</summary>
    public bool Draws { get; set; }

    /// <summary>In milliseconds.</summary>
    public static double TimeOf<T>(T subject, Action<T> work)
    {
        var start = Stopwatch.GetTimestamp();
        work(subject);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Step(HostedGame game)
    {
        var step = TimeOf(game, static game => game.Step());
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        if (Draws)
        {
            Frames.Add(new(step + Draw(game), GC.GetAllocatedBytesForCurrentThread() - bytes, BareFrame()));
        }
    }

    /// <summary>Draws a game again as it stands.</summary>
    public void Redraw(HostedGame game) => Frames.Add(new(Draw(game), 0, BareFrame()));

    public void Dispose()
    {
        scene.Dispose();
        window.Dispose();
    }

    private double Draw(HostedGame game) => TimeOf((window, game), static it =>
    {
        it.window.Show(it.game, blend: 1);
        it.window.Finish();
    });

    private double BareFrame() => TimeOf((window, scene), static it =>
    {
        it.scene.Draw(it.window.BeginFrame());
        it.window.EndFrame();
        it.window.Finish();
    });
}

internal static class FrameBudgets
{
    extension(IEnumerable<Frame> frames)
    {
        public double Bare => frames.Select(frame => frame.Bare).Median();

        public double Percentile(int percent) => frames.Select(frame => frame.Whole).Percentile(percent);
    }

    /// <summary>The bare scene's own figure is printed too: where that is over the budget, the computer was busy.</summary>
    public static void HoldFrames(this Ledger ledger, string what, IReadOnlyList<Frame> frames, int percent, double budget) =>
        ledger.HoldRatio(what, frames.Percentile(percent), frames.Bare, budget, "ms", percent == 50 ? ""
            : $" (the bare scene's own: {frames.Select(frame => frame.Bare).Percentile(percent) / frames.Bare:0.##} x"
                + (percent == 100 ? ")" : $"; the worst frame: {frames.Percentile(100):0} ms)"));
}
