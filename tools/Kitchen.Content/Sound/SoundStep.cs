/*
 * Builds the game's sound bank from the YAML files of the sound folder. One file defines the
 * instruments; the others hold scores, which are flattened into event paths and compared with the
 * events the game plays. Each score is then bound, checked and rendered through the build's cache,
 * and yields both a samples resource and an event. The index of those events is written last,
 * since it needs all of them.
 */
using Kitchen.Foundation;

namespace Kitchen.Content.Sound;

/// <summary>Synthesises every score into the sound bank, and checks that the scores match the events the game plays.</summary>
public sealed class SoundStep(IEnumerable<string> playedEvents) : IContentStep
{
    private const string Folder = "sound";
    private const string InstrumentsFile = "instruments";
    private const string MusicPrefix = SoundEvent.PathPrefix + "MUSIC/";

    public SoundStep()
        : this(SoundEvents.All)
    {
    }

    public void Run(ContentBuild build)
    {
        var files = build.Sources(Folder, ".yaml").ToLookup(file => file.Name == InstrumentsFile);
        // A lookup gives an empty sequence for a missing key, so without an instruments file an
        // empty node stands in.
        var instruments = files[true].FirstOrDefault()?.ReadYaml() ?? new DataNode("");
        var timbres = DataBinder.Read<Dictionary<string, Timbre[]>>(instruments);
        var scores = build.Convert([.. files[false]], ReadScores).SelectMany(file => file).ToList();
        CheckAgainstGame(build, scores);

        var events = build.Convert(scores, written =>
        {
            var score = DataBinder.Read<Score>(written.Source);
            // Binding leaves absent properties at their defaults, so this check comes before the
            // part's play and notes are read below.
            if (score.Parts.Count == 0 || score.Parts.Any(part => part.Play is null || part.Notes is null))
                throw written.Source.Error("a score needs parts, each with 'play' and 'notes'");

            // Only the instruments that this score plays enter its key, so editing another one
            // leaves its samples cached.
            var played = score.Parts.Select(part => TextOf(instruments[part.Play.Text]));
            // Whatever shapes the stored bytes has to be part of the key, or old samples would be
            // reused. The path is left out, so renaming a score does not change its key.
            var key = Fingerprint.Of(
                [Fingerprint.OfCode("Sound"), Mixer.SampleRate, LoopCoding.Version, TextOf(written.Source), .. played]);
            build.WriteBytes(SoundBank.SamplesResource(written.Path), build.Cache.Get(key, () =>
            {
                // Loops are long, and are streamed as they play: they are coded, and short sounds stay as they are.
                var frames = Recording.Make(score, timbres);
                return score.Loops ? LoopCoding.Encode(frames) : frames;
            }));
            return EventOf(written.Path, score);
        });
        build.WriteBytes(SoundBank.IndexResource, SoundBank.WriteIndex(events));
    }

    /// <summary>
    /// The path comes from the two upper levels of keys and not from the file's name: score B in
    /// folder A becomes the prefix followed by A/B.
    /// </summary>
    private static List<WrittenScore> ReadScores(SourceFile file) =>
    [
        .. from folder in file.ReadYaml().Entries
           from score in folder.Value.Entries
           select new WrittenScore($"{SoundEvent.PathPrefix}{folder.Key}/{score.Key}", score.Value),
    ];

    /// <summary>
    /// The folder alone picks the bus: paths under MUSIC, in exactly that case, go to the music
    /// bus, even if they do not loop.
    /// </summary>
    private static SoundEvent EventOf(string path, Score score) =>
        new(path, path.StartsWith(MusicPrefix, StringComparison.Ordinal) ? SoundBus.MusicPath : SoundBus.SoundPath)
        {
            Loops = score.Loops,
            FadeIn = score.FadeIn,
            FadeOut = score.FadeOut,
            Vary = score.Vary,

            // Starting a loop again takes over from the copy before, which might otherwise never be stopped.
            Voices = score.Loops ? 1 : Math.Max(score.Voices, 1),
            Gap = score.Loops ? 0 : score.Gap,
        };

    /// <summary>A value without its line numbers, so that editing one score leaves those below it cached.</summary>
    private static string TextOf(DataNode? node) => node?.Kind switch
    {
        DataKind.Scalar => $"\"{node.Text}\"",
        DataKind.List => $"[{string.Join(',', node.Items.Select(TextOf))}]",
        DataKind.Map => $"{{{string.Join(',', node.Entries.Select(entry => entry.Key + TextOf(entry.Value)))}}}",
        _ => "",
    };

    /// <summary>
    /// Compares the paths in both directions. An event without a score has no line of its own to
    /// point to, so its error names the folder, while an unplayed score is reported where it is
    /// written.
    /// </summary>
    private void CheckAgainstGame(ContentBuild build, List<WrittenScore> scores)
    {
        var played = playedEvents.ToHashSet();
        foreach (var path in played.Except(scores.Select(score => score.Path)))
            build.Error($"content/{Folder}", 1, $"the game plays '{path}', which has no score");
        foreach (var score in scores.Where(score => !played.Contains(score.Path)))
            build.Error(score.Source, $"the game never plays '{score.Path}'; its events are listed in {nameof(SoundEvents)}");
    }

    private sealed record WrittenScore(string Path, DataNode Source);
}
