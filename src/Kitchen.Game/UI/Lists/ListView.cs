using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>
/// Pooled items in a container that the player drags. Let go, it coasts, or springs back from beyond its ends. Its area is
/// its collider, which is centred on its node.
/// </summary>
public abstract class ListView : Control
{
    private const float VelocityMax = 150;
    private const float VelocityMin = 0.1f;
    private const float Friction = 2;
    private const float SpringRate = 10;

    /// <summary>World units for one notch of the wheel.</summary>
    private const float WheelStep = 1.2f;

    [Bind(".")] private RectCollider _boxCollider = null!;

    private DragSteps _steps;

    /// <summary>Where <see cref="Show"/> puts an item.</summary>
    public enum AnchorPosition
    {
        StartListArea,
        Center,
        EndListArea,
    }

    /// <summary>Holds the items; its local position is how far the list is scrolled.</summary>
    [Bind]
    public Node Container { get; set; } = null!;

    [Bind]
    public ScrollBar? ScrollBar { get; set; }

    public List<ListElement> Items { get; } = [];

    /// <summary>The gap between items.</summary>
    public float Space { get; set; }

    /// <summary>The item that stays inside the area when its own place is scrolled out of it.</summary>
    public ListElement? FloatingElement { get; protected set; }

    /// <summary>From the floating item's own place to the container's origin.</summary>
    public Vector3 FloatingElementPositionOffset { get; protected set; }

    /// <summary>The latest step of a drag; after the release, the direction of coasting.</summary>
    public Vector3 DeltaTouchPosition { get; protected set; }

    public int Count => Items.Count;

    public ListElement? FirstElement => Items.FirstOrDefault();

    public virtual ListElement? LastElement => Items.LastOrDefault();

    /// <summary>Whether the content stands at or beyond one of its ends.</summary>
    public abstract bool LimitReached { get; }

    /// <summary>From 0 at the start to 1 at the end; 0 when there is nothing to scroll.</summary>
    public abstract float ContainerNormalizedPosition { get; set; }

    public override Bounds Bounds => new(_boxCollider.Bounds.Center, _boxCollider.Size.WithZ(0));

    public override float MaxY => Height / 2;

    public override float MinY => -Height / 2;

    public override float MaxX => Width / 2;

    public override float MinX => -Width / 2;

    /// <summary>The nearest depth of any item ever placed, from the container.</summary>
    protected float MinZ { get; set; } = int.MaxValue;

    protected virtual float FloatingElementOffsetByZ => MinZ - 0.1f;

    /// <summary>World units a second.</summary>
    protected float Velocity
    {
        get;
        set => field = MathF.Abs(value) <= VelocityMin ? 0 : Math.Clamp(value, -VelocityMax, VelocityMax);
    }

    public abstract void Add(ListElement? element);

    /// <summary>Beyond the end, the element goes back to the pool and the call throws.</summary>
    public abstract void Insert(int index, ListElement? element);

    /// <summary>Returns an item to the pool and closes the gap; an index that no item has is ignored.</summary>
    public abstract void Remove(int index);

    /// <summary>Scrolls to an item at once, as far as the ends allow.</summary>
    public abstract void Show(int index, AnchorPosition anchorPosition);

    /// <summary>Adds an element from the pool; it floats if that is asked for and no item floats yet.</summary>
    public TListElement Add<TListElement>(bool isFloating = false)
        where TListElement : ListElement =>
        Take<TListElement>(null, isFloating, null);

    /// <summary>Adds an element from the pool that shows some data.</summary>
    public TListElement Add<TListElement, TData>(TData data, bool isFloating = false)
        where TListElement : ListElement<TData> =>
        Take<TListElement>(null, isFloating, (element, floats) => Fill(element, data, floats));

    public TListElement Insert<TListElement>(int index, bool isFloating = false)
        where TListElement : ListElement =>
        Take<TListElement>(index, isFloating, null);

    public TListElement Insert<TListElement, TData>(int index, TData data, bool isFloating = false)
        where TListElement : ListElement<TData> =>
        Take<TListElement>(index, isFloating, (element, floats) => Fill(element, data, floats));

    /// <summary>Adds the item that floats from now on.</summary>
    public virtual void AddFloating(ListElement element)
    {
        Add(element);
        Float(element);
    }

