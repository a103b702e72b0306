/*
 * Opens letters and carries out what the player does with them. The static Show and Send methods
 * make a dialog through Open and then set it up for its use. In the compose form, the keyboard
 * loops feed SetSubject and SetContent, and SendMail sends what these stored. SendMail and
 * DeleteMail both wait for Exchange.Reply and close the dialog only when Accepted agrees, so a
 * refused letter stays on screen.
 */
namespace Lanternfall.Game.Screens.Rewards.Gifts;

/// <summary>A letter, to be read, deleted or written. Each opening makes a dialog of its own.</summary>
[Template(Layout.MailDialogLayer)]
public sealed partial class KX_MailDialogClass : Component, ITemplated
{
    const int ReadWidth = 20;
    const int TextLines = 8;
    const int MailLines = 7;
    const int ComposeWidth = 21;
    const int SentMessage = 508;
    const int DeletedMessage = 509;
    const float PollSeconds = 0.1f;

    public Node SendButton = null!;
    public Node DeleteButton = null!;
    public Label TextMeshSubject = null!;
    public Label TextMeshContent = null!;

    QZ_Mail? MailData;
    KX_FriendData? Friend;
    /// <summary>
    /// Subject and Content hold the text in full, while the labels show it cut or wrapped. SendMail
    /// and a reopened keyboard must use these, or the player would lose what the label leaves out.
    /// </summary>
    string Subject = "";
    string Content = "";
    Action? Callback;

    public UITextMeshClass Texts { get; } = new();

    public static void Show(string subject, string content) => Open().Read(subject, content, TextLines);

    /// <param name="callback">Runs when the mail has been deleted.</param>
    public static void Show(QZ_Mail mail, Action? callback)
    {
        var dialog = Open();
        (dialog.MailData, dialog.Callback, dialog.DeleteButton.Active) = (mail, callback, true);
        dialog.Read(mail.subject, mail.content, MailLines);
    }

    public static void Send(KX_FriendData friend, string subject = "", string content = "")
    {
        var dialog = Open();
        (dialog.Friend, dialog.Subject, dialog.TextMeshSubject.Text) = (friend, subject, subject);
        dialog.SendButton.Active = dialog.pens.Active = true;
        dialog.SetContent(content);
    }

    public void CloseButtonClick() => Node.Destroy();

    public void SubjectKeyboardClick() => Start(KeyboardLoop(Subject, SetSubject));

    public void ContentKeyboardClick() => Start(KeyboardLoop(Content, SetContent));

    public void SendButtonClick()
    {
        // An incomplete letter is ignored without a message. The check on Friend also covers the
        // null-forgiving use in SendMail.
        if (Friend is null || Subject.Length == 0 || Content.Length == 0) return;

        Exchange.Begin();
        RedoSendButtonClick();
    }

    /// <summary>
    /// Given to Exchange.Reply to run the request again. It starts SendMail without a second
    /// Exchange.Begin, and SendMail reads Subject and Content afresh.
    /// </summary>
    public void RedoSendButtonClick() => Start(SendMail());

    public void DeleteButtonClick()
    {
        if (MailData is null) return;

        QZ_ConnectingMsgClass.Show();
        Start(DeleteMail(MailData));
    }

    protected override void OnCreated() => QZ_BackButtonClass.AddBackButton("Mail", CloseButtonClick, top: false);

    /// <summary>
    /// The delegate equals the one added in OnCreated, since method and target are the same; a
    /// lambda in its place would not match.
    /// </summary>
    protected override void OnRemoved() => QZ_BackButtonClass.RemoveBackButton(CloseButtonClick);

    static KX_MailDialogClass Open()
    {
        var root = QZ_UICreateClass.CreateUI(Layout.MailDialogLayer);
        root.Active = true;
        root.Require<UIFadeInOut>().ScaleEffect(0.2f, delay: true);
        return root.Require<KX_MailDialogClass>();
    }

    /// <summary>
    /// Hands over the text every 0.1 s, so the label follows the typing.
    /// </summary>
    static Routine KeyboardLoop(string text, Action<string> take)
    {
        var keyboard = Keyboard.Open(text);
        while (keyboard.IsActive)
        {
            take(keyboard.Text);
            yield return Wait.Seconds(PollSeconds);
        }

        // Takes the text once more, because what was typed between the last poll and the
        // keyboard's closing would otherwise be lost.
        take(keyboard.Text);
    }

    /// <summary>
    /// On refusal it logs the failure and shows the request's own prompt; the caller then only has
    /// to stop.
    /// </summary>
    static bool Accepted(KX_Client request, string failure)
    {
        if (request.result) return true;

        KX_Log.Error(failure);
        QZ_MessageDialogClass.Show(request.promptMsg, null);
        return false;
    }

    void Read(string subject, string content, int lines) =>
        (TextMeshSubject.Text, TextMeshContent.Text) = (subject, StringCommand.LimitMultiLine(content, ReadWidth, lines));

    void SetSubject(string text) =>
        (Subject, TextMeshSubject.Text) = (text, StringCommand.Limit(text, ComposeWidth, autoDot: false));

    void SetContent(string text) => (Content, TextMeshContent.Text) = (text, StringCommand.LimitMultiLine(text, ComposeWidth));

    Routine SendMail()
    {
        var request = new QZ_ClientMailSend();
        request.Execute(Friend!.UID, Subject, Content);
        yield return Exchange.Reply(request, RedoSendButtonClick, Exchange.JustClose);
        if (!Accepted(request, "Fail SendMail")) yield break;

        QZ_MessageClass.ShowSys(SentMessage);
        CloseButtonClick();
    }

    Routine DeleteMail(QZ_Mail mail)
    {
        var request = new QZ_ClientMailDelete();
        request.Execute(mail.mailUID);
        yield return Exchange.Reply(request, DeleteButtonClick, Exchange.JustClose);
        if (!Accepted(request, "Fail DeleMail")) yield break;

        // No wait follows the closing, so the callback and the message still run in the same step
        // of the routine. A wait added after it would leave them to a routine whose dialog has
        // been destroyed.
        CloseButtonClick();
        Callback?.Invoke();
        QZ_MessageClass.ShowSys(DeletedMessage);
    }
}
