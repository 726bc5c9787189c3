using Kitchen.Bonuses;
using Kitchen.Foundation;

namespace Kitchen.Boards;

public static partial class SequenceManager
{
    /// <summary>The shortest chain that counts without a sauce in it.</summary>
    public const int MinLength = 3;

    public const int BombLength = 6;
    public const int LavaLength = 10;
    public const int ComboLength = 14;

    /// <summary>Raised when a chain that counts has gathered, just before its cells are hit.</summary>
    public static event Action<IReadOnlyList<byte>>? Succeeded;

    public static event Action? Failed;

    /// <summary>While a lesson sets this, only the chain with exactly these cells counts, in any order.</summary>
    public static IReadOnlyList<byte>? PredefinedIndices { get; set; }

    /// <summary>The sauce that a chain of this length leaves behind, if any.</summary>
    public static BonusType? GetEarnedBonus(int length) => length switch
    {
        >= ComboLength => BonusType.ComboSauce,
        >= LavaLength => BonusType.LavaSauce,
        >= BombLength => BonusType.BombSauce,
        _ => null,
    };

    private static void CompleteSequence(List<byte> cells)
    {
        BonusManager.StopBonusHintAnimation(cells);
        if (PredefinedIndices is { } prescribed)
        {
            Judge(cells, cells.HasEqualElements(prescribed));
        }
        else if (cells.Count > 1)
        {
            // A pair counts when it holds a sauce; a secret sauce can only have been paired with a coloured chip.
            Judge(cells, cells.Count >= MinLength || cells.Exists(cell => Board.GetChip(cell) is IBonus));
            TapManager.SequenceCompleted();
        }
        else if (Board.GetChip(cells[0]) is var chip && chip.IsDoubleTappable())
        {
            TapManager.OnChipTapped(chip);
        }
        else
        {
            OnSequenceFailed();
        }
    }

    private static void Judge(List<byte> cells, bool counts)
    {
        if (counts)
            OnSequenceSucceeded(cells);
        else
            OnSequenceFailed();
    }

    private static void OnDoubleTapped(byte cell) => OnSequenceSucceeded([cell]);

    private static void OnSequenceFailed()
    {
        Failed?.Invoke();
        UnselectColor();
    }

    private static void OnSequenceSucceeded(List<byte> cells)
    {
        var bonus = GetEarnedBonus(cells.Count);
        if (bonus is { } type)
            BonusManager.AddCreationParams(new BonusCreationParams(type, cells[^1]));
        Board.SetInputState(false, InputChangingReason.HitStarted);

        var gathering = Tween.Sequence().Tag(Board.Session);
        foreach (var cell in bonus is null ? [] : cells)
        {
            Board.GetSlot(cell).View.PlayLightAnimation();
            gathering.Join(((ISelectable)Board.GetChip(cell)!).PlayMoveToBonusAnimation(cells[^1]));
        }

        gathering.OnComplete(() => StartMove(cells));
    }

    private static void StartMove(List<byte> cells)
    {
        Succeeded?.Invoke(cells);
        foreach (var cell in cells)
            Board.GetSlot(cell).View.PlayLightAnimationHide();

        var hasColor = _isColorSelected;
        UnselectColor();
        HitManager.HitSequence(cells, HitSource.Sequence, hasColor, _sequenceColor);
        BonusManager.PlayAnimation();
        FallManager.Fall();
    }
}
