namespace Kitchen.Boards;

/// <summary>Recognises two taps in a row on the same sauce, however far apart in time.</summary>
public static class TapManager
{
    private static Chip? _selectedChip;

    public static event Action<byte>? DoubleTapped;

    public static void OnChipTapped(Chip chip)
    {
        var isSecondTap = chip == _selectedChip;
        _selectedChip = isSecondTap ? null : chip;
        if (isSecondTap)
            DoubleTapped?.Invoke(chip.Index);
    }

    /// <summary>A longer chain came between the taps.</summary>
    public static void SequenceCompleted() => _selectedChip = null;
}
