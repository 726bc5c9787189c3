using Kitchen.Player;

namespace Kitchen.Online;

/// <summary>The inbox of shared lives, and the rule of one ask and one gift for each friend in 24 hours.</summary>
public sealed class ShareLives : BaseDataManager<ShareLivesData>
{
    private static readonly TimeSpan Cooldown = TimeSpan.FromHours(24);

    private ShareLives()
        : base("ShareLives")
    {
    }

    /// <summary>A reload of the inbox has ended, whether or not the backend answered.</summary>
    public static event Action? RequestsLoaded;

    /// <summary>A friend's gift has just been added to the inbox.</summary>
    public static event Action<UserLifeRequest>? LifeReceived;

    /// <summary>A friend's request has just been added to the inbox.</summary>
    public static event Action<UserLifeRequest>? LifeRequest;

    public static ShareLives Instance { get; } = new();

    /// <summary>The friends who ask for a life.</summary>
    public static List<UserLifeRequest> FriendLifeRequests => Instance.Data.FriendLifeRequests;

    /// <summary>The lives that wait to be accepted.</summary>
    public static List<UserLifeRequest> FriendLifeReceive => Instance.Data.FriendLifeReceived;

    public static bool HasLifeRequests => FriendLifeRequests.Count > 0;

    public static bool HasLifeReceived => FriendLifeReceive.Count > 0;

    public static bool HasAvailableToSendLifeFriend => Facebook.Friends?.Exists(friend => CanSendLife(friend.Id)) ?? false;

    public static bool HasAvailableToAskForLifeFriend => Facebook.Friends?.Exists(friend => CanAskLife(friend.Id)) ?? false;

    public static void Initialize()
    {
        Facebook.LoginSucceeded += OnLogin;
        Facebook.LogoutSucceeded += StopListening;
    }

    public static bool CanSendLife(string userId) => HasCooledDown(Instance.Data.SentLifes, userId);

    public static bool CanAskLife(string userId) => HasCooledDown(Instance.Data.LifeRequests, userId);

    /// <summary>Records that the player has now given these friends a life.</summary>
    public static void AddSentLifeRequests(IEnumerable<string> friendIds) => AddSentLifeRequests(AsOfNow(friendIds));

    /// <summary>Records gifts under the entries' own times.</summary>
    public static void AddSentLifeRequests(IEnumerable<UserLifeRequest> entries) => Record(Instance.Data.SentLifes, entries);

    /// <summary>Records that the player has now asked these friends for a life.</summary>
    public static void AddLifeRequests(IEnumerable<string> friendIds) => AddLifeRequests(AsOfNow(friendIds));

    /// <summary>Records asks under the entries' own times.</summary>
    public static void AddLifeRequests(IEnumerable<UserLifeRequest> entries) => Record(Instance.Data.LifeRequests, entries);

    /// <summary>Takes one request out of the inbox for each id.</summary>
    public static void RemoveLifeRequestsWithUserId(IEnumerable<string> userIds) => Remove(FriendLifeRequests, userIds);

    /// <summary>Takes one gift out of the inbox for each id.</summary>
    public static void RemoveLifeReceivedWithUserId(IEnumerable<string> userIds) => Remove(FriendLifeReceive, userIds);

    /// <summary>Fills the inbox afresh from the backend, leaving out requests that the player could not answer yet.</summary>
    public static async Routine GetLifeRequests()
    {
        FriendLifeRequests.Clear();
        FriendLifeReceive.Clear();

        var requests = await FriendsManager.GetLivesRequests();
        Merge(FriendLifeRequests, requests.Data.Where(pair => CanSendLife(pair.FacebookId)));

        var gifts = await FriendsManager.GetReceivedLives();
        Merge(FriendLifeReceive, gifts.Data);
        RequestsLoaded?.Invoke();
    }

    private static void OnLogin()
    {
        GetLifeRequests().Forget();

        // Two logins can overlap, with no logout between them.
        StopListening();
        FriendsManager.LifeReceived += OnLifeReceived;
        FriendsManager.LifeRequestReceived += OnLifeRequestReceived;
    }

    private static void StopListening()
    {
        FriendsManager.LifeReceived -= OnLifeReceived;
        FriendsManager.LifeRequestReceived -= OnLifeRequestReceived;
    }

    private static void OnLifeReceived(FriendsManager.DataPair pair) => Append(FriendLifeReceive, pair, LifeReceived);

    private static void OnLifeRequestReceived(FriendsManager.DataPair pair) => Append(FriendLifeRequests, pair, LifeRequest);

    // What was announced while the query was under way is in its answer as well.
    private static void Merge(List<UserLifeRequest> inbox, IEnumerable<FriendsManager.DataPair> pairs)
    {
        foreach (var pair in pairs)
        {
            if (!inbox.Exists(entry => entry.UserId == pair.FacebookId && entry.CreatedTime == pair.TriggeredTime))
                Append(inbox, pair);
        }
    }

    private static void Append(List<UserLifeRequest> inbox, FriendsManager.DataPair pair, Action<UserLifeRequest>? added = null)
    {
        var entry = new UserLifeRequest(pair.FacebookId, pair.TriggeredTime);
        inbox.Add(entry);
        added?.Invoke(entry);
    }

    private static bool HasCooledDown(List<UserLifeRequest> history, string userId) =>
        !history.Exists(entry => entry.UserId == userId && Time.Now - entry.CreatedTime < Cooldown);

    private static IEnumerable<UserLifeRequest> AsOfNow(IEnumerable<string> ids) =>
        ids.Select(id => new UserLifeRequest(id, Time.Now));

    private static void Record(List<UserLifeRequest> history, IEnumerable<UserLifeRequest> entries)
    {
        history.AddRange(entries);
        Instance.Save();
    }

    private static void Remove(List<UserLifeRequest> inbox, IEnumerable<string> userIds)
    {
        foreach (var id in userIds.ToList())
        {
            if (inbox.Find(entry => entry.UserId == id) is { } entry)
                inbox.Remove(entry);
        }

        Instance.Save();
    }
}
