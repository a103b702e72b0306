/*
 * Runs the content build on a small source tree in a temporary folder and inspects the packages,
 * patch lists and errors that come out. The constructor writes a tree that builds without errors,
 * and each test changes or adds to it through Write before calling Build. Asset opens a built
 * package, and Listing sums up an output folder so that two states can be compared. Later builds
 * in one test go to the same output folder unless another is named, which is what lets the tests
 * observe reuse.
 */
using Lanternfall.ContentBuilder.Pipeline;
using Lanternfall.ContentBuilder.Sound;
using Lanternfall.ContentBuilder.Tables;
using Lanternfall.ContentBuilder.Tables.Cast;

namespace Lanternfall.ContentBuilder.Tests;

public sealed class BuildTests : IDisposable
{
    /// <summary>
    /// The tag is complete but the element stays open, so whoever appends to it must also write the
    /// closing tag.
    /// </summary>
    const string Open = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">""";
    /// <summary>
    /// The braces are literal text here, a gap that the including picture fills with its fill
    /// attribute; an include without one is among the faults tested below.
    /// </summary>
    const string Square = Open + """<rect width="10" height="10" fill="{{fill}}"/></svg>""";
    const string RedSquare = Open + """<include href="square" fill="red"/></svg>""";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-content-");

    public BuildTests()
    {
        Write("shipping.json",
            """{ "builtIn": ["Atlases/*"], "both": ["GameData/*"], "builtInCopies": { "Icon/Icon_0": "Icon/Icon_1" } }""");
        // The comment, the trailing commas and the two truth values are there on purpose: the
        // build must drop the first two and write true and false as 1 and 0.
        Write("tables/Things.json", """{ "z": true, /* why */ "a": [false, 1.50, "é",], }""");
        Write("server/gifts.json", """[{ "text": 1, "icon": [0, 101] }]""");
        Write("server/looks.json", """{ "101": 1 }""");
        // With plus -100, icon 101 leads to Icon/Icon_1, which exists, and 102 to Icon/Icon_2,
        // which does not. Text 1 is in strings/one.json and text 2 is not. The fault cases rely on
        // both gaps.
        Write("references.json", """
            [{ "at": ["server/*/text"], "among": "tables/KX_StringTable/*/#" },
             { "at": ["server/*/icon"], "asset": "Icon/Icon_{0}", "plus": -100 },
             { "at": ["*"], "among": "server/looks/#", "onlyAt": ["server/looks/#", "server/gifts/icon"] }]
            """);
        Write("strings/one.json", """{ "1": "One" }""");
        Write("art/shared/square.svg", Square);
        Write("art/pictures/Icon/Icon_1.svg", RedSquare);
        Write("art/pictures/EN/Name.svg", Open + "</svg>");
        Write("art/sprites/kit/panel.svg", RedSquare.Replace("viewBox", """data-slice="2 4 6 4" viewBox"""));
        Write("sound/effects/all.json",
            """{ "Hiss": { "level": -4, "sweeps": [{ "hertz": 900, "length": 0.1, "noise": 1 }] } }""");
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_patch_list_of_each_language_names_what_is_served_with_its_sum()
    {
        Assert.Empty(Build().Errors);
        // Key order and the spelling 1.50 survive, so numbers must not be parsed and printed anew.
        Assert.Equal("""{"z":1,"a":[0,1.50,"é"]}""", Asset<TextAsset>("builtin/GameData/Things").Text);

        var list = JsonObject.Parse(File.ReadAllText(Built("packages/QZ_PatchJPAndroid.json")))!;
        var served = list.Members
            .SelectMany(group => group.Value.Members
                .Select(file => (Path: $"{group.Key}/{file.Key}", Md5: file.Value.Text))).ToList();
        // The picture written under EN is listed under JP in the Japanese list. The atlas and the
        // copy Icon_0 are absent, since they are only built in.
        Assert.Equal(["JP/Name", "GameData/KX_StringTable", "GameData/Things", "Icon/Icon_1", "Sound/Hiss"],
            served.Select(file => file.Path));
        Assert.All(served, file => Assert.Equal(Digest.Of(File.ReadAllBytes(Built($"packages/{file.Path}.gdpack"))), file.Md5));

        var panel = Asset<SpriteAtlas>("builtin/Atlases/kit").Find("panel")!;
        // The borders are one and a half times the slice numbers, 2 4 6 4 becoming 3 6 9 6, while
        // the size stays that of the view box.
        Assert.Equal((new Vector2(20, 10), new Borders(3, 6, 9, 6)), (panel.Size, panel.Borders));
        Assert.Equal(20, Asset<Texture>("builtin/Icon/Icon_0").Width);
    }

    [Fact]
    public void Only_what_changed_is_rebuilt_and_the_result_is_that_of_a_clean_build()
    {
        Build();
        var version = File.ReadAllText(Built("packages/QZ_PatchENAndroidVer.txt"));
        Assert.Equal(0, Build().Rebuilt);

        // The square is drawn into both Icon_1 and the panel of the kit atlas, which makes the two
        // rebuilds expected below. The deleted table and the deleted package add none.
        Write("art/shared/square.svg", Square.Replace("width=\"10\"", "width=\"5\""));
        File.Delete(Path.Combine(folder.FullName, "source/tables/Things.json"));
        File.Delete(Built("packages/Sound/Hiss.gdpack"));
        Assert.Equal(2, Build().Rebuilt);
        Assert.NotEqual(version, File.ReadAllText(Built("packages/QZ_PatchENAndroidVer.txt")));

        // A build from nothing shows what the folder should hold: the removed table must be gone
        // from it and the deleted package back.
        Build("clean");
        Assert.Equal(Listing("clean"), Listing("built"));
    }

    /// <summary>
    /// Each case writes one faulty file over a source that builds, and names a part of the message
    /// expected for it.
    /// </summary>
    [Theory]
    [InlineData("strings/two.json", """{ "1": "Again" }""", "also in strings/one.json")]
    [InlineData("strings/two.json", """{ "2": "A", "2": "B" }""", "Duplicate")]
    [InlineData("tables/Broken.json", """{ "a": """, "LineNumber")]
    [InlineData("art/pictures/Icon/Icon_2.svg", Open + """<include href="nothing"/></svg>""", "art/shared/nothing.svg")]
    [InlineData("art/pictures/Icon/Icon_2.svg", Open + """<include href="square"/></svg>""", "\"fill\"")]
    [InlineData("art/pictures/Icon/Icon_2.svg", Open + """<rect fill="url(#sky)"/></svg>""", "#sky")]
    [InlineData("server/more.json", """{ "7": [{ "text": 2 }] }""", "7/text is 2")]
    [InlineData("server/more.json", """{ "icon": 102 }""", "Icon/Icon_2")]
    [InlineData("server/more.json", """{ "gift": [3, 101] }""", "gift is 101, one of server/looks/#, which stand only at")]
    [InlineData("references.json", """[{ "at": ["*/renamed"], "asset": "{0}" }]""", "*/renamed")]
    [InlineData("art/sprites/more/panel.svg", RedSquare, "same name")]
    [InlineData("art/trees/Summon/A.json", """{ "colour": "#FFFFFF" }""", "colour")]
    [InlineData("art/trees/Summon/A.json", """{ "sprite": "kit/nothing" }""", "art/sprites/kit/nothing.svg")]
    [InlineData("sound/music/A.json", """{ "parts": [{ "instrument": "harp", "notes": ["C4:3 | D4"] }] }""", "inside bar 1")]
    [InlineData("sound/effects/all.json", """{ "A": { "level": 20, "sweeps": [{ "hertz": 900, "length": 1, "noise": 1 }] } }""",
        "Sound/A would be")]
    public void A_fault_stops_every_build_with_its_file_and_reason(string file, string text, string reason)
    {
        Assert.Empty(Build().Errors);
        // ToList takes the digests now. Left lazy, they would be computed at the final comparison,
        // and the folder would be compared with itself.
        var published = Listing("built").ToList();

        Write(file, text);
        // The first faulty build goes unchecked; the second must report the fault again although
        // nothing has changed since, so an error may not be remembered as work done.
        Build();
        var error = Assert.Single(Build().Errors);

        Assert.Equal(file, error.File);
        Assert.Contains(reason, error.Message);
        // A failed build leaves what was published before it untouched.
        Assert.Equal(published, Listing("built"));
    }

    [Fact]
    public void A_crackle_is_as_loud_as_its_kind_and_does_not_clip()
    {
        // Its grains peak far above its loudness, which is weighed over 0.4 s at a time.
        Write("sound/effects/all.json", """
            { "Crackle": { "sweeps": [{ "noise": 2.5, "hertz": [3400, 1200], "length": 0.13, "attack": 0.012,
                                        "at": [0, 0.06, 0.12], "grain": 500 }] } }
            """);
        Assert.Empty(Build().Errors);

        var clip = Asset<AudioClip>("packages/Sound/Crackle");
        var stereo = new float[2 * clip.Frames];
        clip.AddTo(stereo, first: 0, gain: 1);
        // Loudness is measured per channel, so the interleaved samples are split: even indexes are
        // left, odd ones right.
        float[] left = [.. stereo.Where((_, index) => index % 2 == 0)], right = [.. stereo.Where((_, index) => index % 2 == 1)];
        Assert.InRange(stereo.Max(MathF.Abs), 0.5f, 0.95f);
        var target = SoundJobs.EffectLoudness;
        // The sound may fall short of the target by what Recording allows, but exceed it by no
        // more than 0.5.
        Assert.InRange(Loudness.Of(left, right), target - Recording.MostShortfall, target + 0.5f);
    }

    [Fact]
    public void A_keeper_whose_stats_do_not_fill_the_columns_stops_the_build()
    {
        // Keeper 7 has one number for the two columns HP and STR, which the generator must refuse
        // and not fill up.
        Write("tables/generated/keepers.json", """{ "columns": ["HP", "STR"], "stats": { "7": [500] }, "gainPerLevel": 0.1 }""");
        var error = Assert.Single(Build(generators: [new KeeperLevels()]).Errors);
        Assert.Equal("tables/generated/keepers.json", error.File);
        Assert.Equal("The stats of 7 hold 1 numbers, for 2 columns.", error.Message);
    }

    /// <summary>
    /// Each call makes a new ContentBuild on the same source. Generators are left out unless a test
    /// passes its own.
    /// </summary>
    BuildReport Build(string output = "built", ITableGenerator[]? generators = null) =>
        new ContentBuild(Path.Combine(folder.FullName, "source"), Path.Combine(folder.FullName, output), generators ?? []).Run();

    string Built(string path) => Path.Combine(folder.FullName, "built", path);

    T Asset<T>(string path)
        where T : class => Package.Parse(File.ReadAllBytes(Built(path + ".gdpack"))).Main<T>()!;

    /// <summary>
    /// Gives one line per file with its digest, so a changed, missing or extra file shows up in a
    /// comparison. The cache is left out because it is no part of the result.
    /// </summary>
    IEnumerable<string> Listing(string output)
    {
        var files = new SourceFolder(Path.Combine(folder.FullName, output));
        return files.Find("", "").Where(file => !file.StartsWith("cache/")).Select(file => $"{file} {files.DigestOf(file)}");
    }

    /// <summary>
    /// Replaces a file that is already there, which is how tests alter the tree that the
    /// constructor wrote.
    /// </summary>
    void Write(string file, string text)
    {
        var path = Path.Combine(folder.FullName, "source", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
