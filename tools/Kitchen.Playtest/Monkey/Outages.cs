/*
 * Switches the failures of LocalServices on and off, and remembers which kinds have occurred so
 * that Explains can tell an expected error from a finding. A Sitting calls Begin once, Change now
 * and then, and End before it checks the way home.
 */
using Kitchen.Online;
using Kitchen.Popups;
using Kitchen.Services;

namespace Kitchen.Playtest;

/// <summary>Makes the outside services fail and recover, and knows which errors the game logs about that.</summary>
internal sealed class Outages(Random chance, Diary diary)
{
    /// <summary>
    /// Once set, these two stay set, even after End, so an error logged late, when the service has
    /// already recovered, is still explained.
    /// </summary>
    private bool _hasBackendFailed;
    private bool _hasStoreRefused;

    /// <summary>Decides how the services are as the game starts. The store is only asked to connect then.</summary>
    public void Begin()
    {
        // End does not clear this one, so a failed connection goes on explaining the
        // initialisation error.
        if (chance.Happens(0.1))
            LocalServices.Store.ConnectionFailure = chance.OneOf(Enum.GetValues<StoreFailure>());
        if (chance.Happens(0.3))
            Change();
    }

    public void Change()
    {
        // Clears the previous outage first, so that those listed below do not pile up.
        End();
        var (name, action) = chance.OneOf<(string, Action)>(
            ("all is well", End),
            ("the backend is down", () => LocalServices.Backend.IsReachable = false),
            ("the backend is flaky", () => LocalServices.Backend.Intercept = _ => Sometimes(BackendResponse.Failure("TIMEOUT"))),
            ("the social network refuses", () => LocalServices.Social.LoginError = "refused"),
            ("the social network is flaky", () => LocalServices.Social.Intercept = _ => Sometimes(new GraphResult("timeout"))),
            ("the store refuses", () => LocalServices.Store.Refusal = chance.OneOf(Enum.GetValues<PurchaseFailure>())),
            ("the store is slow", () => LocalServices.Store.HoldsDeliveries = true));
        diary.Note(name);
        action();
        _hasBackendFailed |= LocalServices.Backend is { IsReachable: false } or { Intercept: not null };
        _hasStoreRefused |= LocalServices.Store.Refusal is not null;
    }

    public static void End()
    {
        (LocalServices.Backend.IsReachable, LocalServices.Backend.Intercept) = (true, null);
        (LocalServices.Social.LoginError, LocalServices.Social.Intercept) = (null, null);
        (LocalServices.Store.Refusal, LocalServices.Store.HoldsDeliveries) = (null, false);
        // Purchases held back by a slow store are delivered here, but only once the purchase
        // manager can take them.
        if (PurchaseManager.IsInitialized)
            LocalServices.Store.DeliverPending();
    }

    /// <summary>
    /// Compares the logged text itself, so rewording one of these messages in the game turns it
    /// into a finding. A cancelled purchase is accepted without any outage.
    /// </summary>
    public bool Explains(string error) =>
        (_hasBackendFailed && error == "[DataLoader] Unable to GetUploadableUrl.")
        || (_hasStoreRefused && error.StartsWith("[PurchaseManager] Не удалось купить"))
        || (error.StartsWith("[PurchaseManager] Не удалось купить") && error.EndsWith($"Причина: {PurchaseFailure.Cancelled}"))
        || (LocalServices.Store.ConnectionFailure is not null && error.StartsWith("[PurchaseManager] Ошибка инициализации"));

    private T? Sometimes<T>(T failure)
        where T : class =>
        chance.Happens(0.5) ? failure : null;
}
