using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>What every manager of blockers keeps: the level's elements of its kind, tied to the level's events.</summary>
internal sealed class LevelElements<T>
    where T : CellElement
{
    private readonly List<T> _inPlay = [];

    // An element that is out of play may still be animating when the level ends.
    private readonly List<T> _all = [];

    /// <summary>The elements still in play, in the order they were made.</summary>
    public IReadOnlyList<T> Items => _inPlay;

    /// <summary>Whether the loaded level began with any of them.</summary>
    public bool Exists { get; private set; }

    /// <summary>Subscribes for the life of the process.</summary>
    /// <param name="onLoaded">Dresses each element once the whole level exists.</param>
    /// <param name="withSlots">Whether they appear with their cells, which is a moment before the chips.</param>
    public void Follow(Action<T>? onLoaded = null, bool withSlots = false)
    {
        Board.LevelLoaded += () =>
        {
            Exists = _inPlay.Count > 0;
            _inPlay.ForEach(item => onLoaded?.Invoke(item));
        };
        Board.LevelUnloaded += () => Exists = false;

        if (withSlots)
        {
            Board.SlotAppearAnimationStarted += Show;
            Board.SlotDisappearAnimationStarted += Hide;
        }
        else
        {
            Board.ChipAppearAnimationStarted += Show;
            Board.ChipDisappearAnimationStarted += Hide;
        }
    }

    public T Add(T item)
    {
        _inPlay.Add(item);
        _all.Add(item);
        return item;
    }

    /// <summary>Takes an element out of play; it unloads itself when its last animation is over.</summary>
    public void Remove(T item) => _inPlay.Remove(item);

    /// <summary>The first element on a cell. Hints and falls ask this thousands of times, so it allocates nothing.</summary>
    public T? At(byte cell)
    {
        foreach (var item in _inPlay)
        {
            if (item.Index == cell)
                return item;
        }

        return null;
    }

    /// <summary>A copy, so that what is done to these elements may take them out of play.</summary>
    public List<T> FindAll(Predicate<T> match) => _inPlay.FindAll(match);

    public void Unload()
    {
        _all.ForEach(item => item.Unload());
        _all.Clear();
        _inPlay.Clear();
    }

    private void Show(byte cell, float delay) => FindAll(item => item.Index == cell).ForEach(item => item.Show(delay));

    private void Hide(byte cell, float delay) => FindAll(item => item.Index == cell).ForEach(item => item.Hide(delay));
}
