namespace Kitchen.Online;

/// <summary>The messaging service that gives this device a token for push notifications.</summary>
public interface IPushService
{
    /// <summary>Raised on the main thread with the first token and with each one that replaces it.</summary>
    event Action<string>? TokenReceived;

    void RequestToken();
}
