using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Online;

/// <summary>Fetches a record over HTTP, with a time-out and retries.</summary>
public static class RestClient
{
    private const int TimeoutSeconds = 60;
    private const int MaxAttempts = 5;

    /// <summary>The record at an http or https address; null when every attempt failed or the body holds nothing.</summary>
    public static async Routine<T?> Get<T>(string url)
        where T : class, new()
    {
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            try
            {
                var record = Protobuf.Decode<T>(await GetBody(url));

                // An empty body, or one of foreign fields only, decodes without complaint to a new record.
                return Protobuf.Encode(record).SequenceEqual(Protobuf.Encode(new T())) ? null : record;
            }
            catch (Exception error)
            {
                Log.Error($"[RestClient] GET failed. Message: {error.Message}\nStackTrace: {error.StackTrace}");
            }
        }

        Log.Error($"[RestClient] Unable to make GET for {typeof(T).Name}");
        return null;
    }

    private static async Routine<byte[]> GetBody(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new IOException("The address is not an http or https one.");

        var (status, body) = await Outside.Get<IWebClient>().Get(address, TimeoutSeconds);
        return status is >= 200 and < 300 ? body : throw new IOException($"The server answered with status {status}.");
    }
}
