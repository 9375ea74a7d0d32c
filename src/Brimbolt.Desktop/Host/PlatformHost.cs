using System.Globalization;

namespace Brimbolt.Desktop;

/// <summary>What a phone would do for the game, done on the desktop and without a network.</summary>
internal sealed class PlatformHost(IDevice device) : IPlatformHost
{
    private const int PictureSavedText = 5020;
    private const int PictureFailedText = 5021;
    private const int PageFailedText = 5022;

    private static readonly TimeSpan Rest = TimeSpan.FromMinutes(3);

    private string? requested;

    public bool PrepareAd(string placement) =>
        placement == Advertising.Interstitial ? GameSettings.Current.Interstitials : !IsResting(placement);

    public void RewardAd(string placement) => requested = placement;

    /// <summary>Hands over the placement that the last step asked a card for, if any.</summary>
    public string? TakeRequest() => Interlocked.Exchange(ref requested, null);

    /// <summary>Within a step, so that the reward and the rest that follows it are saved together.</summary>
    public static void Answer(string placement, bool earned) => Chain.AfterFrames(1, () =>
    {
        if (earned && PaysCurrency(placement))
        {
            Prefs.SetString(PaidKey(placement), $"{Clock.UtcNow.Ticks}");
        }

        XAndro.instance.engineBridge(earned ? "1" : "0");
    });

    public void CaptureScreenshot(string fileName) => Chain.AtEndOfFrame(() => SavePicture(fileName));

    public void Share() => Chain.AfterFrames(1, () =>
    {
        var path = SavePicture($"brimbolt-{Clock.Now:yyyyMMdd-HHmmss}.png");
        Notice.Show(path is null ? Texts.Get(PictureFailedText) : Texts.Get(PictureSavedText, path));
        XAndro.instance.shareBridge(path is null ? "0" : "1");
    });

    public void Notify(string method, params ReadOnlySpan<string> arguments) =>
        Log.Info($"{method}: {string.Join(' ', arguments).ReplaceLineEndings(" ")}");

    public void OpenStorePage()
    {
        if (GameSettings.Current.StorePage is not "" and var page && !device.OpenPage(new Uri(page)))
        {
            Notice.Show(Texts.Get(PageFailedText, page));
        }
    }

    /// <summary>Nothing in the game limits how often these are asked for.</summary>
    private static bool PaysCurrency(string placement) =>
        placement is "reward_SpriteClick" or "reward_TurnTable" or "reward_UnlockMap";

    private static string PaidKey(string placement) => "Host_Paid_" + placement;

    /// <summary>A payment that seems to lie ahead, after the clock was set back, holds nothing up.</summary>
    private static bool IsResting(string placement) =>
        PaysCurrency(placement)
        && long.TryParse(Prefs.GetString(PaidKey(placement)), NumberStyles.None, CultureInfo.InvariantCulture, out var paid)
        && Clock.UtcNow.Ticks - paid is >= 0 and var since
        && since < Rest.Ticks;

    /// <summary>Says where the picture is; null when it could not be written.</summary>
    private string? SavePicture(string fileName)
    {
        try
        {
            var path = device.SavePicture(fileName, Screenshot.Png());
            Log.Info($"The picture is in {path}");
            return path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture could not be saved: {failure.Message}");
            return null;
        }
    }
}
