namespace Brimbolt.Tests;

/// <summary>A bare runtime on a hand-turned clock. An error that the test has not taken from the log fails it.</summary>
public sealed class Stage : IDisposable
{
    public Stage(params IResourceSource[] resources) : this(new RuntimeOptions { Resources = resources })
    {
    }

    public Stage(RuntimeOptions options)
    {
        Clock = options.Clock as ManualClock ?? new ManualClock();
        Runtime = new Runtime(options with { Clock = Clock, Log = Log });
    }

    public Runtime Runtime { get; }

    public ManualClock Clock { get; }

    public MemoryLog Log { get; } = new();

    public InputQueue Input => Runtime.Input;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Time.UnscaledDelta));
            Runtime.Step();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Runtime.StepsPerSecond));

    public void Dispose()
    {
        Runtime.Dispose();
        Log.ThrowIfErrors();
    }
}
