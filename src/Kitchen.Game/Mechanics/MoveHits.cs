using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>What has been hit in the present move, for everything that takes one hit a move at most.</summary>
internal sealed class MoveHits<T>
{
    private readonly HashSet<T> _hits = [];

    /// <summary>Subscribes for the life of the process.</summary>
    public void Follow()
    {
        Board.MoveCompleted += _hits.Clear;
        Board.LevelUnloaded += _hits.Clear;
    }

    /// <summary>Records a hit; false if it is not the first of this move.</summary>
    public bool TryAdd(T target) => _hits.Add(target);

    public bool Contains(T target) => _hits.Contains(target);
}
