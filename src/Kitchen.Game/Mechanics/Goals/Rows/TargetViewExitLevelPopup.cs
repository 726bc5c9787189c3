namespace Kitchen.Mechanics;

/// <summary>A goal in the popup that asks before a level is left.</summary>
public sealed class TargetViewExitLevelPopup : TargetResultView;
