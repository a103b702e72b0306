namespace Lanternfall.Game.Screens.Ui.Widgets;

/// <summary>Swaps the sprites of children for those of another collection, such as a translated one.</summary>
public static class QZ_UISpriteEditClass
{
    /// <summary>A path that names no child is passed over.</summary>
    /// <param name="sp">The sprite's name; by default that of the sprite which the child shows now.</param>
    public static void SetSprite(Node go, string path, SpriteAtlas data, string? sp = null)
    {
        if (go.Find(path)?.Require<SpriteRenderer>() is not { } sprite) return;
        sprite.Atlas = data;
        sprite.SpriteName = sp ?? sprite.SpriteName;
    }
}
