using Kitchen.Foundation;

namespace Kitchen.Online;

/// <summary>The one way in which the game sends a request to the backend.</summary>
public static class GSTypedRequestExtensions
{
    /// <summary>Gives the answer whether or not it has errors. It neither times out nor retries.</summary>
    public static async Routine<BackendResponse> SendAsync(this BackendRequest request)
    {
        BackendResponse? response = null;
        Outside.Get<IBackendClient>().Send(request, answer => response = answer);
        await Wait.Until(() => response is not null);
        return response!;
    }
}
