namespace Kitchen.Engine;

/// <summary>A set of layers that converts to and from its bits; content writes it as a list of layer names.</summary>
public readonly record struct LayerMask(int Bits) : IReadable<LayerMask>
{
    public static implicit operator int(LayerMask mask) => mask.Bits;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Read(DataNode node) =>
        node.Items.Aggregate(0, (bits, name) => bits | Layers.MaskOf(Layers.Read(name)));

    public bool Contains(int layer) => Layers.Contains(Bits, layer);

    public LayerMask With(int layer) => Bits | Layers.MaskOf(layer);

    public LayerMask Without(int layer) => Bits & ~Layers.MaskOf(layer);
}
