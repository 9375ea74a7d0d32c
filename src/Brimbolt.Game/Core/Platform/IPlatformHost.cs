namespace Brimbolt.Game;

/// <summary>
/// What the device does for the game, behind <see cref="XAndro"/>. The host provides one to the runtime, and answers a
/// video through <see cref="XAndro.engineBridge"/> and a share through <see cref="XAndro.shareBridge"/>, on a later step.
/// </summary>
public interface IPlatformHost
{
    /// <summary>Whether an advert of the placement can be shown now.</summary>
    bool PrepareAd(string placement);

    void RewardAd(string placement);

    /// <summary>Keeps a picture of the next finished frame among the game's files.</summary>
    void CaptureScreenshot(string fileName);

    /// <summary>Shares a picture of the screen.</summary>
    void Share();

    /// <summary>A named report that gets no answer: analytics, level progress, the back key, a rating.</summary>
    void Notify(string method, params ReadOnlySpan<string> arguments);

    /// <summary>Opens <see cref="GameSettings.StorePage"/>.</summary>
    void OpenStorePage();
}
