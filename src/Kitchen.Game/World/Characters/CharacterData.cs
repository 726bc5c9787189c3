namespace Kitchen.World;

/// <summary>One character of the cast.</summary>
public sealed class CharacterData
{
    public CharacterId Id { get; set; }

    /// <summary>The text key of its name.</summary>
    public string Name { get; set; } = "";

    public List<string> AnimationList { get; set; } = [];

    /// <summary>Its object on the location, with a <see cref="CharacterFacade"/> on the root.</summary>
    public Template? Template { get; set; }

    /// <summary>Dialogues name an expression by its place in this list.</summary>
    public List<EmotionData> Emotions { get; set; } = [];
}
