using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Tutorials;

/// <summary>Leaves the first level to the player, and starts it over whenever the moves run out.</summary>
public sealed class GameplayWaitForWinTutorialStep() : WelcomeTutorialStep(7)
{
    protected override async Routine Teach()
    {
        // The cameras above the page would draw the tiles over the food.
        TutorialController.SetDefaultCameraLayer(
            mainCamera: false, popupCamera: true, messageBoxCamera: true, locationCamera: true);
        OpenCells();
        Board.LevelStarted += OpenCells;
        Board.LevelLimitationReached += StartOver;

        await Cue.Next(cue => Board.LevelCompleted += cue, cue => Board.LevelCompleted -= cue);

        Board.LevelStarted -= OpenCells;
        Board.LevelLimitationReached -= StartOver;
        SetTilesLayer(LayerHelper.Default);
        TutorialController.ApplyMode();
    }

    private static void OpenCells() => SetTilesLayer(LayerHelper.Tutorial);

    private static void StartOver()
    {
        // The pool hands tiles out again on the layer that they came back on.
        SetTilesLayer(LayerHelper.Default);
        Board.ReloadLevel();
        BasePage.GetPage<CoreGameplayPage>()!.Reload();
    }

    private static void SetTilesLayer(int layer)
    {
        foreach (var slot in Board.Slots.Values)
            slot.View.SetLayer(layer, withChild: false);
    }
}
