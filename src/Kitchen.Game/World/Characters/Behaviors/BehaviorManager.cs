/*
 * Reads the idle file of each cast member for the player's current location and holds it by
 * character id; Init has to run before a CharacterFacade awakes, since that is when Get is asked.
 */
using Kitchen.Player;

namespace Kitchen.World;

/// <summary>Keeps the idle behaviours of the whole cast for the current location.</summary>
public static class BehaviorManager
{
    private static readonly Dictionary<CharacterId, CharacterIdleBehavior> CharacterIdleBehaviors = [];

    private static LocationId? _locationId;

    public static bool Cached => _locationId == PlayerData.StoredData.CurrentLocationId;

    public static void Init()
    {
        if (Cached)
            return;

        var location = PlayerData.StoredData.CurrentLocationId;
        CharacterIdleBehaviors.Clear();
        foreach (var character in CharactersData.Instance.Characters)
        {
            if (CharacterBehaviorManager.Load(location, character.Id) is { } behaviors)
                CharacterIdleBehaviors[character.Id] = behaviors;
        }

        // Set only after the loop, so an exception while loading leaves the new location uncached
        // and Init tries again.
        _locationId = location;
    }

    public static CharacterIdleBehavior? Get(CharacterId id) => CharacterIdleBehaviors.GetValueOrDefault(id);
}
