namespace Kitchen.World;

/// <summary>An expression and its portrait. Content gives the sprite's name, whose last part names the expression.</summary>
public sealed record EmotionData(string Name, string SpriteName) : IReadable<EmotionData>
{
    public static EmotionData Read(DataNode node) => new(node.Text.Split('/')[^1], node.Text);
}
