/*
 * Shows one applicant and sends the president's answer. Both buttons go through Answer, and once
 * the server has taken the reply, the row asks the management page to remove it.
 */
namespace Lanternfall.Game.Screens.Guild.Management;

/// <summary>One player who asks to join, for the president to accept or refuse.</summary>
public sealed class QZ_GuildRequestButtonClass : Component
{
    public int playerUID;
    public QZ_SlotIconClass Icon = null!;
    public Label PlayerName = null!;
    public Label Level = null!;
    public Label RequestTime = null!;

    QZ_GuildManageClass MainObject = null!;
    /// <summary>
    /// Kept in a field because the exchange takes a method without parameters; Answered also needs
    /// it after the reply.
    /// </summary>
    bool accept;

    public void SetInfo(QZ_GuildRequest requestData, QZ_GuildManageClass mainObject)
    {
        (MainObject, playerUID) = (mainObject, requestData.playerUID);
        (PlayerName.Text, Level.Text) = (requestData.name, "Level." + requestData.level);
        Icon.SetIcon(requestData.icon);
        // The space after the colon belongs to the format, so the date begins with a blank.
        RequestTime.Text = $"{State.ServerTimestampToDateTime(requestData.time): dd-MM-yyyy}";
    }

    public void OKButton() => Answer(accepts: true);

    public void CancelButton() => Answer(accepts: false);

    public void ClientGuildReplyJoin() =>
        Start(GuildExchange.Plain.Send<QZ_ClientGuildReplyJoin>(
            request => request.Execute(playerUID, accept), ClientGuildReplyJoin, Answered));

    void Answer(bool accepts)
    {
        accept = accepts;
        Exchange.Begin(ClientGuildReplyJoin);
    }

    void Answered(KX_Client request)
    {
        // The held members lack the new one, so they are dropped; a refusal changes nothing there.
        if (accept) State.guildMemberList.Clear();
        MainObject.RefreshJoinList(this);
    }
}
