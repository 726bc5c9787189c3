namespace Kitchen.World;

/// <summary>Makes characters from their templates.</summary>
public static class CharacterBuilder
{
    /// <summary>Logs an error and gives null for a character without data or without a template.</summary>
    public static CharacterFacade? Build(CharacterId characterId)
    {
        var data = CharactersData.Instance.GetCharacterData(characterId);
        if (data?.Template is { } template)
            return template.Instantiate<CharacterFacade>();

        Log.Error($"[CharacterBuilder] Character {(data is null ? "data" : "template")} with ID: {characterId} not found.");
        return null;
    }
}
