using Kitchen.Narrative;
using Kitchen.Player;

namespace Kitchen.World;

/// <summary>Brings a location up and takes it down. Loads must not overlap, and each needs an unload before the next.</summary>
public static class LocationLoader
{
    private static string? _scene;
    private static bool _isInitialized;

    /// <summary>The location of the last load.</summary>
    public static LocationId CurrentLocation { get; private set; }

    public static bool IsLoaded => _scene is not null && Scenes.IsLoaded(_scene);

    /// <summary>Ends after <see cref="LocationFacade.Initiated"/> has been raised.</summary>
    public static async Routine LoadAsync(LocationId locationId)
    {
        if (!_isInitialized || CurrentLocation != locationId)
            Enter(locationId);
        GreetingManager.Load(locationId);

        // The scene's zones and objects read the configuration as they wake.
        LocationFacade.Init(locationId);
        var name = locationId.ToString();
        Scenes.Load(name, () => LocationScene.Build(locationId));
        Scenes.Active = _scene = name;

        await Wait.NextFrame;
        LocationFacade.Load();
        _isInitialized = true;
    }

    public static async Routine UnloadAsync()
    {
        CustomizationManager.FinishPendingChoice();
        GreetingManager.Stop();
        CutsceneController.UnlockCharacters();
        if (_scene is not null)
            Scenes.Unload(_scene);
        LocationFacade.Dispose();
        await Wait.NextFrame;
    }

    private static void Enter(LocationId locationId)
    {
        // What the last location's day set-up buffered must not be saved into this one's record.
        LocationChanges.Clear();
        CurrentLocation = locationId;
        PlayerData.Story.SetCurrentLocationId(locationId);
        DayData.RegistrationCustomTypes();
        DayManager.Init();
        ObjectBehaviorManager.Load(locationId);
        BehaviorManager.Init();
    }
}
