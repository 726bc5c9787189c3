namespace Kitchen.Mechanics;

/// <summary>A strip of tape along the rising diagonal, unless it is mirrored.</summary>
[Clips("Init", "Idle", "Block", "Disappear{Up,Down}")]
public sealed class PlatesAndDishesConnectorView : GrowingRigView;
