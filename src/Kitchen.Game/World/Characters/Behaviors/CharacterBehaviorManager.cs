using Kitchen.Player;

namespace Kitchen.World;

/// <summary>Reads idle files.</summary>
public static class CharacterBehaviorManager
{
    public static string IdleBehaviorPath(LocationId locationId, CharacterId characterId) =>
        $"Locations/{locationId}/Behaviors/{characterId}/idle_behaviors";

    /// <summary>Null for a character that has no idle life there.</summary>
    public static CharacterIdleBehavior? Load(LocationId locationId, CharacterId characterId) =>
        Load(IdleBehaviorPath(locationId, characterId));

    public static CharacterIdleBehavior? Load(string path) =>
        Assets.Exists(path) ? Protobuf.Decode<CharacterIdleBehavior>(Assets.Bytes(path)) : null;
}
