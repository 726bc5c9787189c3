/*
 * Ties an enabled cell to a pooled view, placed at the cell's position and released on unload.
 */
using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>An enabled cell of the level.</summary>
public sealed class Slot
{
    public Slot(byte index)
    {
        View.Init(index);
        View.SetParent(BoardView.SlotsContainer, index.GetSlotPosition());
    }

    public SlotView View { get; } = Recycler.Get<SlotView>();

    public void Unload() => View.Unload();
}
