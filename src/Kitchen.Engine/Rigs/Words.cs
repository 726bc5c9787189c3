using System.Globalization;

namespace Kitchen.Engine;

/// <summary>Reads a line of content word by word; its errors point at that line.</summary>
internal sealed class Words(DataNode source, string text)
{
    private readonly Queue<string> _words = new(text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));

    public Words(DataNode source)
        : this(source, source.Text)
    {
    }

    public bool HasMore => _words.Count > 0;

    /// <summary>The keys of a line such as "0=1, .3=1.2 outBack": each one's time and the words after its "=".</summary>
    public static IEnumerable<(float Time, Words Value)> Keys(DataNode source)
    {
        var last = 0f;
        foreach (var key in source.Text.Split(',', StringSplitOptions.TrimEntries))
        {
            if (key.Split('=') is not [var when, var value])
                throw source.Error($"'{key}' is not a key like .3=1.2");
            var time = new Words(source, when).Number();
            if (time < last)
                throw source.Error($"the key '{key}' is out of order");
            last = time;
            yield return (time, new Words(source, value));
        }
    }

    public ContentException Error(string message) => source.Error(message);

    public string Next() => _words.TryDequeue(out var word) ? word : throw Error($"'{text.Trim()}' ends too early");

    /// <summary>Takes the next word if it is <paramref name="word"/>.</summary>
    public bool Take(string word) => _words.TryPeek(out var next) && next == word && _words.TryDequeue(out _);

    public float Number() => NumberOrNull() ?? throw Error($"expected a number in '{text.Trim()}'");

    public float? NumberOrNull()
    {
        if (!_words.TryPeek(out var word) || !float.TryParse(word, CultureInfo.InvariantCulture, out var number))
            return null;
        _words.Dequeue();
        return number;
    }

    /// <summary>Two numbers, or one that stands for both.</summary>
    public Vector2 Pair()
    {
        var first = Number();
        return new Vector2(first, NumberOrNull() ?? first);
    }

    public Vector4 Colour()
    {
        var color = Color.Read(new DataNode(Next(), source.File, source.Line));
        return new Vector4(color.R, color.G, color.B, color.A);
    }

    /// <summary>The ease that ends a key, if it names one.</summary>
    public Ease EaseOr(Ease usual)
    {
        var ease = HasMore ? DataBinder.Read<Ease>(new DataNode(Next(), source.File, source.Line)) : usual;
        End();
        return ease;
    }

    public void End()
    {
        if (HasMore)
            throw Error($"'{Next()}' is one word too many in '{text.Trim()}'");
    }
}
