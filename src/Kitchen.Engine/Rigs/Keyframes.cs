namespace Kitchen.Engine;

/// <summary>Up to four numbers that move from key to key in time, and hold still before the first and after the last.</summary>
internal sealed class Keyframes(Keyframes.Key[] keys)
{
    public float End => keys[^1].Time;

    /// <summary>Reads "time=value ease" keys; "step" in place of an ease jumps to the value at its time.</summary>
    public static Keyframes Read(DataNode source, Func<Words, Vector4> readValue, Ease? usual)
    {
        return new Keyframes([.. Words.Keys(source).Select(key => ReadKey(key.Time, key.Value))]);

        Key ReadKey(float time, Words words)
        {
            var value = readValue(words);
            if (!words.Take("step") && usual is { } ease)
                return new Key(time, value, words.EaseOr(ease));
            words.End();
            return new Key(time, value, null);
        }
    }

    /// <param name="start">The value at time 0, when the first key comes later.</param>
    public Vector4 At(float time, Vector4 start)
    {
        var (from, since) = (start, 0f);
        foreach (var key in keys)
        {
            if (time < key.Time)
                return key.Ease is { } ease ? Vector4.Lerp(from, key.Value, ease.At((time - since) / (key.Time - since))) : from;
            (from, since) = (key.Value, key.Time);
        }

        return from;
    }

    public Vector4 At(float time) => At(time, keys[0].Value);

    /// <param name="Ease">How the value gets here from the key before; null for a jump.</param>
    public readonly record struct Key(float Time, Vector4 Value, Ease? Ease);
}
