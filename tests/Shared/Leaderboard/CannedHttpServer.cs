using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvek.Tests.Shared.Leaderboard;

/// <summary>
/// A loopback HTTP server that answers every request with what the test scripted, so the client can meet answers a
/// real ranking server never gives: broken JSON, endless bodies, silence. It remembers each request's target.
/// </summary>
internal sealed class CannedHttpServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public CannedHttpServer()
    {
        listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}");
        _ = Task.Run(AcceptLoop);
    }

    public Uri Address { get; }
    /// <summary>The body of every answer; null keeps the connection open and silent.</summary>
    public Func<string, byte[]?> Answer { get; set; } = _ => Encoding.UTF8.GetBytes("[]");
    /// <summary>False sends the body without a length, ended only by closing the connection.</summary>
    public bool SendLength { get; set; } = true;
    /// <summary>True sends the body alone, without a status line or headers: an answer that is not HTTP at all.</summary>
    public bool Raw { get; set; }
    public ConcurrentQueue<string> Targets { get; } = new();

    public void AnswerWith(string body) => Answer = _ => Encoding.UTF8.GetBytes(body);

    private async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient connection;
            try { connection = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException) { return; }
            _ = Task.Run(() => Serve(connection));
        }
    }

    private async Task Serve(TcpClient connection)
    {
        using (connection)
        {
            try
            {
                var stream = connection.GetStream();
                string head = await ReadHead(stream);
                string target = head.Split(' ')[1];
                Targets.Enqueue(target);
                var body = Answer(target);
                if (body == null)
                {
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    return;
                }
                if (Raw)
                {
                    await stream.WriteAsync(body, stop.Token);
                    return;
                }
                string length = SendLength ? $"Content-Length: {body.Length}\r\n" : "";
                var header = Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\n{length}Connection: close\r\n\r\n");
                await stream.WriteAsync(header, stop.Token);
                await stream.WriteAsync(body, stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException or ObjectDisposedException)
            {
            }
        }
    }

    private static async Task<string> ReadHead(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one) == 1)
            head.Append((char)one[0]);
        return head.ToString();
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
