/*
 * Sorts requests by their first character: a path with a leading slash is answered in the process
 * with an already finished task, and anything else goes to the one HTTP client that this object
 * owns and disposes.
 */
namespace Brimbolt.Desktop;

/// <summary>Answers a bare path itself, from the device's clock and the shipped files. Only a full address goes out.</summary>
internal sealed class HostNetwork(TimeProvider clock) : INetwork, IDisposable
{
    private const int MostBytes = 256 * 1024;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);
    private static readonly FileSource Shipped =
        new(Path.Combine(AppContext.BaseDirectory, "content", "remote"), ".json", ".txt");

    private readonly HttpNetwork outside = new(Timeout, MostBytes);

    /// <summary>
    /// An empty string has no slash, so it goes outside too. A missing file comes back as a faulted
    /// task, which throws when awaited and not at the call.
    /// </summary>
    public Task<string> GetAsync(string url) =>
        !url.StartsWith('/') ? outside.GetAsync(url)
        : Answer(url) is { } answer ? Task.FromResult(answer)
        : Task.FromException<string>(new FileNotFoundException($"There is no shipped file for {url}."));

    public void Dispose() => outside.Dispose();

    /// <summary>
    /// Only the last segment picks a file, so "/a/b.json" and "/b.json" ask for the same one. The
    /// time is padded to thirteen digits: one second past the Unix epoch gives "0=0000000001000".
    /// </summary>
    private string? Answer(string path) => path == RemoteFiles.TimePath
        ? $"0={clock.GetUtcNow().ToUnixTimeMilliseconds():D13}"
        : (Shipped.Load(Path.GetFileName(path), typeof(TextAsset)) as TextAsset)?.Text;
}
