/*
 * Answers the requests of logged-in devices from one saved state. LogIn finds or opens the
 * account, and Answer then picks a handler by request type and event key; event keys it does not
 * name itself go on to ShareLives. Handlers that change an account end in Saved, while lives are
 * left to LifeExchange, which works on the same state file and saves for itself.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kitchen.Foundation;
using Kitchen.Online;
using Account = Kitchen.Services.BackendState.Account;

namespace Kitchen.Services;

/// <summary>The backend, in this process: accounts, uploads, the catalogues' versions and addresses, and shared lives.</summary>
public sealed class BackendServer
{
    private readonly StateFile<BackendState> _file;
    private readonly Func<DateTime> _utcNow;

    public BackendServer(string statePath, Func<DateTime> utcNow)
    {
        _file = new StateFile<BackendState>(statePath);
        _utcNow = utcNow;
        // Both hold the same StateFile, so a save by either writes accounts and inboxes together.
        Lives = new LifeExchange(_file, utcNow);
    }

    public LifeExchange Lives { get; }

    /// <summary>The device's account, opened at its first login.</summary>
    public Account LogIn(string deviceId)
    {
        if (!_file.State.Accounts.TryGetValue(deviceId, out var account))
        {
            // Saved at once, so that the device gets the same id after a restart; later logins
            // write nothing.
            account = new Account { UserId = RandomNumberGenerator.GetHexString(24, lowercase: true) };
            _file.State.Accounts.Add(deviceId, account);
            _file.Save();
        }

        return account;
    }

    /// <summary>Answers a request of a device that has logged in to the account.</summary>
    public BackendResponse Answer(Account account, BackendRequest request) => request switch
    {
        PushRegistrationRequest push => RegisterPush(account, push),
        LogEventRequest { EventKey: var key, Attributes: var attributes } => key switch
        {
            "getDataVersions" => GetDataVersions(),
            "getUploadableDataUrl" => GetUrl(attributes.GetText("tag")),
            "setPlayerData" => Store(account, attributes.GetText("playerData"), attributes.GetText("playerDetails")),
            "PlayerData_deletePlayerData" => Store(account, null, null),
            "linkFacebookId" => Link(account, attributes.GetText("facebookId")),
            _ => ShareLives(account.SocialId, key, attributes),
        },
        _ => BackendResponse.Failure("UNKNOWN_REQUEST"),
    };

    private static BackendResponse Success(JsonObject scriptData) => new() { ScriptData = scriptData };

    /// <summary>
    /// Only the two known tags get an address; a null tag fails like an unknown one.
    /// </summary>
    private static BackendResponse GetUrl(string? tag) => tag is DataLoader.BankTag or DataLoader.CoreLevelsTag
        ? Success(new() { ["url"] = WebAddresses.Storage + PackagedStorage.PathOf(tag) })
        : BackendResponse.Failure("UNKNOWN_TAG");

    // A version follows the packaged bytes and the address, so a change of either reaches an existing save. It is never 0.
    private static int VersionOf(string tag)
    {
        // A catalogue that is not there counts as empty, and its version then follows the address
        // alone.
        var catalogue = PackagedStorage.Read(PackagedStorage.PathOf(tag)) ?? [];
        var digest = SHA256.HashData([.. catalogue, .. Encoding.UTF8.GetBytes(WebAddresses.Storage)]);
        // Takes the digest's first four bytes, clears the sign bit and sets the lowest bit, so the
        // result is positive and odd: 0x80000004 becomes 4 and then 5.
        return (BitConverter.ToInt32(digest) & int.MaxValue) | 1;
    }

    private BackendResponse GetDataVersions() => Success(new()
    {
        ["ServerTime"] = _utcNow().ToTimestamp(),
        ["ServerVersion"] = $"{Application.Version}-local",
        ["BankDataVersion"] = VersionOf(DataLoader.BankTag),
        ["CoreLevelsVersion"] = VersionOf(DataLoader.CoreLevelsTag),
    });

    private BackendResponse RegisterPush(Account account, PushRegistrationRequest push)
    {
        account.PushSystem = push.DeviceOS;
        account.PushTokenDigest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(push.PushId)));
        return Saved();
    }

    /// <summary>
    /// Replaces both texts together, so one upload's data never stands beside another's details. A
    /// deletion comes through here as two nulls.
    /// </summary>
    private BackendResponse Store(Account account, string? playerData, string? playerDetails)
    {
        (account.PlayerData, account.PlayerDetails) = (playerData, playerDetails);
        return Saved();
    }

    private BackendResponse Link(Account account, string? socialId)
    {
        // Checked before the old link is cleared, so a request without an id leaves the account
        // linked as it was.
        if (string.IsNullOrEmpty(socialId))
            return BackendResponse.Failure("MISSING_ID");

        // What reaches the inbox on arrival is for the list queries that follow, so it is not announced as well.
        account.SocialId = null;
        // Handlers of Arriving run inside this call. LocalBackendClient compares a delivery's
        // recipient with the account's SocialId, which is null until the next line, so it passes
        // over what they deliver.
        Lives.Arrive(socialId);
        account.SocialId = socialId;
        return Saved();
    }

    private BackendResponse ShareLives(string? sender, string eventKey, JsonObject attributes)
    {
        // Without a linked social id there is no inbox to work on. The prefix only chooses the
        // error: LivesSharing_sendLives gives NOT_LINKED, any other key UNKNOWN_EVENT.
        if (sender is null)
            return BackendResponse.Failure(eventKey.StartsWith("LivesSharing_") ? "NOT_LINKED" : "UNKNOWN_EVENT");

        // When facebookIds is missing or no array, the list is empty: requesting and sending then
        // do nothing, and accepting answers NOTHING_TO_ACCEPT.
        List<string> friends = [.. (attributes["facebookIds"] as JsonArray)?.GetValues<string>() ?? []];
        // LifeExchange saves at each delivery and each acceptance, so these cases answer without
        // going through Saved.
        switch (eventKey)
        {
            case "LivesSharing_requestLives":
                Lives.Request(sender, friends);
                return new();
            case "LivesSharing_sendLives":
                Lives.Send(sender, friends);
                return new();
            case "LivesSharing_acceptLives":
                return Lives.Accept(sender, friends) ? new() : BackendResponse.Failure("NOTHING_TO_ACCEPT");
            case "LivesSharing_getLivesRequests":
                // InboxOf adds an empty inbox for a user who has none; it stays in memory until
                // something else saves the state.
                return List(Lives.InboxOf(sender).Requests);
            case "LivesSharing_getReceivedLives":
                return List(Lives.InboxOf(sender).Gifts);
            default:
                return BackendResponse.Failure("UNKNOWN_EVENT");
        }

        static BackendResponse List(OrderedDictionary<string, long> times) =>
            Success(new() { ["Data"] = JsonSerializer.SerializeToNode(times) });
    }

    /// <summary>
    /// A file error thrown by the save passes up through Answer to LocalBackendClient, which turns
    /// it into a STORAGE_FAILED response.
    /// </summary>
    private BackendResponse Saved()
    {
        _file.Save();
        return new();
    }
}
