using Kitchen.Boards;

namespace Kitchen.Bonuses;

/// <summary>A sauce that hits a pattern of cells, and that other sauces set off: the bomb, the lava and the combo.</summary>
public abstract class BlastSauceChip(byte index, BlastSauceChipView view) : SauceChip(index, view), IBonusAffectable
{
    public void PlayBonusHintAnimation() => view.PlayBonusHintAnimation();

    public void StopBonusHintAnimation() => view.StopBonusHintAnimation();

    /// <summary>Takes the chip off the board, and keeps its cell busy for this long after the hit's delay.</summary>
    protected void Leave(HitData hit, float busyTime)
    {
        FallManager.SetEmploymentDuration(Index, hit.Delay + busyTime);
        Board.ForgetChip(this);
    }

    /// <summary>Leaves without a blast if the hit says that another sauce of the chain acts for this one.</summary>
    protected bool TryLeaveSilently(HitData hit, float busyTime)
    {
        if (hit.Source != HitSource.SilentBonusDestroy)
            return false;
        Leave(hit, busyTime);
        Unload();
        return true;
    }

    /// <summary>Plays the view's last animation after the hit's delay; the move does not end before it has.</summary>
    protected void Destroy(HitData hit, Func<Tween> animate)
    {
        // In this order, so that even an animation of no length starts before it ends.
        Board.StartChipDestroyAnimation(this, hit.Source, hit.Delay);
        animate().Delay(hit.Delay).OnComplete(() => Board.CompleteDestroyChipAnimation(this));
    }
}
