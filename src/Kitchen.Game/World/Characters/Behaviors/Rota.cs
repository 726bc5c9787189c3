namespace Kitchen.World;

/// <summary>Hands out its items in turn, round and round.</summary>
internal sealed class Rota<T>(IReadOnlyList<T> items)
    where T : class
{
    private int _turn = -1;

    /// <summary>Null when there are none.</summary>
    public T? Next() => items.Count == 0 ? null : items[_turn = (_turn + 1) % items.Count];
}
