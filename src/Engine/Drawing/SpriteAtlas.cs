namespace Lanternfall.Engine.Drawing;

/// <summary>A named collection of sprites, usually packed on one texture.</summary>
public sealed class SpriteAtlas
{
    readonly Dictionary<string, Sprite> byName = [];

    public SpriteAtlas(string name, IEnumerable<Sprite> sprites)
    {
        Name = name;
        foreach (var sprite in sprites) byName[sprite.Name] = sprite;
    }

    public string Name { get; }

    public IReadOnlyCollection<Sprite> Sprites => byName.Values;

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);
}
