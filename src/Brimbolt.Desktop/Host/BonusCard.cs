namespace Brimbolt.Desktop;

/// <summary>
/// What the desktop shows in place of a video: a playing tip, for three seconds. It lives in a runtime of its own, so
/// that the game can stand quite still meanwhile.
/// </summary>
internal sealed class BonusCard : IDisposable
{
    private const int Steps = 3 * Runtime.StepsPerSecond;

    private readonly Slider progress;
    private int stepsShown;

    /// <summary>Made while the game's runtime is current, whose language it takes. Leaves its own current.</summary>
    public BonusCard(string placement, int tip)
    {
        Placement = placement;
        var (page, language) = (BonusPage.Build(tip, pays: placement != Advertising.Interstitial), Fonts.Language);
        var game = Runtime.Current.Options;
        Runtime = new Runtime(new RuntimeOptions { Resources = game.Resources, Log = game.Log });
        Fonts.Language = language;

        SceneParts.UiCamera("Camera", Layers.UI, depth: 0).Enter();
        var root = SceneParts.UiRoot(page()).Enter();
        progress = root.GetInChildren<Slider>()!;
        root.GetInChildren<Button>()!.Clicked.Add(() => WasCancelled = true);
    }

    public Runtime Runtime { get; }

    public string Placement { get; }

    public bool WasCancelled { get; private set; }

    public bool IsOver => WasCancelled || stepsShown >= Steps;

    public void Step()
    {
        Runtime.Step();
        WasCancelled |= Input.WasPressed(Key.Back);
        progress.Value = (float)++stepsShown / Steps;
    }

    public void Dispose() => Runtime.Dispose();
}
