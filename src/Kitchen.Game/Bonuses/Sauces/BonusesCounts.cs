namespace Kitchen.Bonuses;

/// <summary>How many sauces of each kind that stacks a chain holds.</summary>
public readonly record struct BonusesCounts(byte BombSauceCount, byte LavaSauceCount, byte ComboCount);
