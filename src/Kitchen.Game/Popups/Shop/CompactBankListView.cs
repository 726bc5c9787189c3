/*
 * Fills the bank's first page and plays its tiles in and out at staggered times. Init attaches
 * offers to the slots and stores each tile with its delays in _tiles, which Show and Hide read, so
 * they have no tiles to animate before Init has run.
 */
using Kitchen.Foundation;

namespace Kitchen.Popups;

/// <summary>The bank's first page: two bundles, three coin packs and the way to the rest.</summary>
public sealed class CompactBankListView : Element
{
    private static readonly Timing[] BundleTimings = [new(0, 0.2f), new(0.1f, 0.2f)];
    private static readonly Timing[] PackTimings = [new(0.2f, 0.1f), new(0.2f, 0.1f), new(0.3f, 0)];
    private static readonly Timing MoreOffersTiming = new(0.3f, 0);

    [Bind] private MoreOffersView _moreOffersView = null!;
    [Bind] private Node _bundles = null!;
    [Bind] private Node _coinPacks = null!;

    /// <summary>
    /// Init appends without clearing, so it must run only once per view.
    /// </summary>
    private readonly List<(AnimatedPackView View, Timing Timing)> _tiles = [];

    public void Init()
    {
        Fill(_bundles, BundleTimings, BankPage.TakeBundles());
        Fill(_coinPacks, PackTimings, BankPage.TakeCoinPacks());
        _moreOffersView.Node.SetActive(true);
        _moreOffersView.OnCreate();
        _tiles.Add((_moreOffersView, MoreOffersTiming));
    }

    public void Show() => BankPage.Show(this, _tiles.Select(tile => (tile.View, tile.Timing.ShowDelay)));

    public Sequence Hide() => BankPage.Hide(this, _tiles.Select(tile => (tile.View, tile.Timing.HideDelay)));

    /// <summary>
    /// The number of timings caps the tiles: three pack timings take at most three offers. Fewer
    /// offers leave the later slots unfilled, and each offer taken needs a child node at its index.
    /// </summary>
    private void Fill(Node slots, Timing[] timings, IEnumerable<OfferView> offers)
    {
        foreach (var (index, view) in offers.Take(timings.Length).Index())
            _tiles.Add((view.Attach(slots.Children[index]), timings[index]));
    }

    private readonly record struct Timing(float ShowDelay, float HideDelay);
}
