namespace Brimbolt.Game;

/// <summary>The addresses that the game fetches. With no host set they are bare paths, which the host answers itself.</summary>
public static class RemoteFiles
{
    public const string Folder = "/mossbank/Brimbolt/master/";
    public const string TimePath = "/cgi-bin/gts/time5a.pr?a=2";

    public static string TimeService => GameSettings.Current.TimeHost.TrimEnd('/') + TimePath;

    public static string AddressOf(string path) => GameSettings.Current.RemoteHost.TrimEnd('/') + path;

    /// <summary>Fetches one of the configuration files. A failed request does nothing, and nothing retries.</summary>
    public static IEnumerator<Wait> Fetch(string name, Action<string> received)
    {
        var request = Http.Get(AddressOf(Folder + name));
        yield return Wait.For(request);
        if (request.Error is null)
        {
            received(request.Text);
        }
    }
}
