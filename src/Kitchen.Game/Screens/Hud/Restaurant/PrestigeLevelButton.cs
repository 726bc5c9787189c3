/*
 * Keeps the button's visibility and colour in step with the player's levels through
 * Board.LevelCompleted. OnCreated sets the first state; while the feature is locked it also hides
 * the button and adds a second handler, which shows it at the first completion that meets the
 * level threshold and then removes itself.
 */
using Kitchen.Boards;
using Kitchen.Mechanics;
using Kitchen.Player;

namespace Kitchen.Screens;

/// <summary>
/// Offers a level whose prestige goal was missed. It is absent before the first such level, and grey while there is none.
/// </summary>
public sealed class PrestigeLevelButton : EdgeButton
{
    private static readonly Color Unavailable = new(0.5f, 0.5f, 0.5f);

    private static bool IsUnlocked => PlayerData.Core.CurrentLevelNumber >= CoreLevelsData.FirstPrestigeLevel;

    private static bool WasGoalMissed => !PrestigeManager.PrestigeThresholdAchieved;

    public void SetInteractively(bool value)
    {
        Interactively = value;
        CurrentSprite.Color = value ? Color.White : Unavailable;
    }

    public void CheckUnlockPrestigeLevels()
    {
        if (!IsUnlocked)
            return;

        SetInteractively(WasGoalMissed);
        Show();
        Board.LevelCompleted -= CheckUnlockPrestigeLevels;
    }

    public void OnLevelCompleted()
    {
        // A grey button turns white if the goal was just missed. A white one is examined again
        // only after a prestige level, so an ordinary level leaves it white.
        if (!Interactively)
            SetInteractively(WasGoalMissed);
        else if (CoreLevelsData.IsPrestigeLevel)
            SetInteractively(CoreLevelsData.HasPrestigeLevel);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetInteractively(CoreLevelsData.HasPrestigeLevel);
        if (!IsUnlocked)
        {
            Hide();
            Board.LevelCompleted += CheckUnlockPrestigeLevels;
        }

        Board.LevelCompleted += OnLevelCompleted;
    }
}
