namespace Kitchen.Foundation;

/// <summary>Random picks, shuffles and merges.</summary>
public static class EnumerableExtension
{
    /// <summary>A uniform pick from a list that is not empty.</summary>
    public static T Random<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <inheritdoc cref="Random"/>
    public static T GetRandom<T>(this T[] values) => values.Random();

    /// <summary>A copy in random order.</summary>
    public static List<T> Shuffled<T>(this IEnumerable<T> list)
    {
        var keys = new Random(Rng.Range(0, int.MaxValue));
        return [.. list.OrderBy(_ => keys.Next())];
    }

    /// <inheritdoc cref="Shuffled{T}(IEnumerable{T})"/>
    public static OrderedDictionary<TKey, TValue> Shuffled<TKey, TValue>(this IDictionary<TKey, TValue> dictionary)
        where TKey : notnull =>
        new(dictionary.AsEnumerable().Shuffled());

    /// <summary>A copy with the first occurrence of each element, in order.</summary>
    public static List<T> WithoutDuplicates<T>(this IEnumerable<T> list) => [.. list.Distinct()];

    /// <summary>Same count, and every element is in the other list; order and multiplicity do not matter.</summary>
    public static bool HasEqualElements<T>(this IReadOnlyCollection<T> list, IReadOnlyCollection<T> other) =>
        list.Count == other.Count && list.All(other.Contains);

    /// <summary>Adds the entries whose keys are new; existing keys keep their values.</summary>
    public static void AddRange<TKey, TValue>(
        this IDictionary<TKey, TValue> source, IEnumerable<KeyValuePair<TKey, TValue>> collection)
    {
        foreach (var (key, value) in collection)
            source.TryAdd(key, value);
    }

    /// <summary>Removes the first occurrence, if there is one.</summary>
    public static void RemoveSafely<T>(this ICollection<T> list, T element) => list.Remove(element);

    /// <summary>Whether both keys are there and hold equal values.</summary>
    public static bool ExistsAndEquals<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key1, TKey key2) =>
        dictionary.TryGetValue(key1, out var first) && dictionary.TryGetValue(key2, out var second) && Equals(first, second);
}
