using System.Runtime.CompilerServices;

namespace Brimbolt.Tools;

/// <summary>The real game without a window, on a hand-turned clock. A step that logs an error throws.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Runtime.StepsPerSecond);

    private readonly HeadlessOptions options;

    private HeadlessGame(IStore store, HeadlessOptions options)
    {
        this.options = options;
        Store = store;
        Boot();
    }

    public HostedGame Host { get; private set; } = null!;

    public Runtime Runtime => Host.Runtime;

    public MemoryDevice Device { get; } = new();

    public IStore Store { get; }

    public ManualClock Clock => options.Clock;

    /// <summary>All steps so far, over restarts and bonus cards too.</summary>
    public int Steps { get; private set; }

    public MemoryLog Log { get; } = new();

    /// <summary>Off for a caller that expects errors, and looks at <see cref="Log"/> itself.</summary>
    public bool ErrorsThrow { get; set; } = true;

    /// <summary>Takes each step, for a caller that times or draws them.</summary>
    public Action<HostedGame> Stepper { get; set; } = static host => host.Step();

    /// <summary>A game that has not taken its first step.</summary>
    public static HeadlessGame Launch(IStore? store = null, HeadlessOptions? options = null) =>
        new(store ?? new MemoryStore(), options ?? new HeadlessOptions());

    /// <summary>A game that has loaded, and shows its first playable frame.</summary>
    public static HeadlessGame Start(IStore? store = null, HeadlessOptions? options = null) => Launch(store, options).Load();

    /// <summary>Quits, stays away for a while, and starts again on the same store.</summary>
    public HeadlessGame Restart(TimeSpan away = default)
    {
        Host.Dispose();
        Clock.Advance(away);
        Boot();
        return Load();
    }

    /// <summary>Goes to the background, and comes back after a while.</summary>
    public void Pause(TimeSpan away)
    {
        Host.SetInBackground(true);
        Clock.Advance(away);
        Host.SetInBackground(false);
        Step();
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Clock.Advance(StepLength);
            Stepper(Host);
            Steps++;
            if (ErrorsThrow)
            {
                Log.ThrowIfErrors();
            }
        }
    }

    /// <summary>Steps through so many seconds of the player's time.</summary>
    public void Run(float seconds) => Step(StepsIn(seconds));

    /// <summary>Steps until the condition holds, and says whether it came to.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var left = StepsIn(seconds); left > 0 && !condition(); left--)
        {
            Step();
        }

        return condition();
    }

    public void WaitFor(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!RunUntil(condition, seconds))
        {
            throw new TimeoutException($"Waited {seconds} s in vain for: {what}");
        }
    }

    public void Dispose() => Host.Dispose();

    private static int StepsIn(float seconds) => (int)MathF.Round(seconds * Runtime.StepsPerSecond);

    private void Boot()
    {
        var game = GameSetup.Options;
        var surroundings = game with
        {
            Seed = options.Seed,
            Clock = Clock,
            SystemLanguage = options.SystemLanguage,
            Store = Store,
            Log = Log,
            Resources = [.. options.Overrides, .. game.Resources],
        };
        Host = new HostedGame(surroundings, options.Settings, Device);
    }

    /// <summary>Steps on to the first playable frame.</summary>
    public HeadlessGame Load()
    {
        WaitFor(() => Host.HasStarted);
        Step(2);
        return this;
    }
}
