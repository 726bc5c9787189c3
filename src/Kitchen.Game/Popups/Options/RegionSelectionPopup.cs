/*
 * Builds one list item for each LocationId and reloads the restaurant when one is tapped. SwitchTo
 * blocks input, unloads the old location, loads the new one and moves the mark; on an error it
 * goes back to the previous region. The greeting waits until the popup has closed.
 */
using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>Lists the regions; the restaurant behind it changes to the one that is tapped.</summary>
public sealed class RegionSelectionPopup : Popup
{
    [Bind] private VerticalListView _listView = null!;

    private bool _hasSwitched;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var region in Enum.GetValues<LocationId>())
            _listView.Add<RegionListItem, LocationId>(region).Clicked += () => SwitchTo(region).Forget();
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        LevelFlow.HideRestaurantHud();
        MarkCurrentRegion();
    }

    protected override void OnCloseComplete()
    {
        LevelFlow.ShowRestaurantHud();

        // Only now, so that a region's opening scene is not played behind the list.
        if (_hasSwitched)
            GreetingManager.Greet();
        _hasSwitched = false;
    }

    private static async Routine Load(LocationId region)
    {
        if (LocationLoader.IsLoaded)
            await LocationLoader.UnloadAsync();
        await LocationLoader.LoadAsync(region);
    }

    private async Routine SwitchTo(LocationId region)
    {
        // Read before loading starts, as the current location may have changed by the time an
        // error is caught.
        var previous = LocationLoader.CurrentLocation;
        InputManager.Instance.IsInputEnabled = false;
        try
        {
            await Load(region);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            await Load(previous);
        }
        finally
        {
            // Runs even if going back to the previous region fails as well, so the player is not
            // left with input turned off.
            InputManager.Instance.IsInputEnabled = true;
            _hasSwitched = true;
            MarkCurrentRegion();
        }
    }

    private void MarkCurrentRegion()
    {
        // Compares with the loader's own state and not with the tapped region, so after a failed
        // switch the mark does not stay on a region that was not loaded.
        foreach (var item in _listView.Items.Cast<RegionListItem>())
            item.SetCurrent(item.Data == LocationLoader.CurrentLocation);
    }
}
