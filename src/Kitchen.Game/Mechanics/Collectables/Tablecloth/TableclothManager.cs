/*
 * Keeps the cloths of the level and grows them through OnSlotHitting. A flag remembers that the
 * current chain touched cloth: a successful sequence sets it anew, and the end of the move or
 * Unload clears it. Add lays the starting cloths without raising Created.
 */
using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>Spreads the cloth over every cell that is hit from a cloth, or during a move whose chain touched one.</summary>
public static class TableclothManager
{
    private static readonly LevelElements<Tablecloth> Cloths = new();
    private static bool _isSequenceHasTablecloth;

    /// <summary>Raised for each cell covered during play.</summary>
    public static event Action? Created;

    public static IReadOnlyList<Tablecloth> Items => Cloths.Items;

    /// <summary>
    /// Meant to run once: the two lambdas are never removed, so another call would stack them.
    /// </summary>
    public static void Init()
    {
        Cloths.Follow(cloth => cloth.RecalculateOutline(), withSlots: true);
        SequenceManager.Succeeded += cells => _isSequenceHasTablecloth = cells.Any(HasTablecloth);
        Board.MoveCompleted += () => _isSequenceHasTablecloth = false;
    }

    public static void Add(byte index) => Cloths.Add(new Tablecloth(index)).View.SetAppearParameters();

    public static Tablecloth? GetTablecloth(byte index) => Cloths.At(index);

    public static bool HasTablecloth(byte index) => GetTablecloth(index) is not null;

    public static void OnSlotHitting(byte fromIndex, byte toIndex, float delay)
    {
        // A hole or a cell already covered is left alone, so repeated hits on one cell raise
        // Created only once.
        if (!Board.IsValid(toIndex) || HasTablecloth(toIndex) || !(_isSequenceHasTablecloth || HasTablecloth(fromIndex)))
            return;

        Cloths.Add(new Tablecloth(toIndex)).Spawn(delay);
        // The new cloth is already in Cloths, so its neighbours, diagonal ones included, find it
        // when they redraw their outlines.
        foreach (var cloth in Items.Where(cloth => cloth.Index == toIndex || cloth.Index.IsAround(toIndex)))
            cloth.RecalculateOutline();
        Created?.Invoke();
    }

    public static void Unload()
    {
        Cloths.Unload();
        _isSequenceHasTablecloth = false;
    }
}
