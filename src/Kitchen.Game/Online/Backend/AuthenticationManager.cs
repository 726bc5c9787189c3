namespace Kitchen.Online;

/// <summary>The device's login to the backend.</summary>
public static class AuthenticationManager
{
    /// <summary>Raised after every successful login.</summary>
    public static event Action? Authenticated;

    /// <summary>Null before the first login and after a failed one.</summary>
    public static User? User { get; private set; }

    public static bool IsAuthenticated => User is not null;

    /// <summary>Makes one attempt.</summary>
    public static async Routine<bool> Authenticate()
    {
        if (!Backend.IsReachable)
            return Fail(" because of internet reachability");

        var response = await new DeviceAuthenticationRequest().SendAsync();
        if (response.HasErrors)
            return Fail($".Error: {response.ErrorsJson}");

        Log.Info($"[AuthenticationManager] Authentication to backend succeeded. Id: {response.UserId}");
        User = new User(response.DisplayName, response.UserId);
        Authenticated?.Invoke();
        return true;
    }

    private static bool Fail(string reason)
    {
        Log.Warning($"[AuthenticationManager] Authentication to backend failed{reason}");
        User = null;
        return false;
    }
}
