using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>A control that follows the finger and tells the targets under it. It stays wherever it is dropped.</summary>
public abstract class DragElement : Control
{
    private IHoverable? _container;

    /// <summary>Only a selected element follows the finger.</summary>
    public virtual bool IsSelected => true;

    public override void OnCancel()
    {
        base.OnCancel();
        HoverOver(null);
    }

    protected override void Update()
    {
        base.Update();
        if (!IsSelected || !IsPressed)
            return;

        Position = Move(TouchPosition);
        HoverOver(FindTarget());
        _container?.OnHoverOver();
    }

    protected override void OnRelease(InputTouch touch)
    {
        OnDroppedOver(_container);
        HoverOver(null);
    }

    /// <summary>Runs on release, with null when that was over nothing.</summary>
    protected abstract void OnDroppedOver(IHoverable? hoverable);

    /// <summary>Where the element goes for a touch at a world position.</summary>
    protected virtual Vector3 Move(Vector2 touchPosition) => touchPosition.WithZ(Position.Z);

    private IHoverable? FindTarget() => Node.Roots
        .SelectMany(root => root.GetAll<FlatCollider>(includeInactive: false))
        .Where(collider => collider.Enabled && collider.Contains(Position2D))
        .OrderBy(collider => collider.Node.Position.Z)
        .Select(collider => collider.Node.Get<IHoverable>())
        .FirstOrDefault(target => target is not null);

    private void HoverOver(IHoverable? target)
    {
        if (target == _container)
            return;

        _container?.OnHoverExit();
        _container = target;
        target?.OnHoverEnter();
    }
}

/// <summary>A drag element that carries an item.</summary>
public abstract class DragElement<T> : DragElement
{
    public T Data { get; private set; } = default!;

    public void SetData(T data) => OnSetData(Data = data);

    protected abstract void OnSetData(T data);
}
