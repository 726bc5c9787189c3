using Kitchen.Player;
using Kitchen.World;

namespace Kitchen.Playtest;

/// <summary>Steps for scenarios that stand in a location without the screens or the story round it.</summary>
public static class LocationDriver
{
    /// <summary>Brings up what a location needs of the game, on an empty engine, and loads it.</summary>
    public static void SetUpLocation(LocationId location = LocationId.USA)
    {
        InterfaceStage.SetUp();
        PremiumCatalogManager.Initialize();
        PlayerData.Initialize();
        EnterLocation(location);
    }

    /// <summary>Loads a location, in place of any that is loaded.</summary>
    public static void EnterLocation(LocationId location = LocationId.USA)
    {
        if (location == LocationId.France)
        {
            // France has no story.
            Driver.ExpectError("File of day 1 not exists.");
            Driver.ExpectError("[GreetingController] File not loaded.");
        }

        if (LocationLoader.IsLoaded)
            Driver.Await(LocationLoader.UnloadAsync());
        Driver.Await(LocationLoader.LoadAsync(location));
    }

    /// <summary>Leaves the restaurant as the story does after a day, with the same look chosen every time.</summary>
    public static void FinishDays(int lastDay, byte look = 1)
    {
        StoryProgress.BuildDays(lastDay, look);
        EnterLocation();
    }

    public static void LookAt(float x, float z, float zoom)
    {
        LocationFacade.Camera.SetZoom(zoom);
        LocationFacade.Camera.SetPosition(new Vector3(x, 0, z));
        Driver.RunFrames();
    }

    /// <summary>The canvas pixel that shows a point of the location.</summary>
    public static Vector2 OnScreen(Vector3 point) => LocationFacade.Camera.Node.Get<Camera>()!.WorldToScreen(point);
}
