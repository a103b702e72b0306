/*
 * Collects the pictures for the contact sheets from a built content folder. Of lists the packages
 * and the served PNG files whose paths begin with the given start, and its overload turns each
 * package's main asset into previews according to its type. Textures and sprites are taken as they
 * are, while object trees are instantiated and photographed by one shared Studio. The folder name
 * given to a preview decides which sheet it lands on.
 */
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Packages;
using Lanternfall.Engine.Scenes;
using SkiaSharp;

namespace Lanternfall.ContentBuilder.Sheets;

/// <summary>Chooses the pictures that show each built asset.</summary>
static class Previews
{
    /// <summary>
    /// Seconds into the effect, closer together at the start than towards the end.
    /// </summary>
    static readonly float[] EffectMoments = [0.05f, 0.15f, 0.3f, 0.45f, 0.65f, 0.9f];
    /// <summary>
    /// The fixed views give all assets of a kind the same scale, so that their sizes can be
    /// compared across a sheet.
    /// </summary>
    static readonly Rect EffectView = new(-5, -5, 10, 10);
    static readonly Rect CardEffectView = new(-300, -300, 600, 600);
    static readonly Rect FigureView = new(-4.2f, -0.6f, 9.4f, 8.6f);

    public static List<Preview> Of(string contentFolder, string pathStart)
    {
        var built = new SourceFolder(contentFolder);
        using var studio = new Studio(contentFolder);
        // Built-in assets come first, so where both folders hold the same path, DistinctBy keeps
        // the built-in one.
        var packages = Assets("builtin").Concat(Assets("packages"))
            .Where(asset => asset.Path.StartsWith(pathStart, StringComparison.Ordinal))
            .DistinctBy(asset => asset.Path)
            .SelectMany(asset => Of(studio, Path.GetDirectoryName(asset.Path)!, Path.GetFileName(asset.Path),
                Package.Parse(built.Read(asset.File)!).MainAsset));

        // The local server hands out its own pictures too: banners, and those of the notices.
        var served = built.Find("server", ".png").Where(file => file.StartsWith(pathStart, StringComparison.Ordinal))
            .Select(file => new Preview(Path.GetDirectoryName(file)!, Path.GetFileNameWithoutExtension(file),
                SKImage.FromEncodedData(built.Read(file))));
        // Both sequences are lazy. Spreading them into a list here takes every shot before the
        // studio is disposed on return.
        return [.. packages, .. served];

        IEnumerable<(string File, string Path)> Assets(string folder) =>
            built.Find(folder, PackageFormat.Extension).Select(file => (file, SourceFolder.NameOf(file, folder)));
    }

    /// <param name="name">That of the asset, which a copy under another name does not share with its original.</param>
    static IEnumerable<Preview> Of(Studio studio, string folder, string name, object? asset) => asset switch
    {
        Texture picture => [new Preview(folder, name, studio.ImageOf(picture))],
        SpriteAtlas atlas => atlas.Sprites.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)
            .Select(sprite => new Preview($"{folder}/{name}", sprite.Name, studio.ImageOf(sprite))),
        ObjectTree { Definition.Parts: not null } figure =>
        [
            new Preview(folder, name, studio.Shoot(figure, seconds: 0, FigureView)),
            new Preview(folder + "/Striking", name, studio.Shoot(figure, seconds: 0.4f, FigureView, Strike)),
        ],
        ObjectTree effect when folder == "BattleEffect" => EffectMoments.Select(seconds =>
            new Preview(folder, $"{name} {seconds} s", studio.Shoot(effect, seconds, ViewOf(effect)))),
        ObjectTree scenery => [new Preview(folder, name, studio.Shoot(scenery, seconds: 2, view: null))],
        _ => [],
    };

    /// <summary>An effect that plays on a card is measured in layout units, not those of the field.</summary>
    static Rect ViewOf(ObjectTree effect) => effect.Definition.Unit == 1 ? CardEffectView : EffectView;

    /// <summary>
    /// Shoot calls this before it runs the clock, so the 0.4 seconds are counted from the start of
    /// the attack.
    /// </summary>
    static void Strike(Node figure) => figure.Require<Figure>().Play("Attack1");
}
