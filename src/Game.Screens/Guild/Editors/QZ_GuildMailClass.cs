/*
 * Sends the text typed into the shared text dialog as a guild message, of up to 100 characters as
 * passed to the dialog. Confirming calls SendMailEdit, which begins the exchange.
 */
namespace Lanternfall.Game.Screens.Guild.Editors;

/// <summary>Drives the text dialog to post one message to the guild's log.</summary>
public sealed class QZ_GuildMailClass : Component
{
    const int Limit = 100;

    QZ_TextEditDialogClass Dialog => Node.Require<QZ_TextEditDialogClass>();

    public static QZ_GuildMailClass CreateUI() => QZ_TextEditDialogClass.CreateUI().Node.GetOrAttach<QZ_GuildMailClass>();

    public void Show() => Dialog.SetState("", Limit, SendMailEdit);

    public void SendMailEdit() => Exchange.Begin(ClientMailEdit);

    /// <summary>
    /// The text is read from the dialog on each send, so the node is destroyed only after success.
    /// </summary>
    public void ClientMailEdit() => Start((GuildExchange.Quiet with { LogName = "QZ_ClientGuildMail" })
        .Send<QZ_ClientGuildMessageBoardWrite>(
            request => request.Execute(Dialog.InputText), ClientMailEdit, _ => Node.Destroy()));
}
