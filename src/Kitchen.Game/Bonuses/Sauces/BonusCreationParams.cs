namespace Kitchen.Bonuses;

/// <summary>A sauce that waits to be put on a cell.</summary>
public readonly record struct BonusCreationParams(BonusType BonusType, byte Index);
