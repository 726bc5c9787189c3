namespace Kitchen.World;

/// <summary>The way in to the loaded location: its camera, configuration and factory, and its input switch.</summary>
public static class LocationFacade
{
    /// <summary>The location has been built; once for each load.</summary>
    public static event Action? Initiated;

    /// <summary>Just before <see cref="Initiated"/>, for what its listeners must find in place.</summary>
    internal static event Action? Built;

    public static LocationCamera Camera { get; private set; } = null!;

    public static LocationDatabase LocationDatabase { get; private set; } = null!;

    public static LocationFactory Factory { get; private set; } = null!;

    public static void Init(LocationId locationId)
    {
        Camera = Camera.OrNull() ?? Scenes.Find<LocationCamera>()!;
        LocationDatabase = new LocationDatabase();
        LocationDatabase.Load(locationId);
        Factory = new LocationFactory(LocationDatabase);
        InteractionManager.Init();
    }

    public static void Load()
    {
        PoolObject.Init(LocationDatabase.GetAllObjectData());
        LocationManager.Init(LocationDatabase, Factory);
        Built?.Invoke();
        Initiated?.Invoke();
    }

    public static void Dispose()
    {
        InteractionManager.Dispose();
        CharacterManager.Clear();
        PoolObject.Clear();
    }

    public static void InputEnable()
    {
        InteractionManager.Interactively = true;
        Camera.Unlock();
    }

    public static void InputDisable()
    {
        InteractionManager.Interactively = false;
        Camera.Lock();
    }
}
