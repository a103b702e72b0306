/*
 * Each case picks one built package, damages its raw bytes or one entry inside it, and gives the
 * result to Package.Read. The type of the main asset then decides what is exercised: trees and
 * atlases are drawn by Show, textures are decoded, sounds are mixed by Play. One game serves case
 * after case, so Show and Play destroy their nodes when done.
 */
using System.IO.Compression;
using System.Text;
using Lanternfall.Engine.Desktop.Pictures;
using Lanternfall.Engine.Packages.Format;
using Lanternfall.Game.Screens.Tests;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Reads a damaged package and, if it is accepted, shows or plays what it holds.</summary>
sealed class PackageVictim : Victim
{
    readonly ScreenRun game = new();
    /// <summary>
    /// Grouped by folder, so that a folder of few packages is drawn as readily as one of many.
    /// </summary>
    readonly List<KeyValuePair<string, string>[]> folders =
        [.. BuiltPackages().GroupBy(package => Path.GetDirectoryName(package.Key)).Select(folder => folder.ToArray())];

    readonly List<KeyValuePair<string, string>> effects = [.. BuiltPackages("BattleEffect/")];

    /// <summary>Painting costs by the pixel.</summary>
    public PackageVictim() => Display.Resize(160, 90);

    public override TestRun Game => game;

    public override void Suffer(Mutator mutator)
    {
        var (path, file) = mutator.OneIn(3) ? mutator.AnyOf(effects) : mutator.AnyOf(mutator.AnyOf(folders));
        mutator.Note(path);
        var bytes = File.ReadAllBytes(file);
        // One case in five damages the packed bytes themselves. A null result, an atlas without
        // sprites or another kind of asset matches no branch, and the case ends there.
        switch (Package.Read(mutator.OneIn(5) ? mutator.Bytes(bytes) : Repack(bytes, mutator))?.MainAsset)
        {
            case ObjectTree tree: Show(tree.Instantiate(), mutator); break;
            case SpriteAtlas { Sprites.Count: > 0 } atlas: Show(Holding(atlas.Sprites), mutator); break;
            case Texture texture: texture.Read(PictureDecoder.Shared); break;
            case AudioClip sound: Play(sound); break;
        }
    }

    /// <summary>Damages one entry and packs all again, so that the checksums hold.</summary>
    static byte[] Repack(byte[] package, Mutator mutator)
    {
        using var archive = new ZipArchive(new MemoryStream(package));
        var definitions = archive.Entries.Where(IsDefinition).ToList();
        // Definitions are preferred in five draws of six; the sixth draws from all entries,
        // definitions included. A package without definitions also falls back to all entries.
        var chosen = mutator.AnyOf(definitions.Count > 0 && !mutator.OneIn(6) ? definitions : [.. archive.Entries]);
        mutator.Note(chosen.FullName);
        var writer = new PackageWriter();
        foreach (var entry in archive.Entries)
        {
            var bytes = new byte[entry.Length];
            using (var stream = entry.Open()) stream.ReadExactly(bytes);
            // One chosen entry in twenty keeps its bytes but gets a name that steps up a folder
            // and carries the escapee mark, which Ordeal searches for after the case.
            if (entry != chosen) writer.Add(entry.FullName, bytes);
            else if (mutator.OneIn(20)) writer.Add("../" + mutator.Escapee + Path.GetExtension(entry.Name), bytes);
            else if (!IsDefinition(entry)) writer.Add(entry.FullName, mutator.Bytes(bytes));
            else writer.Add(entry.FullName, mutator.Text(Encoding.UTF8.GetString(bytes)));
        }

        return writer.ToBytes();
    }

    static bool IsDefinition(ZipArchiveEntry entry) => Path.GetExtension(entry.Name) is PackageFormat.Tree or PackageFormat.Atlas;

    static Node Holding(IEnumerable<Sprite> sprites) => Stage.Add(
        new Node("Sprites").Add([.. sprites.Select(sprite => new Node("Sprite").With(new SpriteRenderer { Sprite = sprite }))]));

    void Show(Node node, Mutator mutator)
    {
        const float LongFrame = 0.2f;
        node.SetLayerOfSubtree(QZ_Define.UI_LAYER);
        if (node.Get<ClipPlayer>() is { Clips.Count: > 0 } player) player.Play(mutator.AnyOf(player.Clips).Name);
        // Eight frames of 0.2 advance the game by 1.6 in all.
        for (var frame = 0; frame < 8; frame++)
        {
            game.Run.Step(LongFrame);
            Display.Draw();
        }

        if (mutator.OneIn(10)) game.Picture();
        node.Destroy();
        // Comes after the node is destroyed, which until then still holds the assets.
        Resources.UnloadUnused();
    }

    void Play(AudioClip sound)
    {
        var source = game.Place(new AudioSource { Clip = sound, Loop = true });
        source.Play();
        // The clip loops, so one shorter than this buffer is also read across its end.
        Mixer.Current.Mix(new float[Mixer.SampleRate / 4]);
        source.Node.Destroy();
    }
}
