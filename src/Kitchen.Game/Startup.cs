using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.Narrative;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen;

/// <summary>
/// Everything that runs at launch, in order. Events are heard in the order they were subscribed, so the order matters.
/// </summary>
public static class Startup
{
    /// <param name="firstScene">The splash, or the main scene for a game without screens.</param>
    public static void Run(string firstScene)
    {
        BeforeFirstScene();
        Scenes.Load(firstScene);
        AfterFirstScene();
    }

    /// <summary>Makes the game's layers and components known to templates; the content compiler needs only this.</summary>
    public static void RegisterContentTypes()
    {
        Layers.Names = LayerHelper.Names;
        ComponentTypes.Register(typeof(Startup).Assembly);
    }

    public static void BeforeFirstScene()
    {
        RegisterContentTypes();
        MainThreadHelper.Initialize();
        Page.Initialization();
        Popup.Initialization();
        MessageBox.Initialization();
        DebugModeManager.Init();
        GameServicesManager.Initialize();
    }

    public static void AfterFirstScene()
    {
        Recycler.Initialize();
        InputManager.Init();
        SoundManager.Initialize();
        Settings.Initialize();
        Backend.Initialize();
        DayManager.Initialize();
        FollowersManager.Initialize();
        PremiumCatalogManager.Initialize();
        CharacterManager.Initialize();
        ShareLives.Initialize();
        LocalNotificationsManager.Initialize();

        TokenGenerator.Initialize();
        CoreProgressManager.Initialize();
        Board.Initialize();
        DestroyAnimationManager.Initialize();
        SequenceManager.Initialize();
        HintManager.Initialize();
        BonusManager.Initialize();

        TableclothManager.Init();
        ToGoBagsManager.Initialize();
        SaltShakerOut.Initialize();
        DestructibleWallsManager.Init();
        IndestructibleWallsManager.Init();
        IceManager.Initialize();
        PlatesAndDishesManager.Initialize();
        FoodBoxesManager.Initialize();
        AngleBlockersManager.Initialize();

        // Last, so that the board's own managers hear of a level before the player's record moves on.
        PlayerData.Initialize();
    }
}
