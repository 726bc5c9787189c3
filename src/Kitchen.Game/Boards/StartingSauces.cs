using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Boards;

/// <summary>Finds cells for the sauces chosen before the level, apart from each other while there is room.</summary>
public sealed class StartingSauces(CoreLevelsData.LevelData level)
{
    private readonly List<byte> _suitable =
    [
        .. level.SlotsWithRandomColors
            .Concat(level.ConcreteColors.Select(chip => chip.Index))
            .Where(cell => !level.HasLayeredChipModifier(cell) && !TutorialController.IsCellReserved(cell)),
    ];

    private readonly List<byte> _besideTaken = [];

    /// <summary>Queues the chosen sauces and spends one of each, whether or not it found a cell.</summary>
    public static void SpawnSelectedBonuses(CoreLevelsData.LevelData level)
    {
        var selected = BasePopup.Get<StartLevelPopup>()?.SelectedSauces ?? [];
        if (selected.Count == 0)
            return;

        CoreProgressManager.OnPowerupsSpawnStarted(selected);
        var places = new StartingSauces(level);
        foreach (var sauce in selected)
        {
            for (var copies = sauce == BonusType.ComboSauce ? 1 : 2; copies > 0; copies--)
            {
                if (places.HasPossibleIndexForBonus(out var cell))
                {
                    BonusManager.AddCreationParams(new BonusCreationParams(sauce, cell));
                }
            }

            PlayerData.Bonuses.Spend(sauce, 1);
        }
    }

    /// <summary>Takes one more cell, if any is left.</summary>
    public bool HasPossibleIndexForBonus(out byte index)
    {
        var cells = _suitable.Count > 0 ? _suitable : _besideTaken;
        index = cells.Count > 0 ? cells.Random() : Cells.None;
        if (!cells.Remove(index))
            return false;

        _besideTaken.AddRange(index.GetAroundIndices().Where(_suitable.Remove));
        return true;
    }
}
