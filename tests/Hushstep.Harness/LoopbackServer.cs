using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hushstep.Harness;

/// <summary>A real HTTP server on the loopback address, which sends exactly what the test tells it to.</summary>
public sealed class LoopbackServer : IDisposable
{
    public const string UsualDate = "Tue, 01 Jan 2030 12:34:56 GMT";

    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentQueue<string> _paths = new();

    public LoopbackServer()
    {
        _listener.Start();
        Root = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>The server's address, without a final slash.</summary>
    public string Root { get; }

    /// <summary>The reply to a request for a path; null leaves the request hanging.</summary>
    public Func<string, Reply?> Answer { get; set; } = _ => new Reply();

    /// <summary>The paths asked for, in order.</summary>
    public IReadOnlyList<string> Requests => [.. _paths];

    /// <summary>From here on, connections are refused.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            using var reader = new StreamReader(client.GetStream());
            var path = (await reader.ReadLineAsync(_stop.Token))!.Split(' ')[1];
            while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 })
            {
                // The headers do not matter, but closing with them unread would reset the connection.
            }

            _paths.Enqueue(path);
            if (Answer(path) is { } reply)
                await client.GetStream().WriteAsync(reply.ToBytes(), _stop.Token);
            else
                await Task.Delay(Timeout.Infinite, _stop.Token);
        }
    }

    public sealed record Reply(string Body = "", int Status = 200, string? Date = UsualDate)
    {
        internal byte[] ToBytes() => Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {Status} Reply\r\n{(Date is null ? "" : $"date: {Date}\r\n")}Connection: close\r\n" +
            $"Content-Length: {Encoding.UTF8.GetByteCount(Body)}\r\n\r\n{Body}");
    }
}
