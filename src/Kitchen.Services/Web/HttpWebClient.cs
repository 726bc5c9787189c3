/*
 * Fetches and posts over one shared HttpClient, which is made at the first request that needs the
 * network. Get first lets PackagedStorage answer its own address; otherwise it starts Download as
 * a task and polls it from the game's routine until it finishes or time runs out. Post starts
 * Upload and returns at once, so its caller learns nothing of the outcome.
 */
using System.Net.Http.Headers;
using Kitchen.Online;

namespace Kitchen.Services;

/// <summary>Real HTTP, except that <see cref="PackagedStorage"/> answers its own address without a socket.</summary>
public sealed class HttpWebClient : IWebClient
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes, or 16 MiB. A longer response body makes the request fail
    /// instead of filling memory.
    /// </summary>
    private const int MaxBodyBytes = 16 << 20;

    private readonly Lazy<HttpClient> _http = new(() => new HttpClient { MaxResponseContentBufferSize = MaxBodyBytes });

    public async Routine<(int Status, byte[] Body)> Get(Uri address, double timeoutSeconds)
    {
        if (PackagedStorage.Serves(address))
        {
            await Wait.NextFrame;
            return PackagedStorage.Read(address.AbsolutePath) is { } file ? (200, file) : (404, []);
        }

        using var cancellation = new CancellationTokenSource();
        var download = Download(address, cancellation.Token);
        var deadline = Clock.RealTime + timeoutSeconds;
        await Wait.Until(() => download.IsCompleted || Clock.RealTime >= deadline);
        // Checked before the deadline, so a download that finishes in the last moment still
        // counts. GetResult rethrows a failed download's own exception.
        if (download.IsCompleted)
            return download.GetAwaiter().GetResult();

        // Stops the transfer that nobody is waiting for any more.
        cancellation.Cancel();
        throw new TimeoutException($"No answer came within {timeoutSeconds} s.");
    }

    public void Post(Uri address, string contentType, byte[] body) => _ = Upload(address, contentType, body);

    private async Task<(int Status, byte[] Body)> Download(Uri address, CancellationToken token)
    {
        using var response = await _http.Value.GetAsync(address, token).ConfigureAwait(false);
        // An error status such as 404 is returned with its body, not thrown; only a failed
        // exchange throws.
        return ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false));
    }

    private async Task Upload(Uri address, string contentType, byte[] body)
    {
        try
        {
            using var content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } };
            using var response = await _http.Value.PostAsync(address, content).ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            // Logging the loss of a log message would only post another.
        }
    }
}
