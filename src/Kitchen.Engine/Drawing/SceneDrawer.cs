/*
 * Draw ranks the cameras into Views and picks a view for each layer, then Collect walks the node
 * tree, handing down a view table and a clip. Consider turns each renderer that shows into an
 * entry in Found and a 64-bit key in Order, so sorting plain numbers settles the whole drawing
 * order. The lists and the painter are static and reused, so two calls must not overlap.
 */
namespace Kitchen.Engine;

/// <summary>
/// Finds what the cameras see and paints it: by camera, then sorting order, then far to near, then in the order of the tree.
/// A layer that several cameras show is drawn once, by the topmost.
/// </summary>
internal static class SceneDrawer
{
    /// <summary>
    /// From the lowest bit up, a key holds index, depth and order. That leaves 4 bits for the view,
    /// so there is room for views 0 to 15 and 1,048,576 renderers.
    /// </summary>
    private const int IndexBits = 20;
    private const int DepthBits = 32;
    private const int OrderBits = 8;

    private static readonly Rect Screen = new(0, 0, Canvas.Width, Canvas.Height);
    private static readonly Painter Painter = new();
    private static readonly List<Viewpoint> Views = [];
    /// <summary>
    /// One index into Views for each layer, or -1 where no camera shows it.
    /// </summary>
    private static readonly int[] FlatViews = new int[32];
    private static readonly int[] SpatialViews = new int[32];
    private static readonly List<Visible> Found = [];
    private static readonly List<ulong> Order = [];

    public static void Draw(DrawList list)
    {
        list.Clear();
        Collage.Shared.BeginFrame();
        ChooseViews();
        for (var i = 0; i < Node.Roots.Count; i++)
            Collect(Node.Roots[i], FlatViews, null);

        Order.Sort();
        foreach (var key in Order)
        {
            var (renderer, view, transform, clip) = Found[(int)(key & ((1 << IndexBits) - 1))];
            Painter.Begin(list, Views[view].Camera, transform, clip);
            try
            {
                renderer.Draw(Painter);
            }
            catch (Exception error)
            {
                // A renderer that throws is switched off, so the rest of the frame is still drawn
                // and the same error does not return with the next one.
                Log.Exception(error);
                renderer.Enabled = false;
            }
        }

        Found.Clear();
        Order.Clear();
    }

    private static void ChooseViews()
    {
        Views.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var place = Views.Count;
            // Only a greater depth is stepped over, so cameras of equal depth keep their running
            // order: after depths 0 and 5, another 0 lands between them.
            while (place > 0 && Views[place - 1].Camera.Depth > Camera.All[i].Depth)
                place--;
            Views.Insert(place, new Viewpoint(Camera.All[i]));
        }

        for (var layer = 0; layer < FlatViews.Length; layer++)
        {
            var (flat, tilted) = (TopmostView(layer, tilted: false), TopmostView(layer, tilted: true));
            FlatViews[layer] = flat >= 0 ? flat : tilted;
            SpatialViews[layer] = tilted >= 0 ? tilted : flat;
        }
    }

    private static int TopmostView(int layer, bool tilted)
    {
        // Later views draw on top, so the search runs from the end; it yields -1 when nothing
        // matches.
        var view = Views.Count - 1;
        while (view >= 0 && !(Views[view].IsTilted == tilted && Views[view].Camera.CullingMask.Contains(layer)))
            view--;
        return view;
    }

    private static void Collect(Node node, int[] views, Rect? clip)
    {
        if (!node.IsActive)
            return;
        // The table is passed on to the children, so everything below a spatial node prefers
        // tilted cameras too.
        if (node.IsSpatial)
            views = SpatialViews;

        var view = views[node.Layer & 31];
        // Order matters here: a clip region narrows the renderers after it on this node and all
        // the children, but not those before it. Without a view the components are skipped, yet
        // children are still visited, as their layers may have one.
        foreach (var component in view >= 0 ? node.ComponentSpan : [])
        {
            if (component is Renderer { Enabled: true } renderer)
                Consider(renderer, view, clip);
            else if (component is ClipRegion { Enabled: true } region)
                clip = region.Visible.Transformed(Views[view].ToCanvas(node)).Intersect(clip ?? Screen);
        }

        foreach (var child in node.ChildSpan)
            Collect(child, views, clip);
    }

    private static void Consider(Renderer renderer, int view, Rect? clip)
    {
        if (renderer.IsTransparent)
            return;
        var transform = Views[view].ToCanvas(renderer.Node);
        if (!renderer.LocalRect.Transformed(transform).Overlaps(clip ?? Screen))
            return;

        // Clamped to a signed byte and shifted to 0 to 255: -128 gives 0, 0 gives 128 and 300
        // gives 255.
        var order = (ulong)(Math.Clamp(renderer.SortingOrder, sbyte.MinValue, sbyte.MaxValue) - sbyte.MinValue);
        // Depth is subtracted, so a larger depth gives a smaller number and is painted earlier.
        var nearness = RisingBits(renderer.DepthBias - Views[view].DepthOf(renderer.Node));
        // The index in the lowest bits makes each key unique and settles ties in the order of
        // collection, whatever the sort does with equals.
        Order.Add((((((ulong)view << OrderBits) | order) << DepthBits) | nearness) << IndexBits | (uint)Found.Count);
        Found.Add(new Visible(renderer, view, transform, clip));
    }

    // The bits of a float, rearranged so that they sort as its value does. Adding 0 turns -0 into 0.
    private static uint RisingBits(float value)
    {
        var bits = BitConverter.SingleToUInt32Bits(value + 0f);
        // Negative floats grow in bits as they fall in value, so they are inverted; the others get
        // the top bit to land above them. -2, -1 and 1 become 3FFFFFFF, 407FFFFF and BF800000.
        return (int)bits < 0 ? ~bits : bits | 0x8000_0000;
    }

    private readonly record struct Visible(Renderer Renderer, int View, Matrix3x2 Transform, Rect? Clip);
}
