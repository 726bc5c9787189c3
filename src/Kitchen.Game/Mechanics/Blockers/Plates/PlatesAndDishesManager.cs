using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>The level's plates and their tape. A plate takes a hit a move at most, on its cell or on a chip beside it.</summary>
public static class PlatesAndDishesManager
{
    private static readonly LevelElements<PlatesAndDishes> Mechanics = new();
    private static readonly LevelElements<PlatesAndDishesConnector> Connectors = new();
    private static readonly MoveHits<byte> MechanicHits = new();

    public static void Initialize()
    {
        Mechanics.Follow(plate => plate.View.PlayIdleAnimation(HasConnectors(plate.Index)));
        Connectors.Follow();
        MechanicHits.Follow();
    }

    public static void Add(byte index) => Mechanics.Add(new PlatesAndDishes(index)).TrapChip();

    public static void AddConnector(byte from, byte to) => Connectors.Add(new PlatesAndDishesConnector(from, to));

    public static PlatesAndDishes? GetMechanic(byte index) => Mechanics.At(index);

    /// <summary>The tape that a step crosses.</summary>
    public static PlatesAndDishesConnector? GetConnector(byte from, byte to) =>
        Connectors.Items.FirstOrDefault(tape => tape.IsBlocks(from, to) || tape.IsBlocks(to, from));

    public static bool HasConnectors(byte index) => Connectors.Items.Any(tape => tape.IsConnecting(index));

    public static bool IsExists(byte index) => Mechanics.Exists && GetMechanic(index) is not null;

    /// <summary>Whether a plate on the cell has been hit in this move, even if it broke.</summary>
    public static bool IsIndexHasAffected(byte index) => MechanicHits.Contains(index);

    public static bool IsDirectionBlockedForSequence(byte from, byte to) =>
        Mechanics.Exists && (IsExists(from) || IsExists(to) || GetConnector(from, to) is not null);

    public static bool IsDirectionBlockedForFalling(byte from, byte to) => IsDirectionBlockedForSequence(from, to);

    public static void AffectIndexBlockerForSequence(byte index) =>
        GetMechanic(index)?.AffectIndexBlockerForSequence(HasConnectors(index));

    public static void AffectDirectionBlockerForSequence(byte from, byte to) =>
        GetConnector(from, to)?.AffectDirectionBlockerForSequence();

    public static void Hit(byte index, float delay)
    {
        if (GetMechanic(index) is not { } plate || !MechanicHits.TryAdd(index))
            return;

        if (HasConnectors(index))
        {
            CutTape(plate, delay);
            return;
        }

        plate.Destroy(delay);
        Mechanics.Remove(plate);
    }

    /// <summary>Hits the plates beside a chip, except those behind a wall.</summary>
    public static void OnChipHitting(Chip chip, float delay)
    {
        if (chip is ToGoBagChip)
            return;

        var beside = Mechanics.FindAll(
            plate => plate.Index.IsNearby(chip.Index) && !WallsManager.IsDirectionBlockedForSequence(plate.Index, chip.Index));
        beside.ForEach(plate => Hit(plate.Index, delay));
    }

    public static void Unload()
    {
        Mechanics.Unload();
        Connectors.Unload();
    }

    private static void CutTape(PlatesAndDishes plate, float delay)
    {
        var tapes = Connectors.FindAll(tape => tape.IsConnecting(plate.Index));
        tapes.ForEach(Connectors.Remove);
        plate.DestroyConnectors(tapes, delay);

        // Losing its last tape counts as a partner's hit for this move.
        foreach (var partner in tapes.Select(tape => tape.GetOtherEnd(plate.Index)))
        {
            if (!HasConnectors(partner) && MechanicHits.TryAdd(partner))
                GetMechanic(partner)?.DestroyConnectors([], delay);
        }
    }
}
