/*
 * Checks the comparison of the server's patch list with the sums recorded locally and the package
 * files on disk. PatchTable holds the listed sums and PatchTableLocal the recorded ones, both by
 * folder and then by package; a folder can be selected in either, and SetMd5 without a folder
 * writes to the selected local one. The tables belong to a shared instance, so the constructor
 * empties them before a test adds its own entries.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class PatchCheckTests : IDisposable
{
    const string Folder = "GameData";
    const string Package = "QZ_Item";

    static readonly string Good = QZ_Define.CalculateMD5("good"u8.ToArray());
    static readonly string Bad = QZ_Define.CalculateMD5("bad"u8.ToArray());

    readonly ScreenRun run = new();

    public PatchCheckTests()
    {
        Lists.PatchTable.Clear();
        Lists.PatchTableLocal.Clear();
    }

    static KX_PatchListClass Lists => KX_PatchListClass.Instance;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A missing file fails even with a matching record. An empty listed sum asks only that the
    /// file is there, and nothing is recorded. A record equal to the listed sum passes without
    /// reading the file, which is why "bad" content passes in the third case. Otherwise the file is
    /// hashed, and its sum is recorded whether or not it matches.
    /// </summary>
    [Theory]
    [InlineData(null, "good", "good", false, "good")]
    [InlineData("bad", "", null, true, null)]
    [InlineData("bad", "good", "good", true, "good")]
    [InlineData("good", "good", null, true, "good")]
    [InlineData("bad", "good", "stale", false, "bad")]
    public void A_package_is_hashed_only_when_its_recorded_sum_is_not_the_servers(
        string? onDisk, string listed, string? recorded, bool isCurrent, string? recordedAfterwards)
    {
        if (onDisk is not null) Files.WriteText($"/{Folder}/{Package}.gdpack", onDisk);
        Lists.PatchTable.Folder(Folder)[Package] = Sum(listed);
        if (recorded is not null) Lists.SetMd5(Folder, Package, Sum(recorded));

        Assert.Equal(isCurrent, KX_PatchCheckClass.PatchExist());
        Assert.Equal(recordedAfterwards is null ? null : Sum(recordedAfterwards), Lists.PatchTableLocal.Md5Of(Folder, Package));
    }

    [Fact]
    public void The_check_stops_at_the_first_missing_package_and_reaches_no_folder_after_it()
    {
        // An empty list has nothing to miss, so the check passes.
        Assert.True(KX_PatchCheckClass.PatchExist());

        Lists.PatchTable.Folder("Icon")["Icon_1"] = Good;
        Lists.PatchTable.Folder(Folder)[Package] = Good;
        Assert.False(KX_PatchCheckClass.PatchExist());
        // The check opens a local folder before it looks at the packages in it; "Icon" fails
        // first, so the second folder is never created here.
        Assert.Equal(["Icon"], Lists.PatchTableLocal.Keys);
        Assert.Same(Lists.PatchTableLocal["Icon"], Lists.SelectTableLocal);
    }

    [Fact]
    public void A_sum_goes_into_the_selected_folder_alone()
    {
        Lists.SetMd5(Folder, Package, Good);
        // The same package name stands in two folders, so a write to the wrong one would show.
        Lists.SetMd5("Icon", Package, Good);
        Lists.PatchTable.Folder(Folder)[Package] = Good;

        Lists.SelectFolderTableLocal(Folder);
        Lists.SetMd5(Package, Bad);
        // An empty sum is stored as an entry like any other.
        Lists.SetMd5("QZ_Skill", "");
        Assert.Equal([new(Package, Bad), new("QZ_Skill", "")], Lists.PatchTableLocal[Folder]);
        Assert.Equal(Good, Lists.PatchTableLocal.Md5Of("Icon", Package));

        Lists.SelectFolderTable(Folder);
        Assert.Same(Lists.PatchTable[Folder], Lists.SelectTable);
        Lists.SelectFolderTable("Voice");
        // Selecting an unknown folder drops the earlier selection instead of keeping it.
        Assert.Null(Lists.SelectTable);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Voice")]
    public void A_sum_without_a_selected_folder_changes_nothing(string? selected)
    {
        Lists.SetMd5(Folder, Package, Good);
        if (selected is not null) Lists.SelectFolderTableLocal(selected);
        // The whole table is compared as text, so a folder or entry added by mistake would show as
        // well.
        var before = Lists.PatchTableLocal.ToJson().ToWireText();

        Lists.SetMd5(Package, Bad);
        Lists.SetMd5("QZ_Skill", Bad);
        Assert.Null(Lists.SelectTableLocal);
        Assert.Equal(before, Lists.PatchTableLocal.ToJson().ToWireText());
    }

    [Fact]
    public void File_restore_forgets_every_sum_and_the_version_but_keeps_the_folders()
    {
        Lists.SetMd5(Folder, Package, Good);
        Lists.FileVersion = "7";
        Lists.SaveLocalVersion();
        Assert.True(Lists.CompareVersion());

        Lists.FileRestore();
        Assert.False(Lists.CompareVersion());
        // The table in memory loses its folders too; only the list written to disk keeps their
        // names, with nothing in them.
        Assert.Empty(Lists.PatchTableLocal);
        Assert.Equal("", Files.ReadText("/" + KX_PatchListClass.LocalVersionFile));
        var saved = new PatchCatalogue();
        saved.JSonToData(JsonObject.Parse(Files.ReadText("/" + KX_PatchListClass.LocalListFile))!);
        Assert.Equal([Folder], saved.Keys);
        Assert.Empty(saved[Folder]);
    }

    /// <summary>
    /// The first listing of a file wins. Folder names count as the same when they differ only in
    /// case, in trailing dots and spaces or in a trailing slash, and package names when they differ
    /// only in case. "y." and "y" both stay, because with the extension added they are y..gdpack
    /// and y.gdpack.
    /// </summary>
    [Fact]
    public void A_second_name_for_a_listed_package_file_is_left_out()
    {
        var list = new PatchCatalogue();
        list.JSonToData(JsonObject.Parse("""
            { "BGM": { "Theme": "1", "theme": "2" }, "bgm": { "Theme": "3", "Other": "4" }, "BGM. ": { "Other": "5" },
              "Icon/": { "x": "6" }, "Icon": { "x": "7", "y.": "8", "y": "9" } }
            """)!);

        (string Folder, string File, string? Md5)[] expected =
        [
            ("BGM", "Theme", "1"), ("BGM", "theme", null), ("bgm", "Theme", null), ("bgm", "Other", "4"),
            ("BGM. ", "Other", null), ("Icon/", "x", "6"), ("Icon", "x", null), ("Icon", "y.", "8"), ("Icon", "y", "9"),
        ];
        // Looks up the names again, so a refused one must come back as null and a kept one with
        // its own sum.
        Assert.Equal(expected, expected.Select(entry => entry with { Md5 = list.Md5Of(entry.Folder, entry.File) }));
        foreach (var refused in new[] { "BGM/theme", "bgm/Theme", "BGM. /Other", "Icon/x" })
        {
            run.Log.ExpectError($"Refused a name of the patch list: {refused}.gdpack");
        }
    }

    /// <summary>
    /// Other words, such as "stale" or an empty sum, stand for themselves.
    /// </summary>
    static string Sum(string name) => name switch
    {
        "good" => Good,
        "bad" => Bad,
        _ => name,
    };
}
