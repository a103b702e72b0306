/*
 * Checks how the debug members of a transfer reply change the server and content addresses, the
 * notice and the debug panel. Apply hands the members straight to the static ParseDebugData, so no
 * request is sent. That method is given no state, so the tests look for its effects in the one
 * GameRun has put in place.
 */
namespace Lanternfall.Game.Tests.Net;

public sealed class DebugDataTests : IDisposable
{
    const string OwnServer = "http://game.test/qzserver";
    const string OwnContent = "http://content.test/QZ/Resources/1.0";

    readonly GameRun game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Later members win over earlier ones: 'debugReset' after 'debugServer' restores the own
    /// address, but before it leaves "qa" standing. A reset key works by being there, even with the
    /// value 0. In the last row neither address changes, and the call returns false.
    /// </summary>
    [Theory]
    [InlineData("'debugServer':'qa.test:8080'", true, "http://qa.test:8080/kxserver", OwnContent)]
    [InlineData("'debugServer':'qa','debugAndroidPatchPath':'http://c/x','debugServer':''", true, OwnServer, OwnContent)]
    [InlineData(@"'debugAndroidPatchPath':'https:\\/\\/c/x'", true, OwnServer, "https://c/x")]
    [InlineData("'debugServer':'qa','debugAndroidPatchPath':'http://c','debugResetPatchPath':0", true, "http://qa/kxserver",
        OwnContent)]
    [InlineData("'debugReset':0,'debugServer':'qa'", true, "http://qa/kxserver", OwnContent)]
    [InlineData("'debugServer':'qa','debugReset':0", true, OwnServer, OwnContent)]
    [InlineData("'debugIOSPatchPath':'http://c','debugPanel':1", false, OwnServer, OwnContent)]
    public void Debug_keys_move_the_addresses_in_their_order(string members, bool handled, string server, string content)
    {
        Assert.Equal(handled, Apply(members));
        Assert.Equal((server, content), (game.State.serverPath, game.State.patchPath));
        Assert.Equal(server.Replace("server", "event"), game.State.eventDataPath);
    }

    /// <summary>
    /// A server value is a host with an optional numeric port, and a content value a full http or
    /// https address. In the first row the text before "@" would be user information, making
    /// evil.test the host.
    /// </summary>
    [Theory]
    [InlineData("'debugServer':'game.test@evil.test'")]
    [InlineData("'debugServer':'evil.test/x?'")]
    [InlineData("'debugServer':'http://evil.test'")]
    [InlineData("'debugServer':'qa:port'")]
    [InlineData("'debugAndroidPatchPath':'file:///etc'")]
    [InlineData("'debugAndroidPatchPath':'../x'")]
    public void An_address_that_is_not_what_its_key_says_is_skipped(string member)
    {
        Assert.False(Apply(member));
        Assert.True(game.State is { serverPath: OwnServer, patchPath: OwnContent, debugServerPath: "", debugPatchPath: "" });
        game.Log.ExpectError("ERROR: debug");
    }

    [Fact]
    public void The_notice_and_the_panel_last_until_the_reset()
    {
        game.State.AddOldQuest(9);

        Apply("'debugNotice':'QA','debugPanel':1,'clearQuestNew':0");
        Assert.True(game.State is { debugNotice: "QA", debugFlag.isShowBattleDebugPanel: true, questNewData.Count: 0 });

        Apply("'debugReset':1");
        Assert.True(game.State is { debugNotice: "", debugFlag.isShowBattleDebugPanel: false });
    }

    /// <summary>
    /// The tripled braces give one literal brace on each side of the inserted members.
    /// </summary>
    static bool Apply(string members) => QZ_ClientUseRescueCode.ParseDebugData(GameRun.Json($"{{{members}}}").RequireObject());
}
