namespace Brimbolt.Game;

/// <summary>The game's one channel to its host. At most one advert is pending at a time.</summary>
public sealed class XAndro : SceneService<XAndro>
{
    private const string Success = "1";

    private Action<VideoCallBack>? mAndroidListener;
    private Action<string>? shareListener;

    private static IPlatformHost Host =>
        Runtime.Current.Find<IPlatformHost>() ?? throw new InvalidOperationException("The runtime has no platform host.");

    public void runJavaReport(string value) => Host.Notify("report", value);

    public void runJavaReport(string key, string value) => Host.Notify("report", key, value);

    public void runJavaFBReport(string key, string value) => Host.Notify("FBreport", key, value);

    public void runJavaMdhtReport(string key, string value) => Host.Notify("mdhtReport", key, value);

    public bool runJavaPrepareAd(string gamepid) => Host.PrepareAd(gamepid);

    /// <summary>An earlier listener that is still pending is dropped unheard.</summary>
    public void runJavaRewardAd(string gamepid, Action<VideoCallBack>? callback)
    {
        setListener(callback);
        Log.Info("runJavaRewardAd:" + gamepid);
        Host.RewardAd(gamepid);
    }

    public void removeBanner(string id)
    {
        Log.Info("run remove banner");
        setListener(null);
        Log.Info("run remove banner:" + id);
        Host.Notify("removeBanner", id);
    }

    public void startLevel(string level) => Host.Notify("startLevel", level);

    public void finishLevel(string level) => Host.Notify("finishLevel", level);

    public void failLevel(string level) => Host.Notify("failLevel", level);

    public void backPressed() => Host.Notify("backPressed");

    public void CaptureScreenshot(string fileName) => Host.CaptureScreenshot(fileName);

    public void FBShare(Action<string>? callBack)
    {
        Host.Share();
        shareListener = callBack;
    }

    public void runJavaRate(int rate, string content) => Host.Notify("rate", $"{rate}", content);

    public void setListener(Action<VideoCallBack>? an) => mAndroidListener = an;

    /// <summary>The host's answer to the last advert: "1" when it was watched to its end.</summary>
    public void engineBridge(string key)
    {
        Log.Info(key);
        if (key == Success)
        {
            QGameLauncher.SetAudioListenerVolume(1);
        }

        // Taken first, so that a listener may ask for the next advert.
        var listener = mAndroidListener;
        mAndroidListener = null;
        Log.Info(listener is null ? "android listener is  null" : "android listener is not null");
        listener?.Invoke(key == Success ? VideoCallBack.Reward : VideoCallBack.Fail);
    }

    /// <summary>The host's answer to a share: "1" for success.</summary>
    public void shareBridge(string id) => shareListener?.Invoke(id);

    protected override void OnWake() => Node.KeepAcrossScenes();
}
