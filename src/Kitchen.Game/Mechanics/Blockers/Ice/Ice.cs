using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>One to three layers frozen onto a chip. Thin ice falls with its chip; the thickest holds it in place.</summary>
public sealed class Ice : CellElement
{
    private const byte FallBlockedLayersCount = 3;

    private Chip _chip;
    private readonly IceView _view;

    public Ice(Chip chip, byte layersCount)
        : base(chip.Index)
    {
        (_chip, LayersCount) = (chip, layersCount);
        _view = TakeView<IceView>(chip.BaseView.ModifierContainer, Vector3.Zero);
        _view.UpdateState(layersCount);
    }

    public static event Action<Ice>? DestroyStarted;

    /// <summary>Raised when the last layer has finished shrinking; the chip is covered until then.</summary>
    public static event Action<Ice>? Destroyed;

    public byte LayersCount { get; private set; }

    public bool BlocksFalls => LayersCount >= FallBlockedLayersCount;

    /// <summary>Freezes the chip that has taken the place of the one that was frozen, such as a bomb of the burner.</summary>
    public void Cover(Chip chip)
    {
        _chip = chip;
        _view.PlaceUnder(chip.BaseView.ModifierContainer);
    }

    /// <summary>Catches up with a chip that fell.</summary>
    public void OnMoveCompleted() => Index = _chip.Index;

    /// <summary>Does nothing, since the ice hangs on its chip and leaves with it.</summary>
    public override void Hide(float delay)
    {
    }

    public void RemoveLayer()
    {
        // The next move can come while the last layer is still shrinking.
        if (LayersCount == 0)
            return;

        _view.UpdateState(--LayersCount);
        _view.PlayShatter();
        if (LayersCount == 0)
            Destroy();
    }

    private void Destroy()
    {
        DestroyStarted?.Invoke(this);
        _view.PlayDestroyAnimation().Tag(_view.Node).OnComplete(() =>
        {
            Destroyed?.Invoke(this);
            Unload();
        });
    }
}
