namespace Kitchen.World;

/// <summary>Fades an object's sprites in or out one after another: for floors and rugs.</summary>
public sealed class TileAnimatable : StaggeredAnimatable
{
    public TileAnimatable() => Ease = Ease.OutQuad;

    /// <summary>The build fades out instead of in.</summary>
    public bool FadeOut { get; set; }

    protected override IEnumerable<IEnumerable<SpriteRenderer>> Batches => Node.Get<LocationObject>()!.SpriteRenderers.Chunk(1);

    public override void PlayBuild(Action? complete, bool prepare)
    {
        if (prepare)
            Hold(sprite => sprite.Alpha = FadeOut ? 1 : 0);
        else
            Stagger(sprite => sprite.TweenFade(FadeOut ? 0 : 1, Duration), complete);
    }

    public override void PlayDestroy(Action? complete) => Stagger(sprite => sprite.TweenFade(0, Duration), complete);

    /// <summary>Plays the build again from its beginning.</summary>
    public void Test()
    {
        PlayBuild(null, prepare: true);
        PlayBuild(null, prepare: false);
    }
}
