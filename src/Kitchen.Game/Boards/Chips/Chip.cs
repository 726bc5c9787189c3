using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>
/// What occupies a cell. A kind takes its view from the pool, calls <see cref="SetViewDefaultParameters"/>, and says what
/// it can do by the capabilities it implements.
/// </summary>
public abstract class Chip(byte index)
{
    /// <summary>The chip's cell.</summary>
    public byte Index { get; protected set; } = index;

    public abstract ChipView BaseView { get; }

    public abstract void Hit(HitData hitData);

    public virtual void Unload() => BaseView.Unload();

    /// <summary>Puts the view among the board's chips, on this chip's cell.</summary>
    protected void SetViewDefaultParameters()
    {
        BaseView.SetParent(BoardView.ChipsContainer, Index.GetSlotPosition());

        // A view may have gone to the pool while a booster or a lesson had lifted it to another layer.
        BaseView.SetLayer(BoardView.ChipsContainer.Layer);
        SetViewAdditionalParameters();
    }

    protected virtual void SetViewAdditionalParameters()
    {
    }
}
