namespace Kitchen.Mechanics;

/// <summary>A stud in each corner of a cell.</summary>
public sealed class AngleBlockerView : GrowingSpriteView;
