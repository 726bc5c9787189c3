namespace Kitchen.World;

/// <summary>Grows an object's sprites row by row: for beds of flowers and vegetables.</summary>
public sealed class TileRowAnimatable : StaggeredAnimatable
{
    public TileRowAnimatable() => Ease = Ease.Linear;

    public List<List<SpriteRenderer>> RowsSprites { get; set; } = [];

    protected override IEnumerable<IEnumerable<SpriteRenderer>> Batches => RowsSprites;

    public override void PlayBuild(Action? complete, bool prepare)
    {
        if (prepare)
            Hold(sprite => sprite.Scale = Vector3.Zero);
        else
            Stagger(sprite => sprite.TweenScale(Vector3.One, Duration), complete);
    }

    public override void PlayDestroy(Action? complete) => complete?.Invoke();

    /// <summary>Takes its rows from the template that the sprites were made from, and gives plants time to spring up.</summary>
    internal TileRowAnimatable WithRows(ObjectTemplate template, IReadOnlyList<SpriteRenderer> sprites)
    {
        RowsSprites =
            [.. template.Pieces.Zip(sprites).GroupBy(pair => pair.First.Row, pair => pair.Second, (_, row) => row.ToList())];
        (Interval, Duration, Ease) = (0.14f, 0.3f, Ease.OutBack);
        return this;
    }
}
