/*
 * Serves HTTP from a bare TCP socket, so that it can break off, stall or flood where a proper
 * server would not. The constructor starts a loop that accepts connections, and each is handled by
 * its own Serve task, which reads the request, counts it and answers as the chosen manner says.
 * Disposing cancels the token that the loop and the tasks share.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brimbolt.Tests;

/// <summary>A real HTTP server on this computer, which can also misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in parallel tests don't collide; Address
    /// reports the one chosen.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private int requests;

    /// <param name="bodyOf">The body for a path.</param>
    public LoopbackServer(Manner manner, Func<string, string> bodyOf)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                // The task isn't awaited, so a connection that is kept hanging doesn't block the
                // next.
                _ = Serve(await listener.AcceptTcpClientAsync(stop.Token), manner, bodyOf, stop.Token);
            }
        });
    }

    public enum Manner
    {
        Good,
        Garbage,
        ErrorStatus,
        EndlessBody,
        StalledBody,
        Silent,
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public int Requests => Volatile.Read(ref requests);

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task Serve(TcpClient client, Manner manner, Func<string, string> bodyOf, CancellationToken stopped)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        // The request line reads like "GET /path HTTP/1.1", and the second word is the path.
        var path = (await reader.ReadLineAsync(stopped))!.Split(' ')[1];
        while (await reader.ReadLineAsync(stopped) is { Length: > 0 })
        {
        }

        // Connections are served in parallel, so the count is raised atomically, and before the
        // answer is sent.
        Interlocked.Increment(ref requests);
        if (manner != Manner.Silent)
        {
            // No length is announced, so the body ends only when the connection closes. That is
            // why a connection held open below looks like an unfinished answer.
            await Send($"HTTP/1.1 {(manner == Manner.ErrorStatus ? "503 Busy" : "200 OK")}\r\nConnection: close\r\n\r\n");
            await Send(manner == Manner.Garbage ? "<html>{0=\0" : bodyOf(path));
        }

        while (manner == Manner.EndlessBody)
        {
            await Send(new string(' ', 4096));
        }

        await Task.Delay(manner is Manner.Silent or Manner.StalledBody ? Timeout.Infinite : 0, stopped);

        ValueTask Send(string text) => stream.WriteAsync(Encoding.UTF8.GetBytes(text), stopped);
    }
}
