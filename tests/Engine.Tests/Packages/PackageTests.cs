/*
 * Checks how packages are read and turned into texts, sprites and object trees, and how Resources
 * picks its files. Tests that need files start a TestRun, write bytes built by PackageWriter into
 * its data folder, and open them by path or through a Transfer, stepping the run before they look
 * at the transfer's package. The damage and refusal tests hand bytes straight to Package.Read,
 * where null means the whole package was refused.
 */
using Lanternfall.Engine.Http;
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Tests.Packages;

public sealed class PackageTests
{
    /// <summary>
    /// Trees refer to this sprite as "dot". Its 8 pixels at 4 pixels per unit make it 2 units wide
    /// and high, the size the tree test expects.
    /// </summary>
    const string Atlas = """{"sprites":[{"name":"dot","page":"page","x":0,"y":0,"width":8,"height":8,"pixelsPerUnit":4}]}""";

    [Theory]
    [InlineData("file://")]
    [InlineData("file:///")]
    public void A_package_is_read_at_once_or_by_address_and_never_from_an_old_file(string scheme)
    {
        using var run = new TestRun();
        Files.WriteBytes("/GameData/T.gdpack", PackageWriter.Text("T", "old"));
        Assert.Equal("old", Package.Open("/GameData/T.gdpack")?.Main<TextAsset>()?.Text);

        // Overwrites the path that was just opened, so a result kept from the first read would
        // show up as "old".
        Files.WriteBytes("/GameData/T.gdpack", new PackageWriter().Add("T.txt", "新").Add("U.txt", "other").ToBytes());
        var transfer = Transfer.Get(scheme + Files.DataFolder + "/GameData/T.gdpack");
        run.Step();
        var package = transfer.Package!;

        Assert.Equal(("新", "other"), (package.Main<TextAsset>()?.Text, package.Load<TextAsset>("U")?.Text));
        // U exists but holds text, so asking for it as another type gives null rather than an
        // exception.
        Assert.Null(package.Load<AudioClip>("U"));
        Assert.Null(Package.Open("/GameData/../../T.gdpack"));
    }

    /// <summary>A package may hold as much as its format allows, far more than any other file of the data folder.</summary>
    [Fact]
    public void A_package_larger_than_any_other_file_is_read_at_once_and_by_address()
    {
        using var run = new TestRun();
        // The binary entry alone is one byte over the limit for whole files before it is packed.
        var music = new PackageWriter().Add("Long.txt", "a long tune").Add("Long.bin", new byte[WholeFile.MostBytes + 1]);
        Files.WriteBytes("/BGM/Long.gdpack", music.ToBytes());

        Assert.Equal("a long tune", Package.Open("/BGM/Long.gdpack")?.Main<TextAsset>()?.Text);
        using var transfer = Transfer.Get("file://" + Files.DataFolder + "/BGM/Long.gdpack");
        run.Step();
        Assert.Equal("a long tune", transfer.Package?.Main<TextAsset>()?.Text);
    }

    [Fact]
    public void Damage_anywhere_gives_no_package_or_the_right_text()
    {
        var intact = new PackageWriter().Add("T.txt", "the text"u8.ToArray()).ToBytes();
        for (var i = 0; i < intact.Length; i++)
        {
            // A fresh copy keeps the damage to one byte per round; XOR with 0xFF flips all eight
            // bits, so the byte is certain to change.
            var damaged = intact.ToArray();
            damaged[i] ^= 0xFF;
            Assert.True(Package.Read(damaged)?.Main<TextAsset>()?.Text is null or "the text", $"byte {i}");
            // The cuts run from an empty array to one byte short of the full package, and all must
            // be refused.
            Assert.Null(Package.Read(intact[..i]));
        }

        Assert.Null(Package.Read(PackageWriter.Text("Bomb", new string(' ', PackageFormat.MaxBytes + 1))));
    }

    /// <summary>
    /// Each tree is valid JSON. TreePackage wraps it just as it wraps the tree accepted below, so a
    /// null result comes from the tree itself, at reading time and not at Instantiate.
    /// </summary>
    [Theory]
    [InlineData("""{"component":"System.Diagnostics.Process"}""")]
    [InlineData("""{"picture":"missing"}""")]
    [InlineData("""{"children":[null]}""")]
    [InlineData("""{"particles":{"picture":"dot","colors":["red"]}}""")]
    [InlineData("""{"clips":{"A":{"length":1,"tracks":{"Nobody.x":[[0,1]]}}}}""")]
    public void A_tree_that_could_not_be_built_is_refused_with_its_package(string tree) =>
        Assert.Null(Package.Read(TreePackage(tree)));

    [Fact]
    public void A_tree_builds_its_nodes_and_plays_its_first_clip()
    {
        using var run = new TestRun();
        var root = Package.Read(TreePackage("""
            {
              "layer": 9,
              "children": [{ "name": "Dot", "picture": "dot", "position": [1, 2], "scale": 3, "rotation": 90, "box": [4, 5] }],
              "clips": { "Rise": { "length": 0.1, "tracks": { "Dot.y": [[0, 0], [0.1, 10, "out"]] } } }
            }
            """))!.Main<ObjectTree>()!.Instantiate();
        run.StepSeconds(0.2f);

        var dot = root.Child("Dot");
        // The clip moves y relative to where the node was placed: 2 from its position plus 10 at
        // the clip's end gives 12. The child has no layer of its own and takes 9 from the root.
        Assert.Equal((9, new Vector3(1, 12, 0), new Vector3(3, 3, 1)), (dot.Layer, dot.LocalPosition, dot.LocalScale));
        Assert.Equal(90, dot.Angle, 0.01f);
        Assert.Equal((new Vector2(2), new Vector2(4, 5)), (dot.Require<SpriteRenderer>().Size, dot.Require<ClickBox>().Size));
    }

    [Fact]
    public void Resources_come_from_the_shipped_folder_only_and_can_be_replaced()
    {
        // The shipped folder lies inside the data folder here, so Files can fill it, and
        // "../Secret" names a file that really exists one level above it.
        using var run = new TestRun(options => options with { BuiltInFolder = options.Files.Folder + "/shipped" });
        Files.WriteBytes("/shipped/GameData/T.gdpack", PackageWriter.Text("T", "shipped"));
        Files.WriteBytes("/Secret.gdpack", PackageWriter.Text("Secret", "outside"));
        Assert.Equal("shipped", Resources.LoadText("GameData/T"));
        Assert.Null(Resources.Load<Texture>("GameData/T"));
        Assert.Null(Resources.Load("../Secret"));

        Resources.PutText("GameData/T", "fixture");
        Assert.Equal("fixture", Resources.LoadText("GameData/T"));
        // The shipped file is still on disk, so hiding has to win over it as well as over the
        // replacement.
        Resources.Hide("GameData/T");
        Assert.Null(Resources.Load("GameData/T"));
    }

    /// <summary>
    /// The page is plain text, not an image, yet the accepted tree still loads, so reading a
    /// package does not depend on a picture that decodes.
    /// </summary>
    static byte[] TreePackage(string tree) =>
        new PackageWriter().Add("T.tree", tree).Add("T.atlas", Atlas).Add("page.png", "no picture").ToBytes();
}
