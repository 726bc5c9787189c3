using System.Collections.Concurrent;

namespace Kitchen.Content;

/// <summary>Every sprite of a build, drawn by hand or baked by a step.</summary>
public sealed class SpriteCatalog
{
    private readonly ConcurrentDictionary<string, SpriteSource> _sprites = new();

    /// <summary>The sprites in order of name.</summary>
    public IReadOnlyList<SpriteSource> All => [.. _sprites.Values.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)];

    public bool Contains(string name) => _sprites.ContainsKey(name);

    public SpriteSource? Find(string name) => _sprites.GetValueOrDefault(name);

    public void Add(SpriteSource sprite)
    {
        if (_sprites.TryAdd(sprite.Name, sprite))
            return;

        var first = _sprites[sprite.Name];
        throw sprite.Error($"the sprite '{sprite.Name}' is already defined at {first.File}({first.Line})");
    }
}
