using Lanternfall.Engine.Packages.Format;
using static Lanternfall.Game.Stories.DramaActType;

namespace Lanternfall.Game.Tests.Stories;

public sealed class ScriptReaderTests : IDisposable
{
    readonly GameRun run = new();

    public ScriptReaderTests() => run.Log.AllowErrors("web fail!", "ERROR: File not exist:");

    static QZ_DramaTableClass Table => QZ_DramaTableClass.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Acts_keep_the_order_of_their_keys_and_read_wrong_kinds_as_nothing()
    {
        Read("""
            {'id': 7, 'Drama': [{'content': 5, 'NAME': 'A', 'menu': true, 'frame': 2, 'npcClearAll': 0, 'npcTalk': 2.9, 'npc6': 1,
                'npc3': {'flip': 1, 'name': 'X', 'hat': 1, 'offset': [10, 20], 'moveY': [1, 2, 3, 4]}, 'wait': 0.5}]}
            """);

        QZ_DramaActBase[] expected =
        [
            new QZ_DramaActStr(CONTENT, ""), new QZ_DramaActStr(NAME, "A"), new QZ_DramaActBool(MENU, false),
            new QZ_DramaActBool(POPUP_FRAME, true), new QZ_DramaActBool(NPC_CLEAR, true), new QZ_DramaActInt(NPC_TALK, 2),
            new QZ_DramaActBool((DramaActType)50, true), new QZ_DramaActStr((DramaActType)35, "X"),
            new QZ_DramaActVec3(NPC3_OFFSET, new(10, 20, 0)), new QZ_DramaActVec3(NPC3_MOVEY, new(1, 2, 3)),
            new QZ_DramaActFloat(WAIT, 0.5f),
        ];
        Assert.Equal(expected, Assert.Single(Table.table).table);
        run.Log.ExpectError("#Error Drama offset Array size 2");
        Assert.Equal((7, false), (Table.dramaID, Table.notExist));
    }

    [Theory]
    [InlineData("{}", false, 0, null)]
    [InlineData("{'drama': 3}", true, 0, null)]
    [InlineData("[1]", true, 0, "ERROR: Fail to parse JSON file:")]
    [InlineData("{'drama': [{}, 4]}", true, 1, "ERROR: Data parsing error. File:KX_Drama")]
    [InlineData("{'drama': [{}, {'npc1': {'offset': [10]}}]}", true, 1, "ERROR: Data parsing error. File:KX_Drama")]
    public void A_broken_script_counts_as_missing(string script, bool missing, int sections, string? error)
    {
        run.Log.AllowErrors("Exception:");
        Read(script);
        if (error is not null) run.Log.ExpectError(error);
        Assert.Equal((missing, sections), (Table.notExist, Table.table.Count));
    }

    [Fact]
    public void The_patch_list_leaves_out_music_placeholders_and_names_that_contain_clear()
    {
        Read("""
            {'drama': [{'bg': 'Other/clearing', 'bgm': 'M', 'npc1': {'name': 'C{0}', 'ani': 'Stand'}, 'se': 'S'},
                {'voice': 'clear', 'npc5': {'name': 'F'}, 'miniDramaIcon': 'I', 'bg': 'B', 'se': 'S'}]}
            """);
        Assert.Equal(["S", "clear", "F", "I", "B", "S"], Table.GetPatchList());
    }

    [Fact]
    public void A_package_goes_before_the_built_in_copy_and_a_name_cannot_leave_the_folder()
    {
        var package = PackageWriter.Text("Script", """{"drama": [{}, {}]}""");
        Files.WriteBytes("/Drama/KX_Drama5.gdpack", package);
        Files.WriteBytes("/Secret.gdpack", package);
        Resources.PutText("Drama/KX_Drama5", "{}");
        Resources.PutText("Drama/BuiltIn", "{}");

        Assert.True(Finds(() => Table.LoadDrama(5, withoutResources: false)));
        Assert.Equal(2, Table.table.Count);
        Assert.False(Finds(() => Table.LoadDrama("../Secret", withoutResources: false)));
        Assert.False(Finds(() => Table.LoadDrama("/KX_Drama5", withoutResources: false)));
        Assert.False(Finds(() => Table.LoadDrama("BuiltIn", withoutResources: true)));
    }

    [Theory]
    [InlineData("<color=red>ab</color>c",
        "<color=red>a</color>|<color=red>ab</color>|<color=red>ab</color>|<color=red>ab</color>c")]
    [InlineData("a<color=red></color>b", "a|a<color=red></color>|a<color=red></color>b")]
    [InlineData("a<b", "a|a<|a<b")]
    public void Typing_never_shows_half_a_colour_tag(string text, string steps)
    {
        var line = new Typewriter(text);
        var shown = new List<string>();
        while (line.Type(seconds: 5, secondsPerCharacter: 1)) shown.Add(line.Shown);
        Assert.Equal(steps.Split('|'), shown);
    }

    void Read(string script)
    {
        Resources.PutText("Drama/Test", script.Replace('\'', '"'));
        Finds(() => Table.LoadDrama("Test", withoutResources: false));
    }

    bool Finds(Action load)
    {
        load();
        run.StepUntil(() => Table.loaded);
        return !Table.notExist;
    }
}
