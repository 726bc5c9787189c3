using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The bank's tile for a bundle of coins, sauces and boosters.</summary>
public sealed class BundleView : OfferView, IReleasable
{
    /// <summary>Which slots are placed where, by the number of kinds in the bundle. A lone item stays in the middle.</summary>
    private static readonly (int Slot, float X, float Y)[][] Layouts =
    [
        [],
        [],
        [(0, -1, 0), (3, 1, 0)],
        [(0, -1.7f, 0), (1, 0, 0), (3, 1.7f, 0)],
        [(0, -1, 0.6f), (1, 1, 0.6f), (2, -1, -0.6f), (3, 1, -0.6f)],
        [(0, -1.7f, 0.6f), (1, 0, 0.6f), (2, 1.7f, 0.6f), (3, -1, -0.6f), (4, 1, -0.6f)],
    ];

    [Bind] private Text _bundleName = null!;
    [Bind] private Node _slots = null!;

    private List<Text> _consumables = [];

    /// <summary>Raised with the bundle's index, before the store is asked.</summary>
    public static event Action<byte>? Clicked;

    public override void OnCreate()
    {
        base.OnCreate();
        _consumables = _slots.GetAll<Text>();
        LocalizedTexts.ChangeLanguage += _ => ShowName();
    }

    public void OnReleased() => _consumables.ForEach(slot => slot.Visible = true);

    public void Init(Bank.BundleData bundleData, byte index)
    {
        ShowOffer(bundleData.BundleId, index, "Icon/Bundle", bundleData.CoinsCount);
        ShowName();

        var items = OfferContents.ItemsOf(bundleData);
        foreach (var (slot, item) in _consumables.Zip(items))
            (slot.Visible, slot.Value) = (item.Count > 0, $"<q={item.RewardType}>x{item.Count}");
        foreach (var (slot, x, y) in Layouts[items.Count(item => item.Count > 0)])
            _consumables[slot].Node.SetLocalPositionXY(x, y);
    }

    protected override void RaiseClicked() => Clicked?.Invoke(Index);

    private void ShowName() => _bundleName.Value = Texts.BundleNames[Index];
}
