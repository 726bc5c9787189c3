using Kitchen.Foundation;

namespace Kitchen.Narrative;

/// <summary>The row of cards for the tasks that a line speaks of. They come and go one by one, the last first.</summary>
public sealed class TaskContainerView : Element
{
    private const float IntervalBetween = 0.2f;

    [Setting] private float _offset = 3;
    [Setting] private float _hideOffset = 15;

    private readonly List<TaskView> _taskViews = [];
    private Sequence? _animationTweener;
    private bool _isRotating;

    /// <summary>Whether cards are shown or on their way, as they are all through a rotation.</summary>
    public bool IsShown { get; private set; }

    public bool IsPlaying => _animationTweener?.IsPlaying ?? false;

    /// <summary>Makes the cards, out of sight, in place of any that are still leaving.</summary>
    public void Init(List<Task> tasks)
    {
        if (tasks.Count == 0)
            return;

        Clear();
        foreach (var task in tasks)
        {
            var card = Recycler.Get<TaskView>();
            card.Init(task);
            card.Parent = Node;
            card.LocalPosition = new Vector3(_hideOffset + _taskViews.Count * _offset, 0, 0);
            _taskViews.Add(card);
        }
    }

    public Sequence Show() => Stagger(isShown: true, (card, slot) => card.Show(slot * _offset));

    public Sequence Hide() => Stagger(isShown: false, (card, _) => card.Hide()).OnComplete(OnHidden);

    /// <summary>Hides the cards and then shows those of other tasks.</summary>
    public void Rotate(List<Task> tasks)
    {
        Hide().OnComplete(() =>
        {
            Init(tasks);
            Show();
        });
        IsShown = _isRotating = true;
    }

    /// <summary>Jumps to the end of a show or a hide, but lets the first half of a rotation play.</summary>
    public void CompleteCurrentMessage()
    {
        if (!_isRotating)
            _animationTweener?.Complete();
    }

    public void Clear()
    {
        _animationTweener?.Kill();
        _taskViews.ForEach(Recycler.Release);
        _taskViews.Clear();
        IsShown = _isRotating = false;
    }

    private void OnHidden() => Clear();

    private Sequence Stagger(bool isShown, Func<TaskView, int, Tween> animate)
    {
        _animationTweener?.Kill();
        (IsShown, _isRotating, _animationTweener) = (isShown, false, Tween.Sequence());
        foreach (var (slot, card) in _taskViews.Index())
            _animationTweener.Insert((_taskViews.Count - 1 - slot) * IntervalBetween, animate(card, slot));
        return _animationTweener;
    }
}
