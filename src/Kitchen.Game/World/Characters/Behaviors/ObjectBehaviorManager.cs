/*
 * Gives each kind of object its own Rota built from the location's file, so repeated Get calls for
 * one id step through its reactions and wrap round to the first. Load has to run before that.
 */
using Kitchen.Narrative;
using Kitchen.Player;

namespace Kitchen.World;

/// <summary>Keeps the reactions to clicks on the current location's objects.</summary>
public static class ObjectBehaviorManager
{
    private static readonly Dictionary<string, Rota<Behavior>> Reactions = [];

    private static LocationId? _locationId;

    public static string PathOf(LocationId locationId) => $"Locations/{locationId}/Behaviors/Object/object_behaviors";

    public static bool IsLoaded(LocationId locationId) => _locationId == locationId;

    public static void Load(LocationId locationId)
    {
        if (IsLoaded(locationId))
            return;

        // Set before the file is read, so a location without one still counts as loaded: repeated
        // calls return early without logging again, and Get gives null.
        _locationId = locationId;
        Reactions.Clear();
        if (LoadFile(locationId) is not { } file)
        {
            Log.Error("[ObjectBehavior] Ошибка загрузки файла.");
            return;
        }

        // New rotas start again from the first reaction.
        foreach (var (objectId, reactions) in file.Behaviors)
            Reactions[objectId] = new Rota<Behavior>(reactions.Behaviors);
    }

    public static ObjectBehaviorData? LoadFile(LocationId locationId) =>
        Assets.Exists(PathOf(locationId)) ? Protobuf.Decode<ObjectBehaviorData>(Assets.Bytes(PathOf(locationId))) : null;

    /// <summary>The steps of an object's next reaction; null if it has none.</summary>
    public static List<Submodule>? Get(string objectId) => Reactions.GetValueOrDefault(objectId)?.Next()?.Submodules;
}
