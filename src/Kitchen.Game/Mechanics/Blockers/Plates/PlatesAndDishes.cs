using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A plate that traps the chip on its cell. One hit cuts all its tape, and the next breaks it.</summary>
public sealed class PlatesAndDishes : CellElement
{
    private const float TrappedScale = 1.4f;
    private const float FreedScale = 1.56f;

    private readonly List<PlatesAndDishesConnector> _cutConnectors = [];
    private Chip? _chip;

    public PlatesAndDishes(byte index)
        : base(index)
    {
        View = TakeView<PlatesAndDishesView>(BoardView.PlatesAndDishesContainer, index.GetSlotPosition());
        View.ConnectorDisappearEventFired += DropConnectors;
    }

    public PlatesAndDishesView View { get; }

    // A freed chip may be cleared, and its view reused, before the plate has finished breaking.
    private Node? HeldView => _chip?.BaseView.Node is { } node && node.Parent == View.TokenContainer ? node : null;

    public void TrapChip()
    {
        _chip = Board.GetChip(Index);
        _chip?.BaseView.SetParent(View.TokenContainer, Vector3.Zero, new Vector3(TrappedScale, TrappedScale, 1));
    }

    public void AffectIndexBlockerForSequence(bool hasConnectors)
    {
        DropConnectors();
        View.PlayAnimation(hasConnectors ? "BlockTape" : "Block");
    }

    /// <summary>Loses its tape; the given connectors go when the clip says so.</summary>
    public void DestroyConnectors(IEnumerable<PlatesAndDishesConnector> connectors, float delay)
    {
        _cutConnectors.AddRange(connectors);
        View.Animation.Play("Action", delay: delay);
        After(delay, SoundManager.Mechanics.PlatesAndDishes.PlayConnectorDisappearStartedSound);
    }

    public void Destroy(float delay)
    {
        DropConnectors();
        var length = View.Animation.Play("Disappear", delay: delay).Length;
        Tween.To(() => TrappedScale, scale => HeldView?.SetScaleXY(scale), FreedScale, length)
            .Delay(delay)
            .Ease(Ease.OutBack)
            .Tag(View.Node)
            .OnStart(SoundManager.Mechanics.PlatesAndDishes.PlayDestroyStartedSound)
            .OnComplete(() =>
            {
                UntrapChip();
                Unload();
            });
    }

    protected override void OnUnloaded() => View.ConnectorDisappearEventFired -= DropConnectors;

    private void UntrapChip()
    {
        if (HeldView is not { } view)
            return;

        view.Parent = BoardView.ChipsContainer;
        view.SetLocalPositionZ(0).SetScale(1);
    }

    // Also called before any clip that could replace the cutting one ahead of its event.
    private void DropConnectors()
    {
        _cutConnectors.ForEach(connector => connector.Destroy(Index));
        _cutConnectors.Clear();
    }
}
