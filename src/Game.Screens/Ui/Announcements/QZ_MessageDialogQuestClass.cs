/*
 * Shows popups for announcements, either a single one or a queue of texts grouped by kind. Both
 * static Show methods go through Open, which prepares the title and the chapter display, and then
 * reach Announce, which sets the kind and the text. Dismiss drives the queue: it calls NextMessage
 * while texts remain and closes the dialog otherwise.
 */
namespace Lanternfall.Game.Screens.Ui.Announcements;

/// <summary>Announces completed achievements, opened features and cleared chapters, one message for each dismissal.</summary>
[Template(Layout.MessageDialogQuest)]
public sealed class QZ_MessageDialogQuestClass : QZ_MessageDialogBaseClass<QZ_MessageDialogQuestClass>
{
    public Node BarObject = null!;
    public Node DesObject = null!;
    public Label TextChapter = null!;

    IDictionary<int, List<string>>? msgList;

    enum Line { Ok, ChapterCleared = 90 }

    /// <summary>Shows the texts kind by kind, taking each out of the map as it is shown.</summary>
    public static void Show(IDictionary<int, List<string>> msg)
    {
        if (!HoldsTexts(msg)) return;
        var dialog = Open(AnnouncementTitle.Completed, chapter: 0);
        // The map is kept as it was passed in, so showing the messages empties the caller's own
        // lists and removes its keys.
        dialog.msgList = msg;
        dialog.NextMessage();
    }

    /// <summary>Shows one announcement. What is left of an earlier queue follows it.</summary>
    public static void Show(int title, int type, string msg, int chapter) => Open(title, chapter).Announce(type, msg);

    public void NextMessage()
    {
        while (msgList is { Count: > 0 })
        {
            var (kind, texts) = msgList.First();
            // A kind leaves the map along with its last text. With {3: [a, b]} the first call
            // shows a and leaves [b]; the second drops key 3 and shows b. A list that was empty
            // from the start is dropped and the loop goes on to the next kind.
            if (texts.Count <= 1) msgList.Remove(kind);
            if (texts.Count == 0) continue;

            Announce(kind, texts[0]);
            texts.RemoveAt(0);
            return;
        }
    }

    protected override void Dismiss()
    {
        // Looks for texts, not just keys: on a map of empty lists NextMessage would show nothing
        // and the dialog would stay up.
        if (HoldsTexts(msgList)) NextMessage();
        else Close();
    }

    protected override Node Build() => Framed("QuestMessageOK", height: 600,
        Kit.Sprite("glow", (360, 360)).Tinted(Palette.Gold.WithAlpha(0.35f)).At(0, 120),
        IconSprite = Kit.Sprite("", (176, 176)).Called("Kind").At(0, 120),
        IconSprite2 = Kit.Icon(160).At(0, 120),
        DesObject = Kit.Sprite("lantern", (144, 180)).Pulsing(0.03f).At(0, 120).Node,
        TextMeshMsg = Kit.Paragraph("", (800, 160)).Sized(36).At(0, -64),
        BarObject = Kit.Well((800, 128), TextChapter = Kit.Paragraph("", (744, 104)).Sized(36)).At(0, -64).Node);

    static bool HoldsTexts(IDictionary<int, List<string>>? messages) => messages?.Values.Any(texts => texts.Count > 0) ?? false;

    static QZ_MessageDialogQuestClass Open(int title, int chapter)
    {
        var dialog = CreateUI();
        dialog.Node.Active = true;
        dialog.AddBackAction("MessageDialogEx");
        dialog.SetTitle(title);
        dialog.BarObject.Active = dialog.DesObject.Active = chapter > 0;
        dialog.TextChapter.Text = chapter > 0 ? dialog.Sentence(title, Wording.ChapterName(chapter)) : "";
        return dialog;
    }

    void Announce(int kind, string text)
    {
        SetType(kind);
        ShowMessage(text);
        Pop();
    }
}
