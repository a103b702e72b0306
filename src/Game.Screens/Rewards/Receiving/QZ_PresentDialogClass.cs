/*
 * Collects gifts and shows them in one of two layouts. Set hides both layouts and appends
 * formatted entries to GiftList, and Show then has LoadGift pick the single layout for one entry
 * or the list for more. The OK button and the back button both lead to Close, which waits for an
 * achievement report before it destroys the dialog.
 */
namespace Lanternfall.Game.Screens.Rewards.Receiving;

/// <summary>
/// Shows what the player has just received. Callers use <see cref="Set"/>, perhaps <see cref="SetMsg"/>, then
/// <see cref="Show"/>.
/// </summary>
[Template(Layout.PresentDialog)]
public sealed partial class QZ_PresentDialogClass : Screen<QZ_PresentDialogClass>
{
    const float PopInScale = 0.25f;
    const float RowPitch = 0.15f;
    const float EndMargin = 0.1f;

    public Node SingleLayer = null!;
    public Label SingleTitle = null!;
    public GiftSlot SingleIcon = null!;
    public Label SingleName = null!;
    public Node MultiLayer = null!;
    public ScrollArea ScrollAreaClass = null!;
    public Node DummyFrame = null!;

    readonly List<QZ_FormatGift> GiftList = [];
    readonly List<Node> rows = [];
    bool isClosing;

    /// <summary>For a routine that goes on once the player has closed the dialog.</summary>
    public static Wait UntilClosed => Wait.Until(() => !IsOpen);

    protected override string BackName => "PresetDialog";

    /// <summary>Adds gifts to what the dialog will show.</summary>
    public static void Set(params IEnumerable<QZ_Gift> gifts)
    {
        var dialog = CreateUI();
        dialog.Node.Active = true;
        dialog.SingleLayer.Active = dialog.MultiLayer.Active = false;
        dialog.SingleName.Text = "";
        dialog.AddGift(gifts.SelectMany(QZ_GiftDirectorClass.FormatList));
    }

    /// <summary>Sets the title, which only the layout for a single entry shows.</summary>
    public static void SetMsg(string title) => CreateUI().SingleTitle.Text = title;

    /// <summary>
    /// Creates no dialog, unlike Set and SetMsg, so Set has to come first.
    /// </summary>
    public static void Show() => Live.LoadGift();

    public void AddGift(params IEnumerable<QZ_FormatGift> entries) => GiftList.AddRange(entries);

    public void LoadGift()
    {
        // Set has already made the dialog active, so with nothing to show it must be removed again
        // before the message appears.
        if (GiftList.Count == 0)
        {
            DestroyUI();
            QZ_MessageClass.Show("Emoty Gift Error!");
            return;
        }

        var layout = GiftList.Count == 1 ? SingleLayer : MultiLayer;
        Node.Active = layout.Active = true;
        layout.Require<UIFadeInOut>().ScaleEffect(PopInScale, delay: false);
        if (layout == SingleLayer) Fill(SingleIcon, SingleName, GiftList[0]);
        else Restart(BuildList());
    }

    public void OKButtonClick()
    {
        // Close spends time waiting for its report, and a second tap in that time would start a
        // second report and a second removal.
        if (!isClosing) Start(Close());
    }

    public override void OnBackButtonClick() => OKButtonClick();

    static void Fill(GiftSlot icon, Label name, QZ_FormatGift gift)
    {
        // A gift named "Gem" with a count of 5 reads "Gem x 5"; one with an empty name shows just
        // its count.
        name.Text = (gift.name.Length > 0 ? gift.name + " x " : "") + Figures.Grouped(gift.count);
        icon.Show(gift);
        if (gift.type == QZ_FormatGift.Skin) State.UIHintsFlag.isDirtyItemSkin = true;
    }

    Routine BuildList()
    {
        yield return Wait.Until(MultiLayer.Require<UIFadeInOut>().IsScaleEnd);
        Rows.Show(rows, DummyFrame, GiftList.Count, Rows.Down(RowPitch),
            (row, i) => Fill(row.Child("Icon").Require<GiftSlot>(), row.Child("Name").Require<Label>(), GiftList[i]));
        // Three entries give 0.15 * 3 + 0.1 = 0.55.
        ScrollAreaClass.ContentLength = RowPitch * GiftList.Count + EndMargin;
    }

    Routine Close()
    {
        isClosing = true;
        yield return AchievementHook.Report(hideConnect: true, waitsForReading: true,
            () => QZ_AchievementCheck.getUpdate(QZ_AchievementType.CHAR, State.CharGainTotal()));
        DestroyUI();
        Resources.UnloadUnused();
    }
}
