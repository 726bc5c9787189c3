using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>Ends a prestige replay that was won below the prestige goal. Trying again from here is free.</summary>
public sealed class PrestigeNotEarnedPopup : AnimatedPopup
{
    [Bind, PositiveSound] private Button _restartButton = null!;
    [Bind, NegativeSound] private Button _exitButton = null!;

    /// <summary>Leaves the level too, since a finished board offers no other way on.</summary>
    public override void BackPressed() => LevelFlow.LeaveLevel();

    protected override void OnCreate()
    {
        base.OnCreate();
        _restartButton.Click += () => PopupManager.Open<StartLevelPopup>(closeLast: true);
        _exitButton.Click += LevelFlow.LeaveLevel;
    }
}
