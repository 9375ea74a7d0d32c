namespace Brimbolt.Game;

/// <summary>The result of an advert. Only <see cref="Fail"/> and <see cref="Reward"/> are ever delivered.</summary>
public enum VideoCallBack
{
    Start,
    End,
    Fail,
    Reward,
    Close,
}

/// <summary>Adverts by placement name.</summary>
public static class Advertising
{
    /// <summary>The placement under which screens ask whether to show a video button at all.</summary>
    public const string AnyReward = "reward";

    public const string Interstitial = "Interstitial";

    public static bool IsRewardedAdReady(string placementID = AnyReward)
    {
        Log.Info("IsRewardedAdReady ---------------->" + Time.Now);
        return XAndro.instance.runJavaPrepareAd(placementID);
    }

    public static bool IsInterstitialAdReady() => XAndro.instance.runJavaPrepareAd(Interstitial);

    public static void ShowRewardedAd(string pid, Action<VideoCallBack>? callback) =>
        XAndro.instance.runJavaRewardAd(pid, callback);

    public static void ShowInterstitialAd(string pid, Action<VideoCallBack>? callback) => ShowRewardedAd(pid, callback);

    public static void ShowBannerAd(string pid) => ShowRewardedAd(pid, null);

    // The host loads and removes its adverts by itself.
    public static void DestroyBanner() { }

    public static void HideBanner() { }

    public static void LoadInterstitialAd() { }
}
