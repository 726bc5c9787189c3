using Kitchen.Foundation;

namespace Kitchen.Screens;

/// <summary>The waiting sign, which swallows every touch while it is out of the pool.</summary>
public sealed class LoadingRecyclable : Element, IReceivable, IReleasable
{
    private const string ClipName = "Loop";

    [Bind, Clips(ClipName)] private Rig _animation = null!;

    public bool IsShown { get; private set; }

    public void OnReceived()
    {
        IsShown = true;
        _animation.Loop(ClipName);
    }

    public void OnReleased()
    {
        IsShown = false;
        _animation.Clear();
    }
}
