namespace Lanternfall.Game.Screens.Guild.Joining;

/// <summary>The guilds that have not yet answered the player.</summary>
public sealed class QZ_GuildWaitingJoinListClass : GuildList
{
    /// <summary>The rows are the server's answer, and no request has been made since.</summary>
    public bool isInit;

    public void Show()
    {
        Node.Active = true;
        if (!isInit) GuildGetWaitingJoinLis();
    }

    public void GuildGetWaitingJoinLis() => Exchange.Begin(ClientGuildGetWaitingJoinList);

    public void ClientGuildGetWaitingJoinList() => Start(GuildExchange.Logged.Send<QZ_ClientGuildGetWaitingJoinList>(
        request => request.Execute(), ClientGuildGetWaitingJoinList, Fetched));

    void Fetched(QZ_ClientGuildGetWaitingJoinList request)
    {
        isInit = true;
        List(request.guildWaitingList);
    }
}
