namespace Lanternfall.Engine.Drawing;

/// <summary>The atlases of this run, through which a bare sprite name is resolved.</summary>
public static class Atlases
{
    static readonly PerRun<Registry> Current = new(() => new Registry());

    /// <summary>Makes the atlas's sprites known by name, in place of earlier ones of the same names.</summary>
    public static void Add(SpriteAtlas atlas)
    {
        foreach (var sprite in atlas.Sprites) Current.Value.Sprites[sprite.Name] = sprite;
    }

    /// <summary>The built-in atlases are read at the first name that no added atlas has.</summary>
    public static Sprite? Find(string name)
    {
        var registry = Current.Value;
        if (!registry.Sprites.ContainsKey(name) && !registry.HasBuiltIn)
        {
            registry.HasBuiltIn = true;
            foreach (var sprite in Resources.LoadAll<SpriteAtlas>("Atlases").SelectMany(atlas => atlas.Sprites))
            {
                sprite.Texture.IsLasting = true;
                registry.Sprites.TryAdd(sprite.Name, sprite);
            }
        }

        return registry.Sprites.GetValueOrDefault(name);
    }

    sealed class Registry
    {
        public readonly Dictionary<string, Sprite> Sprites = [];
        public bool HasBuiltIn;
    }
}
