using System.Text.Json;
using System.Text.Json.Nodes;
using Kitchen.Foundation;

namespace Kitchen.Online;

/// <summary>The player's login to the social network, with their profile and friends. Every run starts logged out.</summary>
public static class Facebook
{
    private const int AvatarSize = 128;
    private const string Malformed = "The answer is malformed.";

    private static FacebookUserProfile? _profile;

    /// <summary>Raised before the profile has loaded.</summary>
    public static event Action? LoginSucceeded;

    public static event Action? LoginFailed;

    public static event Action? LogoutSucceeded;

    public static event Action<Texture>? AvatarLoadingSucceeded;

    public static event Action? AvatarLoadingFailed;

    public static event Action<FacebookUserProfile>? ProfileLoadingSucceeded;

    public static event Action? ProfileLoadingFailed;

    public static bool IsLoggedIn => Network.IsLoggedIn;

    public static string? UserId => IsLoggedIn ? Network.TokenUserId : null;

    /// <summary>Null while logged out and until a profile has loaded.</summary>
    public static string? UserName => IsLoggedIn ? _profile?.Name : null;

    /// <inheritdoc cref="UserName"/>
    public static List<FacebookUserProfile>? Friends => IsLoggedIn ? _profile?.Friends : null;

    private static ISocialNetwork Network => Outside.Get<ISocialNetwork>();

    public static async Routine<bool> Initialize()
    {
        if (!Network.IsInitialized)
            await Network.Init();
        if (!Network.IsInitialized)
            Log.Guard(LoginFailed);
        return Network.IsInitialized;
    }

    /// <summary>Also waits for the profile, picture and friends, though only the login decides the result.</summary>
    public static async Routine<bool> Login() => IsLoggedIn || (await Initialize() && await LoginWithReadPermissions());

    public static async Routine<bool> LoginWithReadPermissions()
    {
        var error = await Network.Login(["user_friends"]);
        if (!IsLoggedIn)
        {
            Log.Info($"[Facebook] Login with read permissions failed. Error: {error}");
            Log.Guard(LoginFailed);
            return false;
        }

        Log.Info("[Facebook] Login with read permissions succeeded");
        Log.Guard(LoginSucceeded);
        await GetPlayerProfile();
        return true;
    }

    public static void Logout()
    {
        Network.Logout();
        Log.Info("[Facebook] Logout succeeded");
        Log.Guard(LogoutSucceeded);
    }

    /// <summary>What a connect button does. The login events tell how it went.</summary>
    public static void ToggleLogin()
    {
        if (IsLoggedIn)
            Logout();
        else
            Login().Forget();
    }

    public static async Routine GetPlayerProfile()
    {
        var result = await Network.Get("me/");
        if (ReadProfile(Parse(result), "name") is not { } profile)
        {
            Log.Info($"[Facebook] Get profile failed. Error: {result.Error ?? Malformed}");
            Log.Guard(ProfileLoadingFailed);
            return;
        }

        _profile = profile;
        await GetAvatar();
        await GetFriends();
        Log.Info($"[Facebook] Get profile succeeded. Name: {profile.Name} Id: {profile.Id}");
        Log.Guard(() => ProfileLoadingSucceeded?.Invoke(profile));
    }

    /// <summary>Loads the player's own picture into their profile.</summary>
    public static async Routine GetAvatar()
    {
        if (UserId is { } id && await GetAvatar(id, AvatarSize, AvatarSize) is { } avatar)
        {
            _profile?.Avatar = avatar;
            Log.Guard(() => AvatarLoadingSucceeded?.Invoke(avatar));
        }
        else
        {
            Log.Guard(AvatarLoadingFailed);
        }
    }

    /// <summary>Any user's picture, fetched anew each time; null on failure.</summary>
    public static async Routine<Texture?> GetAvatar(string userId, int width, int height)
    {
        var result = await Network.Get($"/{AsPathSegment(userId)}/picture?height={height}&width={width}");
        if (result is { Error: null, Texture: { } texture })
        {
            Log.Info($"[Facebook] Get avatar for {userId} succeeded.");
            return texture;
        }

        Log.Info($"[Facebook] Get avatar for {userId} failed. Error: {result.Error ?? Malformed}");
        return null;
    }

    /// <summary>Loads the player's friends into their profile; on failure the list stays as it was.</summary>
    public static async Routine GetFriends()
    {
        var result = await Network.Get("me/friends?fields=id,short_name");
        var friends = (Parse(result)?["data"] as JsonArray)?.Select(friend => ReadProfile(friend, "short_name")).ToList();
        if (friends is null || friends.Contains(null))
        {
            Log.Info($"[Facebook] Get friends failed. Error: {result.Error ?? Malformed}");
            return;
        }

        _profile?.Friends.Clear();
        _profile?.Friends.AddRange(friends.OfType<FacebookUserProfile>());
        Log.Info($"[Facebook] Get friends succeeded. Friends count: {friends.Count}");
    }

    /// <summary>Any user's name; empty on failure.</summary>
    public static async Routine<string> GetUserName(string userId)
    {
        var result = await Network.Get($"{AsPathSegment(userId)}/");
        var name = Parse(result).GetText("name");
        Log.Info(name is null
            ? $"[Facebook] Get profile failed. Error: {result.Error ?? Malformed}"
            : $"[Facebook] Get profile succeeded. Name: {name}");
        return name ?? "";
    }

    // Ids come from other players by way of the backend, and the query carries this player's token.
    private static string AsPathSegment(string userId) => Uri.EscapeDataString(userId);

    private static FacebookUserProfile? ReadProfile(JsonNode? user, string nameKey) =>
        (user.GetText(nameKey), user.GetText("id")) is ({ } name, { } id) ? new FacebookUserProfile(name, id) : null;

    private static JsonObject? Parse(GraphResult result)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return result.Error is null ? JsonNode.Parse(result.RawResult, documentOptions: options) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
