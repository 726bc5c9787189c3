namespace Kitchen.Tutorials;

/// <summary>
/// Marks something that a lesson's bubble leaves in sight wherever it is shown, such as a customer's hatch or a task card,
/// though the lesson does not speak of it. On a node that draws, it marks only that drawing; elsewhere all that is drawn below.
/// See <see cref="BubblePlacement"/>.
/// </summary>
public sealed class InSight : Component;
