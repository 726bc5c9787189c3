namespace Kitchen.Bonuses;

/// <summary>The spark that flies from a secret sauce to a target, or from the meter to a new secret sauce.</summary>
public sealed class SecretSauceActionFx : FlyingSpark
{
    public Tween PlayActionFxAnimation(Vector3 target) =>
        Fly(target, SecretSauceChip.SecretSauceSpawnDuration, Ease.InOutSine, Ease.InSine, lingering: 2);
}
