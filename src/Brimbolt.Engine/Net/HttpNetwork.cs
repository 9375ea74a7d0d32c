namespace Brimbolt.Engine;

/// <summary>Real HTTP. The time-out covers the whole answer, and a body over the cap is a failure.</summary>
public sealed class HttpNetwork(TimeSpan timeout, int mostBytes) : INetwork, IDisposable
{
    // Made on first use, which most launches never come to.
    private readonly Lazy<HttpClient> client =
        new(() => new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = mostBytes });

    // On another thread from the start: even finding the system's proxy can block.
    public Task<string> GetAsync(string url) => Task.Run(() => client.Value.GetStringAsync(url));

    public void Dispose()
    {
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }
}
