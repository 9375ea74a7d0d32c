using SkiaSharp;

namespace Brimbolt.Desktop;

/// <summary>
/// The game together with its host: what the window and the headless game both drive. A bonus card takes the steps, the
/// input and the screen while it shows. Between calls, the game's runtime is always the current one.
/// </summary>
public sealed class HostedGame : IDisposable
{
    private readonly HostNetwork network;
    private readonly PlatformHost host;
    private BonusCard? card;
    private int cardsShown;

    public HostedGame(RuntimeOptions options, GameSettings settings, IDevice device)
    {
        network = new HostNetwork(options.Clock);
        host = new PlatformHost(device);
        cardsShown = (int)((uint)options.Seed % BonusPage.TipCount);
        Runtime = new Runtime(options with { Network = network });
        Runtime.Provide(settings);
        Runtime.Provide<IPlatformHost>(host);
    }

    public Runtime Runtime { get; }

    /// <summary>The queue of whatever the player is looking at.</summary>
    public InputQueue Input => Front.Input;

    public bool ShowsBonusCard => card is not null;

    public bool IsInBackground { get; private set; }

    /// <summary>Start-up is over, and the game can be played.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>Steps need no pacing. Never so in play, where hurrying over a load would make the picture jump.</summary>
    public bool IsLoading => !HasStarted && Runtime.IsLoading;

    public bool IsTyping => card is null && TextField.Focused is not null;

    private Runtime Front => card?.Runtime ?? Runtime;

    public void Step()
    {
        if (card is null)
        {
            StepGame();
        }
        else
        {
            StepCard(card);
        }
    }

    /// <summary>The caller takes no steps while the game is in the background.</summary>
    public void SetInBackground(bool away)
    {
        IsInBackground = away;
        Input.Cancel();
        Runtime.SetPaused(away || ShowsBonusCard);
    }

    public void Draw(SKCanvas canvas, SKRect area, float blend, ArtStream stream)
    {
        using var front = LookAtFront();
        Front.Get<SceneRenderer>().Draw(canvas, area, blend, stream);
    }

    /// <summary>Makes current, until the result is disposed, the runtime that the player is looking at.</summary>
    public FrontScope LookAtFront()
    {
        Front.MakeCurrent();
        return new FrontScope(Runtime);
    }

    public void Dispose()
    {
        card?.Dispose();
        Runtime.Dispose();
        network.Dispose();
    }

    private void StepGame()
    {
        Runtime.Step();
        HasStarted = HasStarted || QModuleManager.GetGameController is not null;
        if (HasStarted && Runtime.Options.Store is SqliteStore store)
        {
            Notice.Show(store.TakeNews());
        }

        if (host.TakeRequest() is { } placement)
        {
            Runtime.Input.Cancel();
            Runtime.SetPaused(true);
            card = new BonusCard(placement, BonusPage.Pick(cardsShown++, Encounters.LevelReached()));
            Runtime.MakeCurrent();
        }
    }

    private void StepCard(BonusCard shown)
    {
        shown.Step();
        Runtime.MakeCurrent();
        if (shown.IsOver)
        {
            card = null;
            shown.Dispose();
            Runtime.SetPaused(false);
            PlatformHost.Answer(shown.Placement, earned: !shown.WasCancelled);
        }
    }

    public readonly struct FrontScope(Runtime game) : IDisposable
    {
        public void Dispose() => game.MakeCurrent();
    }
}
