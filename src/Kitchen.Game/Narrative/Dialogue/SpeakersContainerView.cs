using Kitchen.Foundation;
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>
/// The portraits of one side of a dialogue: the shown ones stand in slots towards the middle, the rest wait off screen.
/// </summary>
public sealed class SpeakersContainerView : Element
{
    private const float SlotDepth = 0.1f;
    private const float SpeakerLead = 0.5f;

    [Setting] private float _offset = 3;
    [Setting] private float _hideOffset = 8;

    private readonly List<SpeakerView> _sortedSpeakers = [];
    private bool _isRight;
    private int _nextPosition;
    private int _nextHiddenPosition;

    public float NextPosition => _nextPosition * _offset * Inwards;

    // Late arrivals can take the count below 0, which would leave a portrait that goes peeping in at the edge.
    public float NextHiddenPosition => -Inwards * (_hideOffset + Math.Max(_nextHiddenPosition, 0) * _offset);

    private int Inwards => _isRight ? -1 : 1;

    /// <summary>Lines the portraits up off screen, the first furthest out.</summary>
    public void Init(List<SpeakerState> speakerStates, bool right)
    {
        (_isRight, _nextHiddenPosition) = (right, speakerStates.Count - 1);
        foreach (var state in speakerStates)
        {
            var view = Recycler.Get<SpeakerView>();
            view.Init(state, flip: right);
            view.Parent = Node;
            view.LocalPosition = new Vector3(NextHiddenPosition, 0, 0);
            _nextHiddenPosition--;
            _sortedSpeakers.Add(view);
        }
    }

    public bool Contains(CharacterId speaker) => Find(speaker) is not null;

    public int SpeakerPosition(CharacterId speaker) => Find(speaker)?.PositionIndex ?? 0;

    /// <summary>Slides a hidden portrait into the next slot.</summary>
    public Sequence Show(CharacterId speaker, bool selected)
    {
        if (Find(speaker) is not { IsHidden: true } view)
            return Tween.Sequence();

        view.IsHidden = false;
        _nextHiddenPosition++;
        var entrance = Tween.Sequence().Append(TakeNextSlot(view));
        return selected ? entrance.Join(Select(speaker)!) : entrance.Append(view.Unselect());
    }

    /// <summary>Null for a portrait that is hidden or not on this side.</summary>
    public Tween? Hide(CharacterId speaker)
    {
        if (Find(speaker) is not { IsHidden: false } view)
            return null;

        view.IsHidden = true;
        _sortedSpeakers.Remove(view);
        _sortedSpeakers.Insert(0, view);
        var exit = view.Move(NextHiddenPosition);
        _nextPosition--;
        _nextHiddenPosition++;
        return exit;
    }

    public Sequence HideAll()
    {
        var exits = Tween.Sequence();
        _nextHiddenPosition = _sortedSpeakers.Count - 1;
        foreach (var view in _sortedSpeakers)
        {
            view.IsHidden = true;
            exits.Insert(0, view.Move(NextHiddenPosition));
            _nextHiddenPosition--;
        }

        return exits;
    }

    /// <summary>Closes the shown portraits up; those that have been away take the first slots.</summary>
    public Sequence RefreshPositions()
    {
        _nextPosition = 0;
        return Tween.Together(_sortedSpeakers.Where(view => !view.IsHidden).Select(TakeNextSlot));
    }

    /// <summary>Null for a character that is not on this side.</summary>
    public Sequence? Select(CharacterId speaker) => Shift(speaker, -SpeakerLead)?.Select();

    /// <inheritdoc cref="Select"/>
    public Sequence? Unselect(CharacterId speaker) => Shift(speaker, SpeakerLead)?.Unselect();

    public Sequence ChangeEmotion(SpeakerState state) => Find(state.Speaker)?.ChangeEmotion(state.Emotion) ?? Tween.Sequence();

    /// <summary>Counts a portrait as shown; the next <see cref="RefreshPositions"/> brings it in.</summary>
    public void SetShow(CharacterId speaker)
    {
        if (Find(speaker) is not { } view)
            return;

        // One that comes in to speak has been selected already.
        if (!view.IsSelected)
            view.IsHidden = false;
        view.SetUnselectedScale();
        _nextHiddenPosition--;
    }

    public void Clear()
    {
        _sortedSpeakers.ForEach(Recycler.Release);
        _sortedSpeakers.Clear();
        _nextPosition = _nextHiddenPosition = 0;
    }

    private SpeakerView? Find(CharacterId speaker) => _sortedSpeakers.Find(view => view.Id == speaker);

    private SpeakerView? Shift(CharacterId speaker, float depth)
    {
        var view = Find(speaker);
        view?.LocalPosition += Vector3.UnitZ * depth;
        return view;
    }

    private Tween TakeNextSlot(SpeakerView view)
    {
        view.SetLocalPositionZ(_nextPosition * SlotDepth - (view.IsSelected ? SpeakerLead : 0));
        view.PositionIndex = _nextPosition;
        var slide = view.Move(NextPosition);
        _nextPosition++;
        return slide;
    }
}