    /// <summary>Inserts an item, which floats unless another does.</summary>
    public virtual void InsertFloating(int index, ListElement element)
    {
        Insert(index, element);
        if (FloatingElement is null)
            Float(element);
    }

    /// <summary>Returns every item to the pool and scrolls back to the start.</summary>
    public virtual void Clear()
    {
        foreach (var item in Items.ToList())
            Recycler.Release(item);
        Items.Clear();
        FloatingElement = null;
        DeltaTouchPosition = Vector3.Zero;
        ResetContainer();
    }

    /// <summary>Ends the drag, and any coasting.</summary>
    public void StopScrolling() => (IsPressed, DeltaTouchPosition) = (false, Vector3.Zero);

    /// <summary>The part of a drag step that moves the container.</summary>
    protected abstract Vector3 DeltaTouchPositionHandle(Vector3 delta);

    /// <summary>The nearest position of the container that lies between the ends.</summary>
    protected abstract Vector3 PositionHandle(Vector3 position);

    protected abstract void UpdateFloatingElementPosition();

    protected virtual void ScrollBarOnChanged(float value) => ContainerNormalizedPosition = value;

    // Not at the start of its first frame: by then its screen may have filled it and scrolled it to an item.
    protected override void OnAwake()
    {
        ResetContainer();
        ScrollBar?.Changed += ScrollBarOnChanged;
    }

    protected override void OnDown(InputTouch touch) => (DeltaTouchPosition, _steps) = (default, new DragSteps(TouchPosition));

    protected override void LateUpdate()
    {
        if (Count == 0 || !Interactively)
            return;

        if (IsPressed)
            Drag();
        else if (Input.Wheel != 0 && IsUnderPointer())
            TurnWheel();
        else if (LimitReached)
            SpringBack();
        else
            Coast();

        ScrollBar?.Value = ContainerNormalizedPosition;
        UpdateFloatingElementPosition();
    }

    private TListElement Take<TListElement>(int? index, bool isFloating, Action<TListElement, bool>? fill)
        where TListElement : ListElement
    {
        // The pool has logged it when it has no template for the type.
        if (Recycler.Get<TListElement>() is not { } element)
            return null!;

        var floats = isFloating && FloatingElement is null;
        fill?.Invoke(element, floats);
        if (index is null && floats)
            AddFloating(element);
        else if (index is null)
            Add(element);
        else if (floats)
            InsertFloating(index.Value, element);
        else
            Insert(index.Value, element);
        return element;
    }

    private void Fill<TData>(ListElement<TData> element, TData data, bool asFloating)
    {
        element.ListView = this;
        element.SetData(data, asFloating);
    }

    // In the container's own units, since a list is often filled while its popup is scaled down.
    private void Float(ListElement element) =>
        (FloatingElement, FloatingElementPositionOffset) = (element, -element.LocalPosition);

    private void ResetContainer() => Container.SetLocalPositionXY(0, 0).SetLocalScale(Vector3.One);

    private bool IsUnderPointer() => InputManager.Instance.IsInputEnabled
        && CameraManager.Raycast(Input.PointerPosition) is { } control && control.Node.IsWithin(Node);

    private void Drag()
    {
        DeltaTouchPosition = DeltaTouchPositionHandle(_steps.Next(TouchPosition).WithZ(0));
        Container.LocalPosition += DeltaTouchPosition;
        Velocity = DeltaTouchPosition.Length() / Clock.Delta;
    }

    // Turning the wheel away from the player goes back towards the top or the left.
    private void TurnWheel()
    {
        DeltaTouchPosition = Vector3.Zero;
        var step = DeltaTouchPositionHandle(new Vector3(1, -1, 0)).Normalized() * Input.Wheel * WheelStep;
        Container.LocalPosition = PositionHandle(Container.LocalPosition + step);
    }

    private void SpringBack()
    {
        DeltaTouchPosition = Vector3.Zero;
        var position = Container.LocalPosition;
        Container.LocalPosition = Vector3.Lerp(position, PositionHandle(position), MathF.Min(Clock.Delta * SpringRate, 1));
    }

    private void Coast()
    {
        Velocity = float.Lerp(Velocity, 0, MathF.Min(Clock.Delta * Friction, 1));
        Container.LocalPosition += Velocity * Clock.Delta * DeltaTouchPosition.Normalized();
    }
}
