using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Has a character say one of several texts; with none to choose from, it completes.</summary>
public sealed class CharacterSpeakRandomAction(string id, CharacterFacade character, List<string> messages)
    : SpeakAction(id, character)
{
    protected override void Start()
    {
        if (messages.Count > 0)
            Say(messages[Rng.Looks.Next(messages.Count)]);
        else
            OnComplete();
    }
}
