using Kitchen.Foundation;

namespace Kitchen.Online;

/// <summary>Registers each push token with the backend, waiting for the login when it has to.</summary>
public static class PushNotificationsManager
{
    private const string Tag = "[PushNotificationsManager]";

    private static string _token = "";

    public static void Init()
    {
        var service = Outside.Get<IPushService>();
        service.TokenReceived += OnTokenReceived;
        service.RequestToken();
    }

    /// <summary>A token as it may appear in a log: enough to tell two apart, too little to use.</summary>
    public static string Mask(string token) => token.Trim(Math.Min(4, token.Length / 4)) + "****";

    private static void OnTokenReceived(string token)
    {
        _token = token;
        Log.Info($"{Tag} Push Notifications token received: {Mask(token)}");
        if (AuthenticationManager.IsAuthenticated)
            Register().Forget();
        else
            AuthenticationManager.Authenticated += OnAuthenticated;
    }

    private static void OnAuthenticated()
    {
        AuthenticationManager.Authenticated -= OnAuthenticated;
        Register().Forget();
    }

    private static async Routine Register()
    {
        var response = await new PushRegistrationRequest("FCM", _token).SendAsync();
        if (response.HasErrors)
            Log.Warning($"{Tag}PushRegistrationRequest returned error: {response.ErrorsJson}");
        else
            Log.Info($"{Tag} Successfully registered for Push Notifications.");
    }
}
