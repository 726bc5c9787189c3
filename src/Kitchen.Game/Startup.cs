using Kitchen.Foundation;

namespace Kitchen;

/// <summary>Everything that runs at launch, in order. Events are heard in the order they were subscribed, so the order matters.</summary>
public static class Startup
{
    private const string FirstScene = "Main";

    public static void Run()
    {
        BeforeFirstScene();
        Scenes.Load(FirstScene);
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
        MainThreadHelper.Init();
    }

    public static void AfterFirstScene()
    {
        Recycler.Initialize();
        InputManager.Init();
        SoundManager.Init();
    }
}
