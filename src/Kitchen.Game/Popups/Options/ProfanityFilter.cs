using System.Text.RegularExpressions;

namespace Kitchen.Popups;

/// <summary>Keeps rude words out of the player's name.</summary>
public static class ProfanityFilter
{
    /// <summary>Regular expressions, each searched for anywhere in a name and in exactly its own case.</summary>
    public static IReadOnlyList<string> ProfanityPatterns => field ??= Assets.Load<ProfanityList>("Config/Profanity").Patterns;

    public static bool ContainsProfanity(string value) => ProfanityPatterns.Any(pattern => Regex.IsMatch(value, pattern));
}

/// <summary>The asset behind <see cref="ProfanityFilter"/>.</summary>
public sealed class ProfanityList
{
    public List<string> Patterns { get; set; } = [];
}
