using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A paper bag with a band of tape for each layer. Clips carry the number of the top tape, from 0.</summary>
[Clips("Init", "{Idle,Disappear,Block}Tape{0-4}")]
public sealed class ToGoBagChipView : AnimatedChipView, IReleasable
{
    private const float TearingDepth = -2;
    private const float BurstDepth = -5;
    private const float BurstDuration = 0.633f;
    private const float ScaleAtGoal = 1.1f;

    private byte _layersCount;

    private int TopTape => _layersCount - 1;

    public void Init(byte layersCount)
    {
        _layersCount = layersCount;
        Rest();
    }

    /// <summary>Tears off the tape above those that are left.</summary>
    public void OnUpdated(byte layersCount, float delay)
    {
        _layersCount = layersCount;
        Animation.SetLocalPositionZ(TearingDepth);
        Animation.Play($"DisappearTape{layersCount}", delay: delay).OnComplete(Rest);
    }

    public void PlayBlockAnimation() => PlayAnimation($"BlockTape{TopTape}").OnComplete(Rest);

    /// <summary>Flies to the goal's row, and goes back to the pool.</summary>
    public Tween PlayFlightAnimation(Vector3 position) => Leave(this.PlayMoveToTargetAnimation(position, ScaleAtGoal));

    /// <summary>Bursts on the spot, and goes back to the pool.</summary>
    public Tween PlayDestroyAnimation() => Leave(Tween.Timer(BurstDuration).OnStart(() =>
    {
        SetLocalPositionZ(BurstDepth);
        PlayAnimation("DisappearTape0");
        FxManager.GetAndPlay(Effects.Core.ToGoBagDestroyFx, position: Position.WithZ(BurstDepth));
    }));

    public void OnReleased() => PlayAnimation("Init");

    // The board has forgotten a bag that is leaving, so its tween returns the view, also when the level ends first.
    private Tween Leave(Tween exit) => exit.Tag(Board.Session).OnEnd(Unload);

    private void Rest()
    {
        Animation.SetLocalPositionZ(0);
        PlayAnimation($"IdleTape{TopTape}");
    }
}
