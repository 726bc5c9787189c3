namespace Kitchen.Engine;

/// <summary>A component that advances once a frame while it is running, after tweens and before late updates.</summary>
public interface IAnimated
{
    void Animate(float delta);
}
