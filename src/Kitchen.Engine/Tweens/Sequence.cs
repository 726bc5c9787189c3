namespace Kitchen.Engine;

/// <summary>
/// Tweens and callbacks on one time line. Give a tween its delay and loops before adding it. Callbacks run once a round, in
/// time order, however long the frame.
/// </summary>
public sealed class Sequence : Tween
{
    // In order of their start; equal starts keep the order they were added in.
    private readonly List<Item> _items = [];
    private double _length;
    private double _lastInsert;
    private double _position = -1;

    internal Sequence()
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Place(_length, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween tween) => Place(_lastInsert, tween);

    public Sequence Insert(float time, Tween tween) => Place(time, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastInsert = _length;
        return Reach(_length + seconds);
    }

    public Sequence AppendCallback(Action callback) => Append(Timer(0).OnComplete(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, Timer(0).OnComplete(callback));

    private protected override void Show(float progress)
    {
        var target = Math.Clamp(Curve?.Invoke(progress) ?? progress, 0, 1) * _length;
        if (target < _position)
        {
            MoveBack(target);
            return;
        }

        do
        {
            var position = _position = Math.Min(NextMark(_position), target);

            // A callback may complete this sequence, which moves it on; the rest of this stop is then out of date.
            for (var i = 0; i < _items.Count && _position == position && !IsStopped(); i++)
                _items[i].MoveOnTo(position);
        }
        while (_position < target && !IsStopped());
    }

    private protected override void Restart()
    {
        _position = -1;
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            _items[i].IsDone = false;
            _items[i].Tween.Rewind();
        }
    }

    private bool IsStopped() => IsKilled || (Owner?.IsStopped() ?? false);

    private Sequence Place(double time, Tween tween)
    {
        if (tween.Owner is not null || tween.Rounds < 0)
            throw new ArgumentException("A sequence takes only tweens that end and are in no other sequence.", nameof(tween));

        tween.Owner = this;
        _lastInsert = Math.Max(time, 0);
        var item = new Item(tween, _lastInsert + tween.DelayTime);
        _items.Insert(_items.FindLastIndex(other => other.Start <= item.Start + Wait.Tolerance) + 1, item);
        return Reach(item.End);
    }

    private Sequence Reach(double time)
    {
        _length = Math.Max(_length, time);
        Duration = (float)_length;
        return this;
    }

    // The next moment at which something starts or ends, here or in a nested sequence.
    private double NextMark(double after)
    {
        var next = double.PositiveInfinity;
        foreach (var item in _items)
        {
            var mark = item.Start > after ? item.Start : item.End;
            if (item.Start <= after && item.Tween is Sequence { Curve: null } nested)
                mark = Math.Min(mark, item.Start + nested.NextMark(after - item.Start + Wait.Tolerance));
            if (mark > after)
                next = Math.Min(next, mark);
        }

        return next;
    }

    private void MoveBack(double target)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.Start > _position || item.End <= target)
                continue;
            item.IsDone = false;
            item.Tween.Seek(Math.Max(target - item.Start, 0));
        }

        _position = target;
    }

    private sealed class Item(Tween tween, double start)
    {
        public Tween Tween { get; } = tween;

        public double Start { get; } = start;

        public double End => Start + Tween.Length;

        public bool IsDone { get; set; }

        public void MoveOnTo(double position)
        {
            if (IsDone || Start > position + Wait.Tolerance)
                return;
            IsDone = position + Wait.Tolerance >= End;
            Tween.Seek(IsDone ? Tween.Length : Math.Max(position - Start, 0));
        }
    }
}
