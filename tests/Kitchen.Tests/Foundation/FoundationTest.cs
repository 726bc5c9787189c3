using Kitchen.Foundation;

namespace Kitchen.Tests.Foundation;

/// <summary>A test with the cameras and touch polling, but none of the game's screens.</summary>
public abstract class FoundationTest : EngineTest
{
    protected FoundationTest()
    {
        Startup.RegisterContentTypes();
        MainThreadHelper.Initialize();
        Scenes.Load("Main");
        InputManager.Init();
    }
}
