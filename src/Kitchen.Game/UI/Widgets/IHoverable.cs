namespace Kitchen.UI;

/// <summary>A component beside a collider, which a <see cref="DragElement"/> can be held over and dropped on.</summary>
public interface IHoverable
{
    void OnHoverEnter();

    /// <summary>Every frame while the element is over it.</summary>
    void OnHoverOver();

    void OnHoverExit();
}
