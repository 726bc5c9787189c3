using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>An invisible wall that swallows every touch on its layer while a view changes.</summary>
public sealed class Blocker : Element, IRecyclable
{
    /// <summary>Takes a blocker from the pool and shows it.</summary>
    public static Blocker Cover(int layer)
    {
        var blocker = Recycler.Get<Blocker>();
        blocker.Show(layer);
        return blocker;
    }

    /// <summary>Stands in front of everything that the layer's camera shows.</summary>
    public void Show(int layer)
    {
        Node.Layer = layer;
        if (CameraManager.GetCamera(Node) is { } camera)
            Position = camera.Node.Position + Vector3.UnitZ * (camera.Near + 1);
    }

    /// <summary>Goes back to the pool.</summary>
    public void Hide() => Recycler.Release(this);
}
