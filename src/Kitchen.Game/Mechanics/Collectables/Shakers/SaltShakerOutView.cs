namespace Kitchen.Mechanics;

/// <summary>A hatch with a bobbing arrow.</summary>
[Clips("Init", "Idle")]
public sealed class SaltShakerOutView : GrowingRigView;
