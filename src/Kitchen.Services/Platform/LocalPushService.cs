using System.Security.Cryptography;
using Kitchen.Online;

namespace Kitchen.Services;

/// <summary>Stands in for the messaging service: it issues tokens, though nothing is ever pushed to them.</summary>
public sealed class LocalPushService : IPushService
{
    public event Action<string>? TokenReceived;

    public void RequestToken() => Issue().Forget();

    private async Routine Issue()
    {
        await Wait.NextFrame;
        TokenReceived?.Invoke(RandomNumberGenerator.GetHexString(64, lowercase: true));
    }
}
