namespace Kitchen.World;

public enum AnimationType
{
    Build,
    Destroy,
    Click,
}

/// <summary>How a location object appears, vanishes and answers a tap. A build or a destroy always reports its end.</summary>
public interface IAnimatable
{
    void PlayClick();

    /// <summary>With <paramref name="prepare"/> it only takes the state before the build, and reports nothing.</summary>
    void PlayBuild(Action? complete, bool prepare);

    void PlayDestroy(Action? complete);

    void OnAnimationCompleted();

    /// <summary>Stops without reporting, and shows the object whole and at rest.</summary>
    void Reset();
}
