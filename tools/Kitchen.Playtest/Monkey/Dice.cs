/*
 * Extends Random with weighted, uniform and yes-or-no draws, all taken from the given generator so
 * that a seed repeats them.
 */
namespace Kitchen.Playtest;

/// <summary>The monkey's ways of drawing lots.</summary>
internal static class Dice
{
    public static bool Happens(this Random chance, double probability) => chance.NextDouble() < probability;

    public static float Between(this Random chance, float least, float most) => float.Lerp(least, most, chance.NextSingle());

    public static T OneOf<T>(this Random chance, params IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    public static T ByWeight<T>(this Random chance, params IReadOnlyList<(int Weight, T Choice)> choices)
    {
        var lot = chance.Next(choices.Sum(each => each.Weight));
        // With weights 3, 2 and 5, a lot of 4 falls to 1 and then to -1, which picks the second
        // choice.
        return choices.First(each => (lot -= each.Weight) < 0).Choice;
    }

    public static T[] Mixed<T>(this Random chance, IEnumerable<T> items)
    {
        T[] mixed = [.. items];
        chance.Shuffle(mixed);
        return mixed;
    }
}
