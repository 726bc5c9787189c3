/*
 * Turns the text of a part into notes with start, length, pitch and force. The constructor parses
 * the score's chords into bars, and their presence makes the score a tune, where parts must fit
 * the bars and may name notes relative to the chord. Read cuts a part into steps and passes each
 * range of bars to ReadRun, which sets lengths while Strike and Pitches make the notes. TimeOf
 * turns step positions into seconds.
 */
using System.Text.RegularExpressions;

namespace Kitchen.Content.Sound;

/// <summary>Reads the steps of a score's parts into timed notes; docs/content.md describes the notation.</summary>
public sealed partial class Notation
{
    private const int MiddleC = 60;
    private const float AccentForce = 1.35f;
    private const float SoftForce = 0.55f;

    private readonly Score _score;
    private readonly Chord[][] _bars;

    public Notation(Score score)
    {
        _score = score;
        _bars = score.Chords is { } chords
            ? [.. Split(chords.Text, '|').Select(bar => Split(bar, ' ').Select(symbol => Chord.Parse(symbol, chords)).ToArray())]
            : [];
    }

    /// <summary>The length of the score's loop, or 0 when it plays once.</summary>
    public float LoopSeconds => IsTune ? _bars.Length * _score.Bar * _score.Step : _score.Loop;

    public bool IsTune => _bars.Length > 0;

    public List<Note> Read(Part part)
    {
        var bars = Split(part.Notes.Text, '|').Select(bar => Split(bar, ' ')).ToList();
        var misfit = bars.FindIndex(bar => bar.Length != _score.Bar);
        if (IsTune && misfit >= 0)
            throw part.Notes.Error($"bar {misfit + 1} has {bars[misfit].Length} steps instead of {_score.Bar}");

        var steps = bars.SelectMany(bar => bar).ToArray();
        if (steps.Length == 0)
            throw part.Notes.Error("the part has no notes");

        var notes = new List<Note>();
        // Every range starts again from the part's first step and repeats the steps to its end, so
        // two bars of notes play four times over "1-8". Outside a tune the steps play once.
        foreach (var (first, count) in IsTune ? Ranges(part) : [(0, steps.Length)])
            ReadRun(part, Enumerable.Range(0, count).Select(i => steps[i % steps.Length]), first, notes);
        return notes;
    }

    private static string[] Split(string text, char separator) =>
        text.ReplaceLineEndings(" ").Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Octaves start at C, and C4 is 0 + 12 * 5 = 60, the same as MiddleC.
    /// </summary>
    private static int Pitch(string name, DataNode source) =>
        PitchName().IsMatch(name)
            ? Chord.PitchClass(name[..^1]) + 12 * (name[^1] - '0' + 1)
            : throw source.Error($"'{name}' is not a note");

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex PitchName();

    private IEnumerable<(int FirstStep, int Count)> Ranges(Part part)
    {
        foreach (var range in Split(part.Bars?.Text ?? $"1-{_bars.Length}", ' '))
        {
            // A lone number is both ends of its range. With 16 steps to a bar, "3-4" gives first
            // step 32 and count 32.
            var ends = range.Split('-');
            if (!int.TryParse(ends[0], out var first) || !int.TryParse(ends[^1], out var last)
                || first < 1 || last < first || last > _bars.Length)
            {
                throw part.Bars!.Error($"'{range}' is not a range within the tune's {_bars.Length} bars");
            }

            yield return ((first - 1) * _score.Bar, (last - first + 1) * _score.Bar);
        }
    }

    private void ReadRun(Part part, IEnumerable<string> steps, int firstStep, List<Note> notes)
    {
        // Notes from this index on are still sounding. A "-" leaves the index alone, so their
        // length grows to the end of its slot; a new word or "." moves it past them. Starting at
        // the current count keeps a leading "-" from stretching the previous range's notes.
        var firstHeld = notes.Count;
        foreach (var (index, step) in steps.Index())
        {
            var words = step.Split('/');
            foreach (var (slot, word) in words.Index())
            {
                var position = firstStep + index + (float)slot / words.Length;
                if (word != "-")
                    firstHeld = notes.Count;
                if (word is not ("-" or "."))
                    notes.AddRange(Strike(part, word, position));

                var end = TimeOf(part, position + part.Hold / words.Length);
                for (var i = firstHeld; i < notes.Count; i++)
                    notes[i] = notes[i] with { Length = Math.Max(end - notes[i].Start, 0.005f) };
            }
        }
    }

    private IEnumerable<Note> Strike(Part part, string word, float position)
    {
        var force = word.EndsWith('!') ? AccentForce : word.EndsWith('?') ? SoftForce : 1;
        // The start moves on by Strum across all names joined by "+", so the whole chord is
        // spread. Length stays 0 until ReadRun sets it.
        var start = TimeOf(part, position);
        foreach (var name in word.TrimEnd('!', '?').Split('+'))
        {
            var glide = name.Split('>');
            foreach (var pitch in Pitches(part, glide[0], position))
            {
                var endPitch = glide.Length > 1 ? Pitch(glide[1], part.Notes) : pitch;
                yield return new Note(start, 0, pitch + part.Transpose, endPitch + part.Transpose, force);
                start += part.Strum;
            }
        }
    }

    private IEnumerable<int> Pitches(Part part, string name, float position)
    {
        if (name == "x")
            return [MiddleC];
        if (!IsTune || name.Length != 1)
            return [Pitch(name, part.Notes)];

        var lowest = part.From is { } from ? Pitch(from.Text, from) : MiddleC;
        var chord = ChordAt(position);
        var bass = Chord.Above(lowest, chord.Bass);
        // Digits count chord tones upwards from the lowest pitch, not from the root: for F from
        // 60, '1' is C at 60 and '2' is F at 65. 'R' gives 65 and 'T' the A above it, 69, while
        // 'V' is sought from the lowest pitch and gives 60, below the bass.
        return name[0] switch
        {
            '*' => chord.TonesFrom(lowest).Take(4),
            '^' => chord.TonesFrom(lowest).Take(4).Reverse(),
            >= '1' and <= '9' => [chord.TonesFrom(lowest).ElementAt(name[0] - '1')],
            'R' => [bass],
            'O' => [bass + 12],
            'T' => [Chord.Above(bass, chord.Root + chord.Intervals[1])],
            'V' => [Chord.Above(lowest, chord.Root + chord.Intervals[2])],
            _ => throw part.Notes.Error($"'{name}' is not a note"),
        };
    }

    private Chord ChordAt(float position)
    {
        var bar = _bars[(int)position / _score.Bar];
        // Chords share the bar by whole-number division: with 8 steps and 2 chords, step 3 gives 6
        // / 8 = 0 and step 4 gives 8 / 8 = 1.
        return bar[(int)position % _score.Bar * bar.Length / _score.Bar];
    }

    private float TimeOf(Part part, float position)
    {
        // Even steps stay on the beat, odd ones come late by the full Swing, and positions between
        // by a share of it. With Swing 0.2 and steps of 0.1 seconds, step 1 falls at 0.12 and step
        // 2 at 0.2.
        var lateness = _score.Swing * (1 - Math.Abs(position % 2 - 1));
        return part.At + (position + lateness) * (part.Step ?? _score.Step);
    }
}
