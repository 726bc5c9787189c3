using Kitchen.Boards;

namespace Kitchen.Bonuses;

/// <summary>The sparkle and the burst, in its own colour, on a chip that a secret sauce has chosen.</summary>
public sealed class SecretSauceChipAffectionFx : LevelFx
{
    private const float Depth = -5;

    [Bind] private ParticleEmitter _sparkleFx = null!;
    [Bind] private ParticleEmitter _chargeOrbFx = null!;
    [Bind] private ParticleEmitter _explosionFx = null!;
    [Bind] private ParticleEmitter _novaFx = null!;

    // One gradient for each chip colour, in the order of their numbers.
    [Setting] private List<Gradient> _orbGradients = [];
    [Setting] private List<Gradient> _softExplosionGradients = [];
    [Setting] private List<Gradient> _novaGradients = [];

    public void PlaySparkleAnimation(ChipColor color)
    {
        LocalPosition = new Vector3(0, 0, Depth);
        _sparkleFx.ColorOverLife = _chargeOrbFx.ColorOverLife = _orbGradients[(int)color];
        _explosionFx.ColorOverLife = _softExplosionGradients[(int)color];
        _novaFx.ColorOverLife = _novaGradients[(int)color];
        _sparkleFx.Play();
    }

    /// <summary>Bursts in the colour of the sparkle, and goes back to the pool when that is over or its chip is gone.</summary>
    public async Routine PlayExplosionFxAnimation()
    {
        _sparkleFx.Stop(clear: true);
        _explosionFx.Play();
        await Wait.While(() => _explosionFx.IsAlive && Node.IsActiveInTree).InLevel();
        Unload();
    }
}
