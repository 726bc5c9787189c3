using Kitchen.Bonuses;
using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>Turns a drag across the board into a chain of chips, judges it on release, and starts the move.</summary>
public static partial class SequenceManager
{
    private static readonly Stack<SequenceConnectionData> Links = [];
    private static readonly List<byte> Indices = [];
    private static bool _isColorSelected;
    private static ChipColor _sequenceColor;
    private static bool _isConnectorFlipY;
    private static byte _hoveredIndex = Cells.None;

    /// <summary>Raised when the first chip of a chain is touched, before its link is added.</summary>
    public static event Action? Started;

    public static event Action<SequenceConnectionData>? ConnectionCreated;

    /// <summary>Raised for every link that a backtrack, a release or a drop removes.</summary>
    public static event Action<SequenceConnectionData>? ConnectionForgotten;

    /// <summary>Raised when the chain has grown or shrunk under the pointer.</summary>
    public static event Action<IReadOnlyList<byte>>? Updated;

    public static event Action<IReadOnlyList<byte>>? Added;

    public static event Action<ChipColor>? ColorSelected;

    public static event Action? ColorUnselected;

    /// <summary>Raised when a chain being drawn was taken away without being judged.</summary>
    public static event Action? Dropped;

    /// <summary>The cells of the chain being drawn, in the order they joined.</summary>
    public static IReadOnlyList<byte> SequenceIndices => Indices;

    public static void Initialize()
    {
        Board.InputStateChanged += (isEnabled, _) => SetListening(isEnabled);
        Board.LevelUnloaded += OnLevelUnloaded;
        Application.FocusChanged += _ => DropSequence();
    }

    /// <summary>Takes back a chain whose release will never come.</summary>
    public static void DropSequence()
    {
        _hoveredIndex = Cells.None;
        if (Links.Count == 0)
            return;

        ForgetAllConnections();
        BonusManager.StopBonusHintAnimation([]);
        UnselectColor();
        Dropped?.Invoke();
    }

    private static void OnLevelUnloaded()
    {
        SetListening(false);

        // A chain that was still gathering has left its colour behind.
        _isColorSelected = false;
    }

    private static void SetListening(bool isEnabled)
    {
        // Input may be switched on twice in a row, and the handlers must not pile up.
        InputManager.ControlTouched -= OnControlTouched;
        InputManager.ControlUnpressed -= OnControlUnpressed;
        TapManager.DoubleTapped -= OnDoubleTapped;
        if (!isEnabled)
        {
            DropSequence();
            return;
        }

        InputManager.ControlTouched += OnControlTouched;
        InputManager.ControlUnpressed += OnControlUnpressed;
        TapManager.DoubleTapped += OnDoubleTapped;
    }

    private static void OnControlTouched(Control control)
    {
        if (control is not SlotView { Index: var cell } || cell == _hoveredIndex)
            return;

        _hoveredIndex = cell;
        var chip = Board.Chips.GetValueOrDefault(cell);
        (chip as IBlockable)?.PlayBlockAnimation();
        if (!chip.IsSequenceIncludable())
            return;

        if (BlockersManager.IsIndexBlockedForSequence(cell))
            BlockersManager.AffectIndexBlockerForSequence(cell);
        else if (!Links.TryPeek(out var last))
            StartSequence(chip);
        else if (cell == last.From)
            RemovePreviousConnection();
        else if (!Indices.Contains(cell) && cell.IsAround(last.To))
            Step(last.To, chip);
    }

    private static void OnControlUnpressed()
    {
        List<byte> cells = [.. Indices];
        ForgetAllConnections();
        if (cells.Count > 0)
            CompleteSequence(cells);
        _hoveredIndex = Cells.None;
    }

    private static void StartSequence(Chip chip)
    {
        Started?.Invoke();
        CreateConnection(new SequenceConnectionData(chip));
    }

    private static void Step(byte from, Chip chip)
    {
        if (BlockersManager.IsDirectionBlockedForSequence(chip.Index, from))
        {
            BlockersManager.AffectDirectionBlockerForSequence(chip.Index, from);
        }
        else if (Fits(chip))
        {
            var connector = SequenceConnectorView.Connect(from, chip.Index, _isConnectorFlipY);
            _isConnectorFlipY = !_isConnectorFlipY;
            CreateConnection(new SequenceConnectionData(chip, from, connector));
        }
    }

    // Sauces match any colour. The secret sauce needs a colour to act on: it ends a coloured chain, or leads one chip.
    private static bool Fits(Chip chip)
    {
        if (Links.Any(link => link.Chip.IsSauce(BonusType.SecretSauce)))
            return Links.Count == 1 && chip is ColoredChip;
        if (chip.IsSauce(BonusType.SecretSauce))
            return _isColorSelected;
        return chip is not ColoredChip || !_isColorSelected || chip.HasColor(_sequenceColor);
    }

    private static void CreateConnection(SequenceConnectionData link)
    {
        ConnectionCreated?.Invoke(link);
        Links.Push(link);
        Indices.Add(link.To);
        if (!_isColorSelected && link.Chip is ColoredChip colored)
            SelectColor(colored.Color);

        ((ISelectable)link.Chip).OnSelected();
        Board.GetSlot(link.To).View.OnSelected();
        BonusManager.ShowSequenceBonusHint(Indices, _isColorSelected, _sequenceColor);
        Updated?.Invoke(Indices);
        Added?.Invoke(Indices);
        RequestHapticFeedback();
        SoundManager.Sequence.PlayTokenAddedSound(Indices);
    }

    private static void RemovePreviousConnection()
    {
        var link = Links.Pop();
        _isConnectorFlipY = !_isConnectorFlipY;
        ((ISelectable)link.Chip).OnRemoved();
        if (_isColorSelected && !Links.Any(each => each.Chip is ColoredChip))
            UnselectColor();

        ForgetConnection(link);
        Updated?.Invoke(Indices);
    }

    private static void ForgetAllConnections()
    {
        while (Links.TryPop(out var link))
        {
            ForgetConnection(link);
            ((ISelectable)link.Chip).OnUnselected();
        }
    }

    private static void ForgetConnection(SequenceConnectionData link)
    {
        link.ConnectorView?.Unload();
        Board.GetSlot(link.To).View.OnUnselected();
        Indices.Remove(link.To);
        BonusManager.ShowSequenceBonusHint(Indices, _isColorSelected, _sequenceColor);
        ConnectionForgotten?.Invoke(link);
    }

    private static void SelectColor(ChipColor color)
    {
        _isColorSelected = true;
        _sequenceColor = color;
        foreach (var chip in Board.Chips.Values.OfType<ColoredChip>())
            chip.OnSelectedColor(color);
        ColorSelected?.Invoke(color);
    }

    private static void UnselectColor()
    {
        _isColorSelected = false;
        foreach (var chip in Board.Chips.Values.OfType<ColoredChip>())
            chip.OnUnselectedColor();
        ColorUnselected?.Invoke();
    }

    private static void RequestHapticFeedback()
    {
        HapticFeedbackType? feedback = Indices.Count switch
        {
            BombLength => HapticFeedbackType.Light,
            LavaLength => HapticFeedbackType.Heavy,
            ComboLength => HapticFeedbackType.Double,
            _ => null,
        };
        if (feedback is { } type)
            HapticFeedback.Vibrate(type);
    }
}
