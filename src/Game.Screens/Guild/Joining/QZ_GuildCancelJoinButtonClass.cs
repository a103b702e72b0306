namespace Lanternfall.Game.Screens.Guild.Joining;

/// <summary>One guild that the player has asked to join, with the button that takes the request back.</summary>
public sealed class QZ_GuildCancelJoinButtonClass : QZ_GuildSearchButtonClass
{
    public void CancelJoinButtonClick() => Exchange.Begin(ClientGuildCancelJoin);

    public void ClientGuildCancelJoin() =>
        Start(GuildExchange.Logged.Send<QZ_ClientGuildCancelJoin>(
            request => request.Execute(guildUID), ClientGuildCancelJoin, Withdrawn));

    void Withdrawn(KX_Client request)
    {
        QZ_MessageClass.Show(Texts.Get(QZ_GuildSearchMenuClass.Line.Withdrawn));
        MainObject.RemoveButton(this);
    }
}
