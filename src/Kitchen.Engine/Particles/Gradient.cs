namespace Kitchen.Engine;

/// <summary>A colour that changes as something goes from 0 to 1, written as keys: "0=ffffff, .3=ffd23c, 1=f03c3000".</summary>
public sealed class Gradient : IReadable<Gradient>
{
    private readonly Keyframes _keys;

    private Gradient(Keyframes keys) => _keys = keys;

    public static Gradient Read(DataNode node) => new(Keyframes.Read(node, words => words.Colour(), Ease.Linear));

    public Color At(float progress)
    {
        var channels = _keys.At(progress);
        return new Color(channels.X, channels.Y, channels.Z, channels.W);
    }
}
