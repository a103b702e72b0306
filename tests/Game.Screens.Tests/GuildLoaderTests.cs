namespace Lanternfall.Game.Screens.Tests;

public sealed class GuildLoaderTests : IDisposable
{
    static readonly CipherKey Traffic = GameSettings.Parse(File.ReadAllText("settings.json"), "settings.json").Traffic;

    readonly ScreenRun run = new();
    readonly QZ_GuildLoadingClass loader;
    readonly List<string> calledBack = [];

    public GuildLoaderTests() => loader = run.Place(new QZ_GuildLoadingClass());

    public void Dispose() => run.Dispose();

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

    static string Answer(string members) => KX_Client.KX_REPLY_1_TAG + Traffic.Encrypt("{" + members.Replace('\'', '"') + "}");
}
