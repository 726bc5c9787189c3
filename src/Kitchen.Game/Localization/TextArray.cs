namespace Kitchen.Localization;

/// <summary>A fixed list of text keys, read by position or dealt out in shuffled passes.</summary>
public abstract class TextArray(params string[] keys)
{
    private int _cursorRandom = -1;
    private int[] _indexes = [.. Enumerable.Range(0, keys.Length)];

    public IReadOnlyList<string> Array => keys;

    public int Count => keys.Length;

    /// <summary>The next key of a pass that gives every key once; each pass has a fresh order.</summary>
    public string RandomNextKey
    {
        get
        {
            _cursorRandom = (_cursorRandom + 1) % Count;
            if (_cursorRandom == 0)
                _indexes = Shuffle();
            return keys[_indexes[_cursorRandom]];
        }
    }

    public string RandomNext => Texts.Read(RandomNextKey);

    public string this[int index] => Texts.Read(keys[index]);

    public int[] Shuffle() => [.. _indexes.OrderBy(_ => Rng.Range(0, int.MaxValue))];
}
