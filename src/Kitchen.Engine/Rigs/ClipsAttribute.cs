using System.Text.RegularExpressions;

namespace Kitchen.Engine;

/// <summary>
/// States the clips that code plays on a rig, so that a rig without them fails the build. It marks a bound
/// <see cref="Rig"/> field, or a component class for the rig fields that have no mark of their own (inherited ones too).
/// "Action: Lift Swap" also asks for those events in that order, and "{Long,Short}Idle" or "State{1-5}" for each choice.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, AllowMultiple = true)]
public sealed partial class ClipsAttribute(params string[] clips) : Attribute
{
    /// <summary>What the rig lacks, one sentence for each fault.</summary>
    public IEnumerable<string> FaultsOf(RigData rig)
    {
        foreach (var need in clips.SelectMany(Expand))
        {
            var words = need.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries);
            if (!rig.Clips.TryGetValue(words[0], out var clip))
                yield return $"has no clip '{words[0]}'";
            else if (!FiresInOrder(clip, words[1..]))
                yield return $"must fire {string.Join(", then ", words[1..])} in its clip '{clip.Name}'";
        }
    }

    private static bool FiresInOrder(RigClip clip, string[] names) =>
        clip.Events.Aggregate(0, (found, each) => found < names.Length && each.Name == names[found] ? found + 1 : found)
        == names.Length;

    private static IEnumerable<string> Expand(string need)
    {
        if (Choice().Match(need) is not { Success: true } match)
            return [need];
        var text = match.Groups[1].Value;
        var choices = text.Split('-') is [var from, var to] && int.TryParse(from, out var first) && int.TryParse(to, out var last)
            ? Enumerable.Range(first, last - first + 1).Select(number => $"{number}")
            : text.Split(',', StringSplitOptions.TrimEntries);
        return choices.SelectMany(choice => Expand(need[..match.Index] + choice + need[(match.Index + match.Length)..]));
    }

    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Choice();
}
