namespace Kitchen.Mechanics;

/// <summary>A goal in the popup that starts a level.</summary>
public sealed class TargetViewStartLevelPopup : TargetCountView;
