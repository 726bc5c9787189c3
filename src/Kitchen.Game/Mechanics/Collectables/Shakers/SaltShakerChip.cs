using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A shaker that no hit affects; it falls with the food until it lands on an exit.</summary>
public sealed class SaltShakerChip : Chip, IFallable, IBlockable
{
    public SaltShakerChip(byte index)
        : base(index) => SetViewDefaultParameters();

    public SaltShakerChipView View { get; } = Recycler.Get<SaltShakerChipView>();

    public override ChipView BaseView => View;

    public override void Hit(HitData hitData)
    {
    }

    public void ChangeIndexByFalling(byte newIndex) => Index = newIndex;

    /// <summary>The board has given the shaker up on its way to an exit, so it must unload itself with the level.</summary>
    public void OnDroppedOut() => Board.LevelUnloaded += Unload;

    public override void Unload()
    {
        Board.LevelUnloaded -= Unload;
        base.Unload();
    }

    public void PlayFallCompleteAnimation(byte currentIndex, byte fallHeight)
    {
        if (Board.SaltShakerOuts.Contains(currentIndex))
        {
            OnOutFound();
            return;
        }

        View.PlayActionAnimation();
        View.PlayFallCompleteAnimation(currentIndex, fallHeight);
    }

    public void PlayBlockAnimation() => View.PlayBlockAnimation();

    private void OnOutFound()
    {
        Board.LevelUnloaded -= Unload;
        SoundManager.Mechanics.SaltShaker.OnDestroyStarted();
        Board.StartChipDestroyAnimation(this, HitSource.SaltShakerOut);
        View.PlayDestroyTargetAnimation(TargetsManager.GetTargetPosition(this), () => Board.CompleteDestroyChipAnimation(this));
    }
}
