/*
 * Checks that HttpNetwork gives up on a server that stalls or sends without end.
 */
using static Brimbolt.Tests.LoopbackServer;

namespace Brimbolt.Tests;

public sealed class HttpNetworkTests
{
    [Theory]
    [InlineData(Manner.Silent, 0.2, typeof(TaskCanceledException))]
    [InlineData(Manner.StalledBody, 0.2, typeof(TaskCanceledException))]
    [InlineData(Manner.EndlessBody, 60, typeof(HttpRequestException))]
    public async Task An_answer_that_never_ends_fails_by_time_or_by_size(Manner manner, double timeout, Type failure)
    {
        using var server = new LoopbackServer(manner, _ => "so far so good");
        using var network = new HttpNetwork(TimeSpan.FromSeconds(timeout), mostBytes: 10_000);

        // The endless body has a timeout of 60 seconds, so only the size limit can end it within
        // these 30; a hang would throw another exception type and fail.
        var request = network.GetAsync(server.Address).WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);

        await Assert.ThrowsAsync(failure, () => request);
    }
}
