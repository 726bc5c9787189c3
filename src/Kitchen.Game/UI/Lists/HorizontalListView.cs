using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>A list whose items follow each other to the right.</summary>
public class HorizontalListView() : LinearListView(Vector3.UnitX)
{
    [Setting] private float _leftIndent;
    [Setting] private float _rightIndent;

    /// <summary>The room before the first item, at most half the list.</summary>
    public float LeftIndent => _leftIndent = Math.Clamp(_leftIndent, 0, HalfLength);

    /// <summary>The room after the last item, at most half the list.</summary>
    public float RightIndent => _rightIndent = Math.Clamp(_rightIndent, 0, HalfLength);

    [Bind]
    public Mask? LeftMask { get; private set; }

    [Bind]
    public Mask? RightMask { get; private set; }

    public float LeftItemMinX => ContentStart;

    public float LastItemRightX => ContentEnd;

    public bool LeftLimitReached => StartLimitReached;

    public bool RightLimitReached => EndLimitReached;

    /// <summary>The container's x when the first item is at the left.</summary>
    public float ContainerMaxPosition => ScrollAtStart;

    /// <summary>The container's x when the last item is at the right.</summary>
    public float ContainerMinPosition => ScrollAtEnd;

    private protected override float StartIndent => LeftIndent;

    private protected override float EndIndent => RightIndent;

    private protected override bool StartLimitReached => ContentStart - Container.LocalPosition.X <= AreaStart;
}
