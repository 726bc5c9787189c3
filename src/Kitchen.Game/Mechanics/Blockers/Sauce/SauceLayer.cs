using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>Layers of sauce on a cell. Level records have no list of them, and they take no part in play.</summary>
public sealed class SauceLayer : CellElement
{
    public SauceLayer(byte index, byte layersCount)
        : base(index)
    {
        LayersCount = layersCount;
        TakeView<SauceLayerView>(BoardView.SauceLayersContainer, index.GetSlotPosition()).UpdateState(layersCount);
    }

    public byte LayersCount { get; }
}
