namespace Brimbolt.Engine;

/// <summary>Whatever answers the game's requests.</summary>
public interface INetwork
{
    /// <summary>The body of a successful GET. It must not block; any failure is the task's exception.</summary>
    Task<string> GetAsync(string url);
}

/// <summary>Requests that a routine can wait for.</summary>
public static class Http
{
    public static bool IsReachable => Runtime.Current.Options.Network is not null;

    public static WebRequest Get(string url) => new(Fetch(Runtime.Current.Options.Network, url), Time.Frame);

    private static async Task<string> Fetch(INetwork? network, string url) =>
        await (network ?? throw new IOException("There is no network.")).GetAsync(url).ConfigureAwait(false);
}

/// <summary>A GET under way. It is never done in the step that sent it.</summary>
public sealed class WebRequest(Task<string> answer, int frame) : IAwaited
{
    public bool IsDone => Time.Frame > frame && answer.IsCompleted;

    /// <summary>Why the request failed; null while it has not.</summary>
    public string? Error => answer.IsCanceled ? "The request timed out." : answer.Exception?.GetBaseException().Message;

    public string Text => answer.IsCompletedSuccessfully ? answer.Result : "";
}
