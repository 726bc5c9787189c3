using Kitchen.Localization;

namespace Kitchen.World;

/// <summary>The cast: every character's name, object, animations and expressions.</summary>
public sealed class CharactersData
{
    public const string AssetPath = "Characters/CharactersData";

    [Setting] private List<CharacterData> _characters = [];

    public static CharactersData Instance => field ??= Load();

    public IReadOnlyList<CharacterData> Characters => _characters;

    /// <summary>Logs an error and gives null for a character that is not listed.</summary>
    public CharacterData? GetCharacterData(CharacterId id)
    {
        var character = _characters.Find(each => each.Id == id);
        if (character is null)
            Log.Error("Character not found");
        return character;
    }

    public string GetCharacterName(CharacterId id) => GetCharacterData(id) is { } character ? Texts.Get(character.Name) : "";

    public List<EmotionData> GetEmotionData(CharacterId id) => GetCharacterData(id)?.Emotions ?? [];

    /// <summary>Empty for an expression that the character does not have.</summary>
    public string GetEmotionSpriteName(CharacterId id, int index) =>
        GetEmotionData(id).ElementAtOrDefault(index)?.SpriteName ?? "";

    public string[] GetAnimationNames(CharacterId id) => [.. GetCharacterData(id)?.AnimationList ?? []];

    public string[] GetEmotionNames(CharacterId id) => [.. GetEmotionData(id).Select(emotion => emotion.Name)];

    private static CharactersData Load()
    {
        if (Assets.Exists(AssetPath))
            return Assets.Load<CharactersData>(AssetPath);
        Log.Error("Created new CharactersData");
        return new CharactersData();
    }
}
