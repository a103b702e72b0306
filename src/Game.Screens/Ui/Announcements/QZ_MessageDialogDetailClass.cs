/*
 * Show opens an empty dialog, and the caller then adds rows in the order they are to appear. Every
 * Add method goes through AddRow, which copies a template, places it at the running position y and
 * refits the panel. That position and the stripe flag live as long as the dialog, so rows cannot
 * be inserted or reordered afterwards.
 */
namespace Lanternfall.Game.Screens.Ui.Announcements;

/// <summary>A summary, such as that of a level-up, to which the caller appends rows after showing it.</summary>
[Template(Layout.MessageDialogDetail)]
public sealed partial class QZ_MessageDialogDetailClass : QZ_MessageDialogBaseClass<QZ_MessageDialogDetailClass>
{
    /// <summary>
    /// Row heights are in the list's own unit; FitToRows multiplies by scrollArea.Unit before
    /// comparing with panel sizes.
    /// </summary>
    const float PlayerRowHeight = 0.25f;
    const float CharacterRowHeight = 0.2f;
    const float TextRowHeight = 0.07f;
    const float EndMargin = 0.05f;

    public readonly List<Node> ButtonList = [];
    public ScrollArea scrollArea = null!;

    Node DummyPlayer = null!;
    Node DummyChar = null!;
    Node DummyChar2 = null!;
    Node DummyValue = null!;
    Node DummyStr = null!;
    /// <summary>
    /// Origin of the next row, negative downwards; it starts half a text row below the top.
    /// </summary>
    float y = -TextRowHeight / 2;
    bool odd;

    /// <summary>The open dialog, to add rows to.</summary>
    public static QZ_MessageDialogDetailClass Instance => Live;

    protected override string BackName => "MessageDialogDetail";

    public static QZ_MessageDialogDetailClass Show(int title)
    {
        var dialog = CreateUI();
        dialog.PopIn();
        dialog.SetTitle(title);
        return dialog;
    }

    /// <summary>Any icon, with a level when that is above 0.</summary>
    public void AddIcon(int icon, int level)
    {
        var row = AddRow(DummyPlayer, PlayerRowHeight);
        SlotOf(row, "Icon").SetIcon(icon);
        // The text is written even for level 0, but its holder is hidden then.
        row.Child("Value").Active = level > 0;
        Write(row, "Value/Text", level.ToString());
    }

    public void AddIcon(QZ_CharData data) => SlotOf(AddRow(DummyChar, CharacterRowHeight), "Icon").ShowCharacter(data);

    /// <summary>The character in its old frame and in its new one.</summary>
    public void AddIcon(QZ_CharData data, int oldPower)
    {
        var row = AddRow(DummyChar2, CharacterRowHeight);
        SlotOf(row, "Icon").ShowCharacter(data);
        // Icon2 is the left portrait, before the arrow, and takes the frame of the old power.
        SlotOf(row, "Icon2").ShowCharacter(data, oldPower);
    }

    public void AddData(string type, int oldValue, int newValue)
    {
        var row = AddTextRow(DummyValue, type);
        Write(row, "OldValue", oldValue.ToString());
        Write(row, "NewValue", newValue.ToString());
    }

    public void AddData(string type) => AddTextRow(DummyStr, type);

    /// <summary>Later rows still go on below where these were.</summary>
    public void ClearList() => Rows.Destroy(ButtonList);

    static QZ_SlotIconClass SlotOf(Node row, string name) => row.Child(name).Require<QZ_SlotIconClass>();

    static void Write(Node row, string name, string text) => row.Child(name).Require<Label>().Text = text;

    Node AddTextRow(Node template, string type)
    {
        var row = AddRow(template, TextRowHeight);
        // Stripes every other text row, beginning with the first; icon rows do not affect the
        // alternation.
        row.Child("BG").Active = odd = !odd;
        Write(row, "Type", type);
        return row;
    }

    Node AddRow(Node template, float height)
    {
        var row = Rows.Copy(template);
        row.Y = y;
        y -= height;
        // After a player row and a text row, y is -0.355 and the length 0.405. It must be set
        // before FitToRows, which reads it.
        scrollArea.ContentLength = Math.Abs(y) + EndMargin;
        ButtonList.Add(row);
        FitToRows();
        return row;
    }
}
