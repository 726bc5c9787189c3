namespace Kitchen.Boards;

/// <summary>One step of one falling chip; a new chip comes from no cell.</summary>
public readonly record struct Falldown(Chip Chip, byte FromIndex, byte ToIndex);
