using Kitchen.Foundation;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Playtest;

/// <summary>What the interface framework needs to run, without the game's screens.</summary>
public static class InterfaceStage
{
    /// <summary>Brings up the cameras, touch polling, the pool and the three general message boxes.</summary>
    public static void SetUp()
    {
        Startup.RegisterContentTypes();
        Scenes.Load("Main");
        Recycler.Initialize();
        InputManager.Init();
        MessageBox.Initialization();
        Await(BaseMessageBox.Load<TutorialDialog>());
        Await(BaseMessageBox.Load<Monolog>());
        Await(BaseMessageBox.Load<Dialog>());
    }
}
