/*
 * Answers logins and queries from the player and friends it was constructed with. Init, Login and
 * Get each wait a frame first, so callers meet the delay of an asynchronous service. Get offers a
 * query to Intercept and, failing an answer there, to Answer, which gives the friend list, a
 * user's name or a picture drawn by Portrait. Login decides what Answer will allow.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Kitchen.Online;

namespace Kitchen.Services;

/// <summary>A social network of one player and their friends. Logging in asks for nothing.</summary>
public sealed partial class LocalSocialNetwork(SocialUser player, IReadOnlyList<SocialUser> friends) : ISocialNetwork
{
    /// <summary>
    /// Set by each login from the permissions it asked for. Logout leaves it alone, since Answer
    /// checks IsLoggedIn first.
    /// </summary>
    private bool _mayListFriends;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public string? TokenUserId => IsLoggedIn ? player.Id : null;

    /// <summary>While set, logging in fails with this text.</summary>
    public string? LoginError { get; set; }

    /// <summary>Sees each query first, and may answer in the network's place.</summary>
    public Func<string, GraphResult?>? Intercept { get; set; }

    public async Routine Init()
    {
        await Wait.NextFrame;
        IsInitialized = true;
    }

    public async Routine<string?> Login(IReadOnlyList<string> permissions)
    {
        await Wait.NextFrame;
        // LoginError is read after the wait, so one set during that frame still counts. A failed
        // login also ends an earlier session.
        IsLoggedIn = LoginError is null;
        _mayListFriends = permissions.Contains("user_friends");
        return LoginError;
    }

    public void Logout() => IsLoggedIn = false;

    public async Routine<GraphResult> Get(string query)
    {
        await Wait.NextFrame;
        // Intercept comes before the login check, so it can answer even while nobody is logged in.
        return Intercept?.Invoke(query) ?? Answer(query);
    }

    private static GraphResult Json(object answer) => new(RawResult: JsonSerializer.Serialize(answer));

    /// <summary>
    /// "demo-basil/picture?height=64&amp;width=128" yields the user and both sizes; "me/" yields
    /// the user alone. Sizes run from 1 to 999, so parsing them cannot fail and no picture is
    /// empty.
    /// </summary>
    [GeneratedRegex(@"^/?(?<user>[^/?]+)/(picture\?height=(?<height>[1-9][0-9]{0,2})&width=(?<width>[1-9][0-9]{0,2}))?$")]
    private static partial Regex UserQuery();

    private GraphResult Answer(string query)
    {
        if (!IsLoggedIn)
            return new GraphResult("Not logged in.");
        // Matched to the letter. Without the permission the query falls through, fails the pattern
        // below and ends as an unknown one.
        if (query == "me/friends?fields=id,short_name" && _mayListFriends)
            return Json(new { data = friends.Select(friend => new { id = friend.Id, short_name = friend.ShortName }) });

        var parts = UserQuery().Match(query).Groups;
        // Unescaped only after matching, so an escaped slash in an id does not split the path.
        var id = Uri.UnescapeDataString(parts["user"].Value);
        var user = id == "me" || id == player.Id ? player : friends.FirstOrDefault(friend => friend.Id == id);
        if (user is null)
            return new GraphResult("Unknown user or query.");

        if (!parts["width"].Success)
            return Json(new { name = user.Name, id = user.Id });
        // The player is not among the friends, so IndexOf gives -1 and the look is 0; the first
        // friend gets 1.
        var look = friends.ToList().IndexOf(user) + 1;
        return new GraphResult(Texture: Portrait.Draw(look, int.Parse(parts["width"].Value), int.Parse(parts["height"].Value)));
    }
}
