using System.Text.RegularExpressions;
using Kitchen.Narrative;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>
/// Turns a run of spoken lines into a dialogue. Portraits face those whom they answer, come in when they speak and make room
/// for others; on the location, everyone acts out their mood.
/// </summary>
internal sealed partial class DialogueWriter(
    Blocking blocking, Func<string, ScriptLine, string> addLine, Func<Words, string> taskId)
{
    private const int ShownPerSide = 2;
    private const string PlayerName = "{0}";
    private const string Talk = "Talk";

    private static readonly Dictionary<string, string> GestureOfMood = new()
    {
        ["sad"] = "Sad",
        ["angry"] = "Angry",
        ["surprised"] = "Surprised",
        ["thinking"] = "Think",
        ["laughing"] = "Laugh",
    };

    public static bool IsSpeech(ScriptLine line) => SpokenLine().IsMatch(line.Text);

    public DialogModuleNode Write(List<ScriptLine> lines)
    {
        var spoken = lines.ConvertAll(Read);
        var turns = spoken.ConvertAll(each => each.Speaker.Id);
        var speakers = turns.Distinct().OrderBy(blocking.ScreenX).ToList();
        var left = LeftSide(speakers, turns);
        var right = speakers.Except(left).ToList();
        List<CharacterId> SideOf(CharacterId id) => left.Contains(id) ? left : right;

        // The longest silent come first.
        var shown = turns.DistinctBy(SideOf).ToList();
        var moods = speakers.ToDictionary(id => id, id => spoken[0].Cues.Find(cue => cue.Id == id)?.Emotion ?? 0);
        var node = new DialogModuleNode(new() { LeftSpeakers = left.ConvertAll(State), RightSpeakers = right.ConvertAll(State) });
        foreach (var (index, (line, text, cues)) in spoken.Index())
        {
            var speech = new Speech { Speaker = cues[0].Id, Message = addLine(text, line) };
            if (!shown.Remove(speech.Speaker))
                speech.ShowSpeakers = [speech.Speaker];
            shown.Add(speech.Speaker);

            // A second portrait hides much of the restaurant, so it only stays while its owner is part of the exchange.
            var exchange = turns[Math.Max(index - 1, 0)..Math.Min(index + 3, turns.Count)];
            var idle = shown.GroupBy(SideOf)
                .SelectMany(side => side.SkipLast(ShownPerSide).Union(side.SkipLast(1).Except(exchange)));
            speech.HideSpeakers = [.. index == 0 ? speakers.Except(shown) : idle];
            shown.RemoveAll(speech.HideSpeakers.Contains);

            foreach (var cue in cues.Where(cue => shown.Contains(cue.Id) && moods[cue.Id] != cue.Emotion))
            {
                moods[cue.Id] = cue.Emotion;
                speech.EmotionSpeakers.Add(State(cue.Id));
            }

            if (text.Contains(PlayerName))
                speech.SpeechParams = [SpeechParam.PlayerName];
            foreach (var cards in line.All("cards").Select(child => child.Arguments))
                speech.TaskIds.AddRange(cards.Several(() => taskId(cards)));
            Act(node.AddSpeech(speech), line, cues);
        }

        return node;

        SpeakerState State(CharacterId id) => new() { Speaker = id, Emotion = moods[id] };
    }

    /// <summary>
    /// The split that sends the most replies across the screen, and that otherwise follows where the speakers stand.
    /// </summary>
    private List<CharacterId> LeftSide(List<CharacterId> speakers, List<CharacterId> turns)
    {
        const float leftWhenInTheMiddle = 0.01f;
        return Enumerable.Range(0, 1 << speakers.Count)
            .Select(bits => speakers.Where((_, place) => (bits & (1 << place)) != 0).ToList())
            .MaxBy(left => (
                turns.Zip(turns.Skip(1)).Count(pair => left.Contains(pair.First) != left.Contains(pair.Second)),
                left.Sum(id => leftWhenInTheMiddle - blocking.ScreenX(id))))!;
    }

    [GeneratedRegex(@"^(?<cues>[A-Z][A-Za-z ,]*): (?<text>.+)$")]
    private static partial Regex SpokenLine();

    private static Spoken Read(ScriptLine line)
    {
        var match = SpokenLine().Match(line.Text);
        var cues = match.Groups["cues"].Value.Split(',').Select(cue => ReadCue(new Words(cue, line)));
        return new Spoken(line, match.Groups["text"].Value, [.. cues]);
    }

    /// <summary>A name, then optionally a mood in lower case, then optionally an animation.</summary>
    private static Cue ReadCue(Words words)
    {
        var id = words.Name<CharacterId>("a speaker");
        var mood = words.Peek is [>= 'a' and <= 'z', ..] ? words.Next("the mood") : null;
        var moods = Array.ConvertAll(CharactersData.Instance.GetEmotionNames(id), name => name.ToLowerInvariant());
        var emotion = mood is null ? 0 : Array.IndexOf(moods, mood);
        if (emotion < 0)
            throw words.Line.Error($"'{mood}' is not one of {string.Join(", ", moods)}");

        var gesture = words.IsEmpty ? GestureOfMood.GetValueOrDefault(mood ?? "") : words.Next("the animation");
        words.End();
        return new Cue(id, (byte)emotion, gesture);
    }

    /// <summary>Those who have steps under the line do these in place of a gesture.</summary>
    private void Act(Port port, ScriptLine line, List<Cue> cues)
    {
        blocking.Attach(port, line.Children.Where(child => child.Verb != "cards"));
        var busy = NodeHelper.FindActors(NodeHelper.CollectSubmodules(port));
        foreach (var cue in cues.Where(cue => !busy.Contains(cue.Id)))
        {
            if ((cue.Gesture ?? (cue == cues[0] ? Talk : null)) is { } gesture)
                Blocking.Append(port, blocking.Animation(cue.Id, gesture, 0, line));
        }
    }

    private sealed record Cue(CharacterId Id, byte Emotion, string? Gesture);

    private sealed record Spoken(ScriptLine Line, string Text, List<Cue> Cues)
    {
        public Cue Speaker => Cues[0];
    }
}
