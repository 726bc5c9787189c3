using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>A list whose items follow each other downwards.</summary>
public class VerticalListView() : LinearListView(-Vector3.UnitY)
{
    [Setting] private float _topIndent;
    [Setting] private float _bottomIndent;

    /// <summary>The room above the first item, at most half the list.</summary>
    public float TopIndent => _topIndent = Math.Clamp(_topIndent, 0, HalfLength);

    /// <summary>The room below the last item, at most half the list.</summary>
    public float BottomIndent
    {
        get => _bottomIndent = Math.Clamp(_bottomIndent, 0, HalfLength);
        set => _bottomIndent = value;
    }

    [Bind]
    public Mask? TopMask { get; private set; }

    [Bind]
    public Mask? BottomMask { get; private set; }

    public float FirstItemTopY => -ContentStart;

    public float LastItemMinY => -ContentEnd;

    public bool TopLimitReached => StartLimitReached;

    public bool BottomLimitReached => EndLimitReached;

    /// <summary>The container's y when the first item is at the top.</summary>
    public float ContainerMinPosition => -ScrollAtStart;

    /// <summary>The container's y when the last item is at the bottom.</summary>
    public float ContainerMaxPosition => -ScrollAtEnd;

    private protected override float StartIndent => TopIndent;

    private protected override float EndIndent => BottomIndent;
}
