/*
 * Checks how the guild loader treats replies to its progress request: whom it calls back, what it
 * stores and what it offers on failure. The tests answer the recorded calls with replies encrypted
 * under the traffic key from the settings, as the client has to decrypt them before the loader
 * sees the result.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class GuildLoaderTests : IDisposable
{
    static readonly CipherKey Traffic = GameSettings.Parse(File.ReadAllText("settings.json"), "settings.json").Traffic;

    readonly ScreenRun run = new();
    readonly QZ_GuildLoadingClass loader;
    readonly List<string> calledBack = [];

    public GuildLoaderTests() => loader = run.Place(new QZ_GuildLoadingClass());

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The second request replaces the callback of the first, so both replies call "chapters". The
    /// second reply has no chapter list and leaves the stored openTime of 5 alone. A refusal shows
    /// its message, calls nobody and still takes the overlay down.
    /// </summary>
    [Fact]
    public void Every_progress_reply_calls_back_the_latest_caller_and_a_refusal_none()
    {
        loader.StartGuildGetQuestProgress(() => calledBack.Add("map"));
        loader.StartGuildGetQuestProgress(() => calledBack.Add("chapters"));
        run.Network.Calls[0].Reply(Answer("'result':1,'guildQuestChapterList':[{'chapter':2,'openTime':5}]"));
        run.Network.Calls[1].Reply(Answer("'result':1"));
        run.Step(3);
        Assert.Equal(["chapters", "chapters"], calledBack);
        Assert.Equal(5, QZ_GuildQuestData.Instance.Find(2)!.openTime);

        loader.StartGuildGetQuestProgress(() => calledBack.Add("refused"));
        run.Network.Last.Reply(Answer("'result':0,'promptMsg':'The inn is shut.'"));
        run.WaitForText("The inn is shut.");
        Assert.Equal(2, calledBack.Count);
        Assert.False(QZ_ConnectingMsgClass.IsConnection());
    }

    /// <summary>The progress is fetched on the way into a guild screen, which it cannot open without: only Try is offered.</summary>
    [Fact]
    public void A_progress_fetch_that_failed_offers_only_to_try_again()
    {
        run.Log.AllowErrors("web error", "Connection refused");
        loader.StartGuildGetQuestProgress(() => calledBack.Add("map"));
        run.Network.Last.Fail();
        run.StepUntil(() => QZ_ConnectingMsgClass.IsOfferingRetry);
        // Back must neither close the panel nor give up the fetch: Try still works afterwards.
        run.PressBack();

        Assert.False(run.CanTap("RetryCancelButton"));
        run.TapWhenReady("TryButton2");
        run.Network.Last.Reply(Answer("'result':1"));
        run.StepUntil(() => calledBack.Count == 1);
        Assert.False(QZ_ConnectingMsgClass.IsConnection());
    }

    /// <summary>
    /// Single quotes become double ones to keep the JSON readable in the tests, so no text in it
    /// may hold an apostrophe.
    /// </summary>
    static string Answer(string members) => KX_Client.KX_REPLY_1_TAG + Traffic.Encrypt("{" + members.Replace('\'', '"') + "}");
}
