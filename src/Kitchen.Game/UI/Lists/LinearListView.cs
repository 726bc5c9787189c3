using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>
/// A list laid out along one axis. Its measures here run the way the items follow each other, so that a list going down
/// and one going right share all their rules.
/// </summary>
/// <param name="flow">The direction from one item to the next.</param>
public abstract class LinearListView(Vector3 flow) : ListView
{
    /// <summary>How much of a drag is followed beyond an end.</summary>
    private const float Resistance = 0.5f;

    public override bool LimitReached => StartLimitReached || EndLimitReached;

    public override float ContainerNormalizedPosition
    {
        get => ScrollAtStart == ScrollAtEnd ? 0 : Math.Clamp((Scroll - ScrollAtStart) / (ScrollAtEnd - ScrollAtStart), 0, 1);
        set => Scroll = float.Lerp(ScrollAtStart, ScrollAtEnd, Math.Clamp(value, 0, 1));
    }

    /// <summary>The room kept before the first item.</summary>
    private protected abstract float StartIndent { get; }

    /// <summary>The room kept after the last item.</summary>
    private protected abstract float EndIndent { get; }

    private protected virtual bool StartLimitReached => ContentStart + Scroll >= AreaStart;

    private protected bool EndLimitReached => ContentEnd + Scroll <= AreaEnd;

    /// <summary>Where the first item begins in the container; a floating one counts at its own place.</summary>
    private protected float ContentStart => FirstElement is { } item ? PlaceOf(item) - LengthOf(item) / 2 : 0;

    private protected float ContentEnd => LastElement is { } item ? PlaceOf(item) + LengthOf(item) / 2 : 0;

    private protected float ScrollAtStart => Count == 0 ? 0 : MathF.Min(HalfLength, AreaStart - ContentStart);

    private protected float ScrollAtEnd => Count == 0 ? 0 : MathF.Min(ScrollAtStart, AreaEnd - ContentEnd);

    private protected float HalfLength => LengthOf(this) / 2;

    private protected float AreaStart => StartIndent - HalfLength;

    private float AreaEnd => HalfLength - EndIndent;

    private float Scroll
    {
        get => Along(Container.LocalPosition);
        set => Container.LocalPosition = MovedTo(Container.LocalPosition, value);
    }

    public override void Add(ListElement? element)
    {
        if (element is null)
            return;

        Adopt(element);

        // A floating last item may be pinned anywhere, so its place is counted as one more item of the new one's size.
        var start = Count > 1 && LastElement == FloatingElement
            ? StartAfter(Count - 2) + LengthOf(element) + Space
            : StartAfter(Count - 1);
        Place(Count, element, start);
    }

    public override void Insert(int index, ListElement? element)
    {
        if (index > Count)
        {
            Recycler.Release(element);
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        if (element is null)
            return;

        index = Math.Max(index, 0);
        Adopt(element);
        ShiftFrom(index, LengthOf(element) + Space);
        Place(index, element, StartAfter(index - 1));
    }

    public override void Remove(int index)
    {
        if (index < 0 || index >= Count)
            return;

        var item = Items[index];
        var room = LengthOf(item) + Space;
        if (item == FloatingElement)
            FloatingElement = null;
        Recycler.Release(item);
        Items.RemoveAt(index);
        ShiftFrom(index, -room);
    }

    public override void Show(int index, AnchorPosition anchorPosition)
    {
        if (index < 0 || index >= Count)
            return;

        var item = Items[index];
        var target = anchorPosition switch
        {
            AnchorPosition.StartListArea => AreaStart + LengthOf(item) / 2,
            AnchorPosition.Center => (AreaStart + AreaEnd) / 2,
            AnchorPosition.EndListArea => AreaEnd - LengthOf(item) / 2,
            _ => throw new ArgumentOutOfRangeException(nameof(anchorPosition)),
        };
        DeltaTouchPosition = Vector3.Zero;
        Container.LocalPosition = PositionHandle(MovedTo(Container.LocalPosition, target - PlaceOf(item)));
    }

    protected override Vector3 DeltaTouchPositionHandle(Vector3 delta) => flow * Along(delta) * (LimitReached ? Resistance : 1);

    protected override Vector3 PositionHandle(Vector3 position) =>
        MovedTo(position, Math.Clamp(Along(position), ScrollAtEnd, ScrollAtStart));

    protected override void UpdateFloatingElementPosition()
    {
        if (FloatingElement is not { } item)
            return;

        var half = LengthOf(item) / 2;
        var pinned = MathF.Max(MathF.Min(PlaceOf(item) + Scroll, AreaEnd - half), AreaStart + half);
        item.LocalPosition = MovedTo(-FloatingElementPositionOffset, pinned - Scroll) + Vector3.UnitZ * FloatingElementOffsetByZ;
    }

    /// <summary>Places an item of a grid after the last one, in lines of some items that are centred across the list.</summary>
    private protected void SetItemInLine(ListElement element, int itemsInLine, Vector3 across)
    {
        Adopt(element);
        var pitch = MathF.Abs(Vector2.Dot(element.Size, across.XY())) + Space;
        var first = across * -(itemsInLine - 1) * pitch / 2;
        element.LocalPosition = LastElement switch
        {
            null => first,
            { } last when Count % itemsInLine == 0 => MovedTo(first, Along(last.LocalPosition) + LengthOf(element) + Space),
            { } last => (last.LocalPosition + across * pitch).WithZ(0),
        };
    }

    private float Along(Vector3 vector) => Vector3.Dot(vector, flow);

    private Vector3 MovedTo(Vector3 position, float along) => position * (Vector3.One - Vector3.Abs(flow)) + flow * along;

    private float LengthOf(Element element) => MathF.Abs(Along(element.Size.WithZ(0)));

    private float PlaceOf(ListElement item) =>
        Along(item == FloatingElement ? -FloatingElementPositionOffset : item.LocalPosition);

    private float StartAfter(int index) => index < 0 ? AreaStart : PlaceOf(Items[index]) + LengthOf(Items[index]) / 2 + Space;

    private void Adopt(ListElement element)
    {
        element.Node.SetParent(Container, keepWorldPose: false);
        element.ListView = this;
    }

    private void Place(int index, ListElement element, float start)
    {
        element.LocalPosition = flow * (start + LengthOf(element) / 2);
        Items.Insert(index, element);
        MinZ = MathF.Min(MinZ, element.RecalculateBounds().Min.Z - Container.Position.Z);
    }

    private void ShiftFrom(int index, float distance)
    {
        foreach (var item in Items.Skip(index))
        {
            item.LocalPosition += flow * distance;
            if (item == FloatingElement)
                FloatingElementPositionOffset -= flow * distance;
        }
    }
}
