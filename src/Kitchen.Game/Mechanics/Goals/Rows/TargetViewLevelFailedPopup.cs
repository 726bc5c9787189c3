namespace Kitchen.Mechanics;

/// <summary>A goal in the popup that offers more moves.</summary>
public sealed class TargetViewLevelFailedPopup : TargetResultView;
