namespace Kitchen.World;

/// <summary>Animates an object by tweening its sprites in batches, each a little after the one before. It ignores taps.</summary>
public abstract class StaggeredAnimatable : Component, IAnimatable
{
    public float Interval { get; set; } = 0.05f;

    public float Duration { get; set; } = 0.1f;

    public Ease Ease { get; set; }

    protected abstract IEnumerable<IEnumerable<SpriteRenderer>> Batches { get; }

    public void PlayClick()
    {
    }

    public abstract void PlayBuild(Action? complete, bool prepare);

    public abstract void PlayDestroy(Action? complete);

    public void OnAnimationCompleted()
    {
    }

    public void Reset() => Hold(sprite => (sprite.Alpha, sprite.Scale) = (1, Vector3.One));

    /// <summary>Stops what is playing and puts every sprite in some state.</summary>
    protected void Hold(Action<SpriteRenderer> set)
    {
        this.KillTweens();
        foreach (var sprite in Batches.SelectMany(batch => batch))
            set(sprite);
    }

    protected void Stagger(Func<SpriteRenderer, Tween> tween, Action? complete)
    {
        this.KillTweens();
        if (!Batches.Any())
        {
            complete?.Invoke();
            return;
        }

        var sequence = Tween.Sequence().Tag(this).OnComplete(complete);
        foreach (var (index, batch) in Batches.Index())
        {
            foreach (var sprite in batch)
                sequence.Insert(index * Interval, tween(sprite).Ease(Ease));
        }
    }
}
