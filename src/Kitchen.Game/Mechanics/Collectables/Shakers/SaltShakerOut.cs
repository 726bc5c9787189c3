/*
 * Puts a sign on each exit cell it is given and keeps the signs in one shared list, which
 * Initialize ties to the level's unloading.
 */
using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>The sign under a cell at which shakers leave.</summary>
public sealed class SaltShakerOut : CellElement
{
    private static readonly LevelElements<SaltShakerOut> Signs = new();

    private SaltShakerOut(byte index)
        : base(index) => TakeView<SaltShakerOutView>(BoardView.WallsContainer, index.GetSlotPosition());

    /// <summary>
    /// Meant to run once, as a second call would subscribe Signs.Unload again.
    /// </summary>
    public static void Initialize()
    {
        Signs.Follow();
        Board.LevelUnloaded += Signs.Unload;
    }

    public static void Add(byte index) => Signs.Add(new SaltShakerOut(index));
}
