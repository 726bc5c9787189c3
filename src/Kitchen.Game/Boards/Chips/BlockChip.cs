using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>A chip that nothing moves or harms, and that closes its cell to sauces.</summary>
public sealed class BlockChip : Chip
{
    public BlockChip(byte index)
        : base(index) => SetViewDefaultParameters();

    public BlockChipView View { get; } = Recycler.Get<BlockChipView>();

    public override ChipView BaseView => View;

    public override void Hit(HitData hitData)
    {
    }
}
