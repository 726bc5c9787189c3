namespace Kitchen.Boards;

/// <summary>The view of a <see cref="BlockChip"/>.</summary>
public sealed class BlockChipView : SimpleChipView;
