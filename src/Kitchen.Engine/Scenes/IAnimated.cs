namespace Kitchen.Engine;

/// <summary>
/// A component that advances once a frame while its node is active, enabled or not, after tweens and before late updates.
/// </summary>
public interface IAnimated
{
    void Animate(float delta);
}
