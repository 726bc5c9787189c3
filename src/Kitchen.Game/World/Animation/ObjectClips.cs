namespace Kitchen.World;

/// <summary>The clips of one object, each of which it may lack.</summary>
public sealed record ObjectClips(ObjectClip? Click, ObjectClip? Build, ObjectClip? Destroy)
{
    public AnimationObject? BuildingAnimation { get; private set; }

    /// <summary>Makes the clips known to a player.</summary>
    public void Init(ClipPlayer player)
    {
        foreach (var clip in new[] { Click, Build, Destroy }.OfType<ObjectClip>())
            player.AddClip(clip);
        BuildingAnimation = Build is null ? null : new AnimationObject(player, Build);
    }

    public bool Contains(AnimationType type) => type switch
    {
        AnimationType.Build => Build,
        AnimationType.Destroy => Destroy,
        AnimationType.Click => Click,
        _ => null,
    } is not null;
}

/// <summary>One clip on one player, with a callback for its end.</summary>
public sealed class AnimationObject(ClipPlayer? animation, ObjectClip? animationClip)
{
    private Action? _completed;

    public event Action? StartPlay;

    /// <summary>Holds the clip on its first frame.</summary>
    public void Pre()
    {
        if (animationClip is not null)
            animation?.Play(animationClip.Name, speed: 0);
    }

    /// <summary>Without a player or a clip, the callback runs at once.</summary>
    public void Play(Action? complete)
    {
        _completed = complete;
        if (animation is null || animationClip is null)
        {
            OnCompleted();
            return;
        }

        animation.Play(animationClip.Name);
        StartPlay?.Invoke();
    }

    public void OnCompleted() => _completed?.Invoke();
}
