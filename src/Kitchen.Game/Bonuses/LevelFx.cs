using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>
/// A pooled effect on the board. It goes back by itself when it is over, or at the latest when the level unloads.
/// </summary>
public abstract class LevelFx : Element, IReceivable, IReleasable
{
    public void OnReceived() => Board.LevelUnloaded += Unload;

    public virtual void OnReleased() => Board.LevelUnloaded -= Unload;

    public void Unload() => Recycler.Release(this);
}
