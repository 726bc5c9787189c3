/*
 * Supplies tiles for the bank's pages and plays their entrances and exits. The Take methods pair
 * each offer with a recycled view; Show moves the page into place and starts its tiles with the
 * delays the caller chose, and Hide does the reverse.
 */
using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Popups;

/// <summary>What the bank's two pages share: how they get their tiles, and how those come and go.</summary>
internal static class BankPage
{
    private static readonly Vector2 ShownPosition = new(0, -0.8f);

    public static IEnumerable<BundleView> TakeBundles() =>
        Take<BundleView, Bank.BundleData>(Bank.GetBundles(), (view, bundle, index) => view.Init(bundle, index));

    public static IEnumerable<CoinsPackView> TakeCoinPacks() =>
        Take<CoinsPackView, Bank.CoinsPackData>(Bank.GetCoinPacks(), (view, pack, index) => view.Init(pack, index));

    public static void Show(Element page, IEnumerable<(AnimatedPackView Tile, float Delay)> tiles)
    {
        page.LocalPosition2D = ShownPosition;
        foreach (var (tile, delay) in tiles)
            tile.PlayShowAnimation().Delay(delay);
    }

    /// <summary>The page is parked when the last tile has gone.</summary>
    public static Sequence Hide(Element page, IEnumerable<(AnimatedPackView Tile, float Delay)> tiles)
    {
        // The page moves away only on completion, so the tiles can finish shrinking in view.
        var hiding = Tween.Sequence().OnComplete(() => page.LocalPosition2D = Recycler.ParkingPosition);
        foreach (var (tile, delay) in tiles)
            hiding.Insert(delay, tile.PlayHideAnimation());
        return hiding;
    }

    /// <summary>
    /// Runs lazily: a view is taken and filled only as the caller reaches it, so the result should
    /// be walked once, as a second pass would take new views.
    /// </summary>
    private static IEnumerable<TView> Take<TView, TOffer>(List<TOffer> offers, Action<TView, TOffer, byte> fill)
        where TView : OfferView
    {
        foreach (var (index, offer) in offers.Index())
        {
            var view = Recycler.Get<TView>();
            fill(view, offer, (byte)index);
            yield return view;
        }
    }
}
