/*
 * Shows one gift as a row and lets the player receive it alone. The gift box copies a built row
 * and calls SetInfo, which must come before any click, since it supplies the gift and the box to
 * report to. Receiving runs from ReceiveButtonClick through RedoReceivePresent to
 * SendReceivePresent, which shows the result and then has the box remove the row.
 */
namespace Lanternfall.Game.Screens.Rewards.Gifts;

/// <summary>One gift in the gift box.</summary>
public sealed class QZ_PresentButtonClass : Component
{
    const int NoteWidth = 17;
    const int NoteLines = 2;
    static readonly Extent NoteSize = (584, 96);

    public GiftSlot Icon = null!;
    public Label TextMeshSubject = null!;
    public Label TextMeshInfo = null!;
    public Node Bar = null!;
    public QZ_Gift GiftData = new();

    Label count = null!;
    QZ_PresentClass MainObject = null!;

    public static QZ_PresentButtonClass Build(Caption receive)
    {
        var row = new QZ_PresentButtonClass();
        return Kit.Card((1056, 192),
            row.Icon = Kit.Slot(new GiftSlot(), 144).At(-432, 2).Holding(row.count = Kit.SlotCount(144)),
            row.TextMeshSubject = Kit.Heading("", width: 576).LeftAt(-332, 54),
            row.Bar = Kit.Tappable("DetailButton", NoteSize, row.DetailButtonClick, Kit.Well(NoteSize,
                row.TextMeshInfo = Kit.Note("", width: 488).Sized(28).LeftAt(-272, 0),
                Kit.Sprite("home_letter", (52, 52)).At(252, 0))).At(-44, -24),
            Kit.Button("ReceiveButton", receive, row.ReceiveButtonClick, width: 224).At(392, 2)).Node.Attach(row);
    }

    public void SetInfo(QZ_Gift gift, QZ_PresentClass box)
    {
        (GiftData, MainObject) = (gift, box);
        var entry = QZ_GiftDirectorClass.Format(gift);
        Icon.Show(entry);
        count.Text = entry.count > 1 ? entry.count.ToString() : "";
        // The sender's subject comes first, then name and count, such as "Potion x 3". An entry
        // without a name shows just its grouped count.
        TextMeshSubject.Text = gift.subject.Length > 0 ? gift.subject
            : entry.name.Length > 0 ? $"{entry.name} x {entry.count}"
            : Figures.Grouped(entry.count);
        TextMeshInfo.Text = StringCommand.LimitMultiLine(gift.content, NoteWidth, NoteLines);
        Bar.Active = gift.content.Length > 0;
    }

    public void ReceiveButtonClick()
    {
        Exchange.Begin();
        RedoReceivePresent();
    }

    /// <summary>
    /// The entry for repeating the request, which skips the Exchange.Begin of a first click.
    /// </summary>
    public void RedoReceivePresent() => Start(SendReceivePresent());

    public void DetailButtonClick()
    {
        if (GiftData.content.Length > 0) KX_MailDialogClass.Show(GiftData.subject, GiftData.content);
    }

    Routine SendReceivePresent()
    {
        var request = new QZ_ClientReceiveGift();
        request.Execute(GiftData.giftUID);
        yield return Exchange.Reply(request, RedoReceivePresent, Exchange.JustClose);
        if (!Exchange.Accepted(request)) yield break;

        // NoteReceived appends to this list, so it is emptied first and then holds this gift's
        // items alone.
        State.newItemList.Clear();
        QZ_PresentClass.NoteReceived(request.deletedGift);
        QZ_PresentDialogClass.Set(request.deletedGift);
        QZ_PresentDialogClass.Show();
        // Stays last, because it destroys the row on which this routine was started.
        MainObject.ReceivePresent(this);
    }
}
