using System.Runtime.InteropServices;

namespace Kitchen.Engine;

/// <summary>
/// Everything a frame shows, back to front. A host keeps one, has it filled each frame and submits its batches.
/// </summary>
public sealed class DrawList
{
    private readonly List<Batch> _batches = [];
    private int _count;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches)[.._count];

    internal void Clear() => _count = 0;

    /// <summary>
    /// The batch for a shape that covers an area. The shape joins the earliest batch of its texture that it can reach
    /// without passing under anything it overlaps, so labels and icons taking turns do not cost a batch each.
    /// </summary>
    internal Batch BatchFor(Texture texture, Rect? clip, Rect area)
    {
        var cells = Batch.CellsOf(area);
        Batch? found = null;
        for (var i = _count - 1; i >= 0; i--)
        {
            var batch = _batches[i];
            if (batch.Texture == texture && batch.Clip == clip)
                found = batch;
            if (batch.Covers(cells))
                break;
        }

        if (found is null)
        {
            if (_count == _batches.Count)
                _batches.Add(new Batch());
            found = _batches[_count++];
            found.Reset(texture, clip);
        }

        found.Cover(cells);
        return found;
    }
}
