/*
 * Builds the bank's full list from recycled tiles and animates them through BankPage. Init has to
 * run before Show, and it adds the bundles first, because the place of each coin pack is worked
 * out from the number of bundles before it.
 */
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The bank's full list: a column for each bundle, and then the coin packs, two to a column.</summary>
public sealed class BankListView : HorizontalListView
{
    private const int ElementsInColumn = 2;
    private const float ShowStep = 0.1f;
    private const float HideStep = 0.05f;

    public static int BundlesCount => Bank.GetBundles().Count;

    private IEnumerable<AnimatedPackView> Tiles => Items.Cast<AnimatedPackView>();

    public void Init()
    {
        foreach (var bundle in BankPage.TakeBundles())
            Add(bundle);

        foreach (var pack in BankPage.TakeCoinPacks())
        {
            pack.Node.SetParent(Container, keepWorldPose: false);
            // Must come before the pack joins Items, since the placing counts the items already
            // there and looks at the last one.
            SetItemInColumn(pack);
            Items.Add(pack);
        }
    }

    public void Show()
    {
        Show(0, AnchorPosition.StartListArea);
        BankPage.Show(this, Tiles.Select((tile, index) => (tile, index * ShowStep)));
    }

    /// <summary>
    /// Reversed, so the last tile leaves first and the others follow 0.05 s apart.
    /// </summary>
    public Sequence Hide() => BankPage.Hide(this, Tiles.Reverse().Select((tile, index) => (tile, index * HideStep)));

    private void SetItemInColumn(ListElement element)
    {
        // With a list 10 high and a tile 4 high this is 3: one tile sits at 3, the other at -3.
        // After three bundles, the first pack sees (3 - 3) % 2 = 0 and opens a column at the top;
        // the second sees 1 and goes below it.
        var upperY = (Height - element.Height) / 2;
        element.LocalPosition = (Count - BundlesCount) % ElementsInColumn == 0
            ? new Vector3(LastItemRightX + Space + element.Width / 2, upperY, 0)
            : new Vector3(LastElement!.LocalPosition.X, -upperY, 0);
    }
}
