namespace Kitchen.Mechanics;

/// <summary>A goal in the message that opens a level.</summary>
public sealed class TargetViewLevelPreview : TargetCountView;
