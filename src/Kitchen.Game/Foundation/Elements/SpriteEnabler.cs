namespace Kitchen.Foundation;

/// <summary>Switches on every sprite at and below its node whenever it is enabled.</summary>
public sealed class SpriteEnabler : Component
{
    protected override void OnEnable()
    {
        foreach (var sprite in Node.GetAll<SpriteRenderer>())
            sprite.Show();
    }
}
