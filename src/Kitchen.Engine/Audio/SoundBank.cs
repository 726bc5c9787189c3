using System.Diagnostics.CodeAnalysis;
using Microsoft.Win32.SafeHandles;

namespace Kitchen.Engine;

/// <summary>
/// The compiled sounds: an index of events, and each event's samples, read when it is first heard; loops are played from their
/// files.
/// </summary>
public sealed class SoundBank(
    IEnumerable<SoundEvent> events, Func<string, byte[]> readResource, Func<string, SafeFileHandle> openResource)
{
    public const string IndexResource = "Sound/Index";

    private readonly Dictionary<string, SoundEvent> _events = events.ToDictionary(sound => sound.Path);
    private readonly Dictionary<string, Samples> _samples = [];

    /// <summary>
    /// The resource that holds an event's samples: 16-bit stereo frames at the mixer's rate, or for a loop those frames as
    /// <see cref="CodedSamples"/>.
    /// </summary>
    public static string SamplesResource(string eventPath) => "Sound/" + eventPath[SoundEvent.PathPrefix.Length..];

    public static SoundBank Open(Func<string, byte[]> readResource, Func<string, SafeFileHandle> openResource)
    {
        using var reader = new BinaryReader(new MemoryStream(readResource(IndexResource)));
        var events = new SoundEvent[reader.ReadInt32()];
        for (var i = 0; i < events.Length; i++)
        {
            events[i] = new SoundEvent(reader.ReadString(), reader.ReadString())
            {
                Loops = reader.ReadBoolean(),
                FadeIn = reader.ReadSingle(),
                FadeOut = reader.ReadSingle(),
                Voices = reader.ReadInt32(),
                Gap = reader.ReadSingle(),
                Vary = reader.ReadSingle(),
            };
        }

        return new SoundBank(events, readResource, openResource);
    }

    /// <summary>The index in the form that <see cref="Open"/> reads.</summary>
    public static byte[] WriteIndex(IReadOnlyCollection<SoundEvent> events)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(events.Count);
        foreach (var sound in events)
        {
            writer.Write(sound.Path);
            writer.Write(sound.Bus);
            writer.Write(sound.Loops);
            writer.Write(sound.FadeIn);
            writer.Write(sound.FadeOut);
            writer.Write(sound.Voices);
            writer.Write(sound.Gap);
            writer.Write(sound.Vary);
        }

        return stream.ToArray();
    }

    public bool TryFind(string path, [NotNullWhen(true)] out SoundEvent? sound) => _events.TryGetValue(path, out sound);

    /// <summary>
    /// An event's samples. Loops are large: they stay in their files, through which each of their voices decodes its own way.
    /// </summary>
    public Samples Samples(SoundEvent sound)
    {
        if (_samples.TryGetValue(sound.Path, out var samples))
            return samples;

        var resource = SamplesResource(sound.Path);
        return _samples[sound.Path] = sound.Loops ? Engine.Samples.Streamed(openResource(resource)) : readResource(resource);
    }
}
