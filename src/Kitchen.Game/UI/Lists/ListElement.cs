using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>An item of a list. Give it a size in its template: a measured one is that of its previous use.</summary>
public class ListElement : Element, IRecyclable
{
    [Setting] private Vector2 _size;
    [Setting] private bool _useAutoSize = true;

    /// <summary>The list that it was last added to.</summary>
    public ListView? ListView { get; set; }

    /// <summary>Setting it ends measuring.</summary>
    public override Vector2 Size
    {
        get => _useAutoSize ? base.Size : _size * Scale.XY();
        set => (_size, _useAutoSize) = (value, false);
    }

    /// <summary><see cref="Size"/> in canvas pixels, for templates.</summary>
    [Setting]
    private Vector2 Dimensions { set => Size = value / Canvas.PixelsPerUnit; }
}

/// <summary>An item of a list that shows one piece of data.</summary>
public abstract class ListElement<T> : ListElement
{
    public T Data { get; private set; } = default!;

    public void SetData(T data, bool asFloating = false) => OnSetData(Data = data, asFloating);

    /// <summary>Fills the item's view.</summary>
    protected abstract void OnSetData(T data, bool asFloating);
}
