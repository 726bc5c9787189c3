namespace Kitchen.Boards;

/// <summary>Something tied to a cell or an edge that is not a chip: a wall, ice, a plate, a piece of tablecloth.</summary>
public abstract class BoardElement
{
    /// <summary>Set by each kind when it is made.</summary>
    public BoardElementView BaseView { get; protected set; } = null!;

    public virtual void PlayAppearAnimation() => BaseView.PlayAppearAnimation();

    public virtual void Unload()
    {
        BaseView.Unload();
        OnUnloaded();
    }

    protected virtual void OnUnloaded()
    {
    }
}
