/*
 * Holds a bag's layer count and passes hits to ToGoBagsManager, which refuses covered bags and
 * second hits in a move before it calls NearbyHit. That tears one tape, or at zero starts the
 * bag's exit, after which the manager drops the bag from its list and the board.
 */
using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A taped bag that stays on its cell until its last tape is off, and then flies to its goal or bursts.</summary>
public sealed class ToGoBagChip : Chip, IHammerAffectable, IBlockable
{
    private const float BusyAfterLastLayer = 0.4f;

    public ToGoBagChip(byte index, byte layersCount)
        : base(index)
    {
        LayersCount = layersCount;
        View.Init(layersCount);
        SetViewDefaultParameters();
    }

    public ToGoBagChipView View { get; } = Recycler.Get<ToGoBagChipView>();

    public byte LayersCount { get; private set; }

    public override ChipView BaseView => View;

    public override void Hit(HitData hitData)
    {
        if (hitData.Source is HitSource.BombSauce or HitSource.LavaSauce or HitSource.ComboSauce or HitSource.HammerBooster)
            ToGoBagsManager.HitToGoBag(this, hitData.Delay);
    }

    public void AffectByHammer() => HitManager.HitIndex(Index, HitSource.HammerBooster);

    public void PlayBlockAnimation() => View.PlayBlockAnimation();

    /// <summary>Loses a layer.</summary>
    public void NearbyHit(float delay)
    {
        SoundManager.Mechanics.ToGoBag.PlayHitReceivedSound();
        // From 3 layers the count drops to 2, and the view tears tape 2, the top one counted from
        // 0. From 1 it drops to 0 and goes on to the exit.
        if (--LayersCount > 0)
        {
            View.OnUpdated(LayersCount, delay);
            return;
        }

        FallManager.SetEmploymentDuration(Index, BusyAfterLastLayer);
        Board.StartChipDestroyAnimation(this, HitSource.NearbyDestroy, delay);
        var exit = TargetsManager.IsTargetExists(this, out var goal)
            ? View.PlayFlightAnimation(goal)
            : View.PlayDestroyAnimation();
        // Reported when the exit completes, by flight or burst alike; ToGoBagChipTarget counts on
        // this.
        exit.Delay(delay).OnComplete(() => Board.CompleteDestroyChipAnimation(this));
    }
}
