namespace Lanternfall.Game.Tests.Core;

public sealed class SettingsTests : GameTest
{
    static readonly string Sample = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    [Fact]
    public void The_sample_settings_are_valid_and_do_not_print_their_keys()
    {
        var settings = GameSettings.Parse(Sample);

        Assert.Equal(KX_Localization.English, settings.Language);
        Assert.DoesNotContain(settings.Traffic.Key, settings.ToString());
    }

    [Theory]
    [InlineData("language", "'Elvish'", "$.language")]
    [InlineData("traffic", "{'key':'short','vector':'0123456789abcdef'}", "\"traffic.key\" must be 32 bytes")]
    [InlineData("saveFile", "{'key':'short'}", "vector")]
    [InlineData("saveFile", "null", "$.saveFile")]
    [InlineData("gameServer", "'ftp://host'", "\"gameServer\" must be an http")]
    [InlineData("masks", "{'money':0,'stones':1,'friendPoints':1,'checksum':1,'battleHP':1}", "\"masks\"")]
    [InlineData("debugTaps", "[0,1,2,0,1,0]", "\"debugTaps\"")]
    [InlineData("langauge", "'English'", "langauge")]
    public void A_wrong_setting_is_named_in_one_line(string key, string value, string expected)
    {
        var text = JsonObject.Parse(Sample)!.Add(key, Json($"[{value}]").Items[0]).ToString();

        var message = Assert.Throws<SettingsException>(() => GameSettings.Parse(text)).Message;

        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }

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

        Assert.True(State.featureFlag is { achievementEnabled: true, snatchEnabled: false, openMainChapter: 5 });
        Assert.True(State.featureFlag is { dungeonEnabled: false, battleSnapshotEnabled: false });
    }
}
