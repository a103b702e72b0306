/*
 * Show passes the title through Sentence, and the result decides the layout: a text is shown as
 * the message, while an empty one brings up the two values and the arrow, which occupy the same
 * space. SetInfo opens the dialog and registers the back action, which Dismiss takes away again
 * through Close.
 */
namespace Lanternfall.Game.Screens.Ui.Announcements;

/// <summary>News of one character: a sentence, or for a title that has none, an old and a new value.</summary>
[Template(Layout.MessageDialogChar)]
public sealed class QZ_MessageDialogCharClass : QZ_MessageDialogBaseClass<QZ_MessageDialogCharClass>
{
    /// <summary>
    /// Compared with the type, not with the title, although AnnouncementTitle.Affection has the
    /// same number.
    /// </summary>
    const int AffectionKind = 2;

    public QZ_SlotIconClass IconSlot = null!;
    public Label TypeName = null!;
    public Node Arrow = null!;
    public Node Heart = null!;
    public Label OldValue = null!;
    public Label NewValue = null!;

    bool AutoDestroy;

    /// <summary>
    /// Sentence lines are 80 plus the title: Unlocked is 1 and has 81, NewStory is 6 and has 86.
    /// Affection would be 82, which is absent here, so it shows values.
    /// </summary>
    enum Line { Ok, Unlocked = 81, NewCharacter = 83, NewSkill, NewSkin, NewStory }

    public static void Show(
        int title, int type, string typeName, QZ_CharData data, string msgName, int oldValue, int newValue, bool autoDestroy)
    {
        var dialog = CreateUI();
        dialog.AutoDestroy = autoDestroy;
        dialog.SetInfo(title, type, typeName, data);
        dialog.ShowNews(dialog.Sentence(title, msgName), oldValue, newValue);
    }

    /// <summary>
    /// Closing hides the dialog in either case, so callers waiting on isEnable go on; without
    /// AutoDestroy the hidden dialog is kept.
    /// </summary>
    protected override void Dismiss()
    {
        Close();
        if (AutoDestroy) DestroyUI();
    }

    protected override Node Build() => Framed("CharMessageOK", height: 640,
        IconSlot = Kit.Slot(208).At(0, 120),
        IconSprite = Kit.Sprite("", (112, 112)).Called("Kind").At(120, 56),
        IconSprite2 = Kit.Icon(112).At(120, 56),
        Heart = Kit.Sprite("prompt_heart").Pulsing().At(-112, 48).Node,
        TypeName = Kit.Heading("", 720).Tinted(Palette.Quiet).At(0, -32),
        TextMeshMsg = Kit.Paragraph("", (800, 144)).Sized(36).At(0, -88),
        OldValue = Kit.Heading("", 280).Sized(64).RightAt(-72, -112),
        Arrow = Portraits.Arrow(64).At(0, -112).Node,
        NewValue = Kit.Heading("", 280).Sized(64).Tinted(Palette.Gain).LeftAt(72, -112));

    void SetInfo(int title, int type, string typeName, QZ_CharData data)
    {
        Pop();
        AddBackAction("MessageDialogChar");
        SetTitle(title);
        SetType(type);
        TypeName.Text = typeName;
        IconSlot.ShowCharacter(data);
        Heart.Active = type == AffectionKind;
    }

    void ShowNews(string message, int oldValue, int newValue)
    {
        // Set at once, unlike SetMessage, which waits for the pop to end.
        ShowMessage(message);
        (OldValue.Text, NewValue.Text) = (oldValue.ToString(), newValue.ToString());
        Arrow.Active = OldValue.Node.Active = NewValue.Node.Active = message.Length == 0;
    }
}
