namespace Brimbolt.Desktop;

// TODO stand-in until the desktop host is written: every bonus pays after three seconds, and the clock is the device's.
public sealed class LeastHost(TimeProvider clock) : IPlatformHost, INetwork
{
    public static GameSettings Settings => new() { PrefsDesKey = "Br1mb0lt", PrefsDesIV = "UpUpAway" };

    public bool PrepareAd(string placement) => placement != Advertising.Interstitial;

    public void RewardAd(string placement) => Chain.After(Wait.RealSeconds(3), () => XAndro.instance.engineBridge("1"));

    public void Share() => Chain.AfterFrames(1, () => XAndro.instance.shareBridge("1"));

    public void Notify(string method, params ReadOnlySpan<string> arguments) => Log.Info($"{method}: {string.Join(' ', arguments)}");

    public void OpenStorePage()
    {
    }

    public Task<string> GetAsync(string url) => url == RemoteFiles.TimePath
        ? Task.FromResult($"0={clock.GetUtcNow().ToUnixTimeMilliseconds()}")
        : Task.FromException<string>(new IOException("Not found."));
}
