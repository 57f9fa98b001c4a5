using Tarvek.Engine;

namespace Tarvek.Game.Core;

public sealed partial class Master
{
    /// <summary>Settings key that may hold another address for the connectivity probe.</summary>
    public const string ConnectivityProbeUrlKey = "ConnectivityProbeUrl";

    private static readonly HttpClient probeClient = new() { Timeout = TimeSpan.FromSeconds(5) };

    /// <summary>The well-known address the connectivity probe asks for.</summary>
    public string internetProbeUrl = GameLinks.ConnectivityProbe;

    /// <summary>
    /// Starts a request to the probe address and reports whether it failed at once. It never waits for an answer,
    /// so it only catches a request that cannot even start (no address, no network stack, a refused scheme).
    /// </summary>
    public bool isInternetConnected()
    {
        string address = Settings.GetString(ConnectivityProbeUrlKey, internetProbeUrl);
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"The connectivity probe address \"{address}\" is not an http or https address.");
            return false;
        }
        try
        {
            var request = probeClient.SendAsync(new HttpRequestMessage(HttpMethod.Head, uri), HttpCompletionOption.ResponseHeadersRead);
            // Observe a later failure so it is not reported as an unobserved task exception.
            request.ContinueWith(t => _ = t.Exception, TaskContinuationOptions.OnlyOnFaulted);
            return !request.IsFaulted;
        }
        catch (Exception e) when (e is HttpRequestException or InvalidOperationException)
        {
            return false;
        }
    }
}
