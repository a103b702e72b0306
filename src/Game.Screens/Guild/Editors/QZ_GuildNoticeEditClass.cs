/*
 * Edits the guild's notice or introduction in the shared text dialog. Show records which of the
 * two is meant, and confirming starts the matching request, which reads the text from the dialog
 * and is its own retry step. After success, Stored tells the member screen, if there is one, and
 * removes the dialog.
 */
namespace Lanternfall.Game.Screens.Guild.Editors;

/// <summary>Drives the text dialog to replace the guild's notice or its introduction.</summary>
public sealed class QZ_GuildNoticeEditClass : Component
{
    /// <summary>
    /// True for the notice, false for the introduction; it picks both the request and what the
    /// member screen resets.
    /// </summary>
    bool noticeType;

    QZ_TextEditDialogClass Dialog => Node.Require<QZ_TextEditDialogClass>();

    public static QZ_GuildNoticeEditClass CreateUI() =>
        QZ_TextEditDialogClass.CreateUI().Node.GetOrAttach<QZ_GuildNoticeEditClass>();

    public void Show(bool isNotice, string str, int limit)
    {
        noticeType = isNotice;
        Dialog.SetState(str, limit, SendNoticeEdit);
    }

    public void SendNoticeEdit() => Exchange.Begin(noticeType ? ClientGuildUpdateNotice : ClientGuildUpdateIntro);

    public void ClientGuildUpdateNotice() => Start(GuildExchange.Quiet.Send<QZ_ClientGuildUpdateNotice>(
        request => request.Execute(Dialog.InputText), ClientGuildUpdateNotice, Stored));

    public void ClientGuildUpdateIntro() => Start(GuildExchange.Quiet.Send<QZ_ClientGuildUpdateIntro>(
        request => request.Execute(Dialog.InputText), ClientGuildUpdateIntro, Stored));

    void Stored(KX_Client request)
    {
        QZ_GuildMemberClass.instance?.NoticeReset(noticeType);
        Node.Destroy();
    }
}
