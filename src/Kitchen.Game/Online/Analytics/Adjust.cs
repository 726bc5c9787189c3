/*
 * Start opens the attribution client and subscribes to completed purchases, each of which is sent
 * as a revenue event with its price and currency. The first purchase also sends a second event,
 * gated by a flag kept in Preferences. Attribution changes go straight to DeltaDna's handler.
 */
using Kitchen.Foundation;
using Kitchen.Popups;

namespace Kitchen.Online;

/// <summary>Tells the attribution service of every purchase, and hands what it reports on to analytics.</summary>
public static class Adjust
{
    private const string FirstPurchaseKey = "first_purchase";

    public static AttributionEnvironment AdjustEnvironment =>
        AnalyticsSettings.IsLive ? AttributionEnvironment.Production : AttributionEnvironment.Sandbox;

    public static bool WasFirstPurchaseMade
    {
        get => Preferences.GetInt(FirstPurchaseKey) == 1;
        set => Preferences.SetInt(FirstPurchaseKey, value ? 1 : 0);
    }

    private static IAttributionClient Client => Outside.Get<IAttributionClient>();

    public static void Start()
    {
        Client.Start(AnalyticsSettings.Current.AppToken, AdjustEnvironment, DeltaDna.OnAttributionChanged);
        // A second call of Start would subscribe again and report each purchase twice.
        PurchaseManager.PurchaseCompleted += product => Log.Guard(() => OnPurchaseCompleted(product));
    }

    public static void SendEvent(AttributionEvent adjustEvent) => Client.Track(adjustEvent);

    private static void OnPurchaseCompleted(StoreProduct product)
    {
        var price = product.Metadata;
        SendEvent(new(AnalyticsSettings.Current.RevenueEventToken, (double)price.Amount, price.CurrencyCode));
        if (WasFirstPurchaseMade)
            return;

        // Set before sending, so if the send throws, later purchases do not try this event again.
        WasFirstPurchaseMade = true;
        SendEvent(new(AnalyticsSettings.Current.FirstPurchaseEventToken));
    }
}
