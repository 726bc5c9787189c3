using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Has a character say the text of a key.</summary>
public sealed class CharacterSpeakAction(string id, CharacterFacade character, string? message) : SpeakAction(id, character)
{
    protected override void Start() => Say(message);
}
