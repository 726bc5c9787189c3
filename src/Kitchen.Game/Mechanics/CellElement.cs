using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A board element that is anchored at a cell, and comes and goes with that cell's place in the board's waves.</summary>
public abstract class CellElement(byte index) : BoardElement
{
    public byte Index { get; protected set; } = index;

    public bool IsUnloaded { get; private set; }

    public virtual void Show(float delay) => BaseView.PlayAppearAnimation().Delay(delay);

    public virtual void Hide(float delay) => BaseView.PlayDisappearAnimation().Delay(delay);

    /// <summary>Returns the view to the pool, once however often it is called.</summary>
    public sealed override void Unload()
    {
        if (IsUnloaded)
            return;
        IsUnloaded = true;
        base.Unload();
    }

    /// <summary>Takes this element's view from the pool and puts it into one of the board's containers.</summary>
    protected TView TakeView<TView>(Node container, Vector3 position)
        where TView : BoardElementView
    {
        var view = Recycler.Get<TView>().PlaceUnder(container, position);
        BaseView = view;
        return view;
    }

    /// <summary>Runs an action after a delay, unless the level has been unloaded by then.</summary>
    protected static void After(float delay, Action action) => Board.Session.After(delay, action);
}
