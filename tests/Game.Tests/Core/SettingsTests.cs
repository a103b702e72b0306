/*
 * Checks the reading of the settings file, the messages for a wrong one, and two settings that the
 * server can change later: the addresses and the feature switches. GameSettings.Parse either
 * returns complete settings or throws a SettingsException whose message goes to the person who
 * wrote the file. The message tests therefore compare the wording closely and pass it through
 * AssertInTheWritersWords. The last two tests go through State instead and do not use the sample
 * file.
 */
namespace Lanternfall.Game.Tests.Core;

public sealed class SettingsTests : GameTest
{
    /// <summary>
    /// The sample copied next to the test assembly is the sound starting point; the tests of wrong
    /// settings change one key of it, so that key alone can cause the error.
    /// </summary>
    static readonly string Sample = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    [Fact]
    public void The_sample_settings_are_valid_and_do_not_print_their_keys()
    {
        var settings = GameSettings.Parse(Sample, "settings.json");

        Assert.Equal(KX_Localization.English, settings.Language);
        // Settings may end up in a log or a message through ToString, so the key's text must not
        // be in it.
        Assert.DoesNotContain(settings.Traffic.Key, settings.ToString());
    }

    [Theory]
    [InlineData("language", "'Elvish'", "\"language\" must be one of TraditionalChinese, Japanese, SimplifiedChinese, English.")]
    [InlineData("traffic", "{'key':'short','vector':'0123456789abcdef'}", "\"traffic.key\" must be 32 bytes")]
    [InlineData("saveFile", "{'key':'short'}", "lacks the key \"saveFile.vector\".")]
    [InlineData("saveFile", "null", "\"saveFile\" must be an object")]
    [InlineData("masks", "{'money':1,'stones':1,'friendPoints':1,'checksum':-1,'battleHP':1}", "\"masks.checksum\" must be a whole")]
    [InlineData("masks", "{'money':1,'stones':1,'friendPoints':1,'checksum':1,'battleHP':1e10}", "\"masks.battleHP\" must be")]
    [InlineData("gameServer", "'ftp://host'", "\"gameServer\" must be an http")]
    [InlineData("masks", "{'money':0,'stones':1,'friendPoints':1,'checksum':1,'battleHP':1}", "\"masks\"")]
    [InlineData("debugTaps", "[0,1,2,0,1,0]", "\"debugTaps\"")]
    [InlineData("debugTaps", "[0,1,'1',0,1,0]", "\"debugTaps\" must be a list of whole numbers.")]
    [InlineData("langauge", "'English'", "holds the key \"langauge\", which is no setting.")]
    public void A_wrong_setting_is_named_in_one_line(string key, string value, string expected)
    {
        // The brackets let a bare text, a number or null be parsed the same way as an object, and
        // Items[0] takes it out again. The value goes in over the sample's own, or as a new key in
        // the case of "langauge".
        var text = JsonObject.Parse(Sample)!.Add(key, Json($"[{value}]").Items[0]).ToString();

        var message = Assert.Throws<SettingsException>(() => GameSettings.Parse(text, "settings.json")).Message;

        Assert.Contains(expected, message);
        AssertInTheWritersWords(message);
    }

    /// <summary>What the file holds, where it holds no settings object, is said as that, and never in .NET's words.</summary>
    [Theory]
    [InlineData("", "is empty")]
    [InlineData(" // to come\n ", "is empty")]
    [InlineData("{ 'language': 'English', 'traffic': { 'key': 'qOn4", "is not complete JSON: it ends within \"traffic.key\"")]
    [InlineData("{ 'language': 'English', 'traffic': ", "is not complete JSON: it ends within \"traffic\"")]
    [InlineData("{ 'debugTaps': [0, 1, ", "is not complete JSON: it ends within \"debugTaps\"")]
    [InlineData("{ 'traffic': {}, ", "is not complete JSON")]
    [InlineData("{ 'traffic': { 'key': 'k', ", "is not complete JSON: it ends within \"traffic\"")]
    [InlineData("{ 'language': 'English' } }", "is not JSON: line 1 is wrong at character 27")]
    [InlineData("{\n  'webPage': 'Übersicht' x }", "is not JSON: line 2 is wrong at character 26")]
    [InlineData("[1]", "does not hold a JSON object")]
    [InlineData("{ 'language': 'English', 'masks': {} }", "lacks the keys \"serverKind\", \"webPage\", \"traffic\", "
        + "\"accountFile\", \"saveFile\", \"battleEntryFile\", \"masks.money\", \"masks.stones\", \"masks.friendPoints\", "
        + "\"masks.checksum\", \"masks.battleHP\", \"debugTaps\" and \"adverts\"")]
    public void A_file_without_a_whole_settings_object_says_what_it_holds(string text, string said)
    {
        // One quote mark replaces another of the same length, so the character positions in the
        // expected messages still hold. They count from 1 and in characters, not bytes: the Ü
        // before the stray x counts once, which puts the x at 26.
        var message = Assert.Throws<SettingsException>(() => GameSettings.Parse(text.Replace('\'', '"'), "s.json")).Message;

        Assert.Equal($"The settings file \"s.json\" {said}.", message);
        AssertInTheWritersWords(message);
    }

    /// <summary>
    /// Each check catches a trace of a .NET JSON message passed on as it was: a line break, the $
    /// that begins a JSON path, a full type name, or the library's usual phrase "JSON value".
    /// </summary>
    static void AssertInTheWritersWords(string message)
    {
        Assert.DoesNotContain('\n', message);
        Assert.DoesNotContain('$', message);
        Assert.DoesNotContain("Lanternfall.", message);
        Assert.DoesNotContain("JSON value", message);
    }

    /// <summary>
    /// A slash is added only where the address does not already end in a slash or backslash. An
    /// empty address falls back to the game server of the settings, and the content address does
    /// not follow the world.
    /// </summary>
    [Theory]
    [InlineData("http://w2", "http://w2/")]
    [InlineData("http://w2/", "http://w2/")]
    [InlineData("http://w2\\", "http://w2\\")]
    [InlineData("", "http://game.test/")]
    public void A_worlds_address_moves_requests_and_events_but_not_content(string address, string root)
    {
        State.UpdateServerPath(address);

        Assert.Equal((root + "qzserver", root + "qzevent"), (State.serverPath, State.eventDataPath));
        Assert.Equal("http://content.test/QZ/Resources/1.0", State.patchPath);
    }

    [Fact]
    public void Only_a_whole_number_other_than_zero_turns_a_feature_on()
    {
        State.ParseSystemEnabledFlag(
            Json("{'ACHIEVEMENTENABLED':1,'snatchEnabled':0,'dungeonEnabled':0.5,'battleSnapshotEnabled':true}"));

        // The key is matched in any letter case, and a feature that is not mentioned, here
        // openMainChapter, keeps its value.
        Assert.True(State.featureFlag is { achievementEnabled: true, snatchEnabled: false, openMainChapter: 5 });
        // Neither 0.5 nor true is a whole number, so both count as off.
        Assert.True(State.featureFlag is { dungeonEnabled: false, battleSnapshotEnabled: false });
    }
}
