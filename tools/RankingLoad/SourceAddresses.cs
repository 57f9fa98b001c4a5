using System.Net;
using System.Net.Sockets;

namespace Tarvek.Tools.RankingLoad;

/// <summary>
/// Clients that each speak from an address of their own in 127.0.0.0/8 and are replaced after as many requests as
/// the server's shipped upload limit allows one address per window: uploads run with that limit on, as many
/// players at once would, and none is refused.
/// </summary>
public sealed class SourceAddresses(int allowance) : IDisposable
{
    private readonly object gate = new();
    private readonly List<HttpClient> retired = new();
    private int next = 2;

    /// <summary>The worker's client, a fresh one on a new address once its allowance is spent.</summary>
    public HttpClient For(ref (HttpClient? client, int left) worker)
    {
        if (worker.client == null || worker.left == 0)
        {
            if (worker.client != null) lock (gate) retired.Add(worker.client);
            worker = (Bound(NextAddress()), allowance);
        }
        worker.left--;
        return worker.client;
    }

    private IPAddress NextAddress()
    {
        int n;
        lock (gate)
        {
            // An address ending in .0 or .255 is skipped: each one that is used must be used once only.
            while ((byte)next is 0 or 255) next++;
            n = next++;
        }
        return new IPAddress(new byte[] { 127, (byte)(n >> 16), (byte)(n >> 8), (byte)n });
    }

    private static HttpClient Bound(IPAddress source) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            socket.Bind(new IPEndPoint(source, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    });

    public void Dispose()
    {
        lock (gate) retired.ForEach(c => c.Dispose());
    }
}
