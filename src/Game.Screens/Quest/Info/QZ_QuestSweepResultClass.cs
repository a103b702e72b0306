/*
 * Copies a hidden template row once for each sweep and stacks the copies downwards. Experience and
 * money come from the sweep, the item icons from State.newItemList, so that list must be filled
 * before Show is called. Build makes the row and icon templates that Show copies. The OK button
 * and a tap on the veil both leave by BGButtonClick.
 */
namespace Lanternfall.Game.Screens.Quest.Info;

/// <summary>Lists what a sweep brought.</summary>
[Template(Layout.QuestSweepLayer)]
public sealed class QZ_QuestSweepResultClass : Screen<QZ_QuestSweepResultClass>
{
    const int IconsPerLine = 5;
    const float IconPitchX = 145;
    const float IconPitchY = 140;
    const float RowHeight = 0.15f;
    const float LineHeight = 0.13f;
    const float RowGap = 0.05f;
    const float EndMargin = 0.1f;

    public ScrollArea scrollArea = null!;
    public Node DummyButton = null!;
    public FoundItem DummyIcon = null!;

    enum Line { Title, Ok, Plays = 99 }

    protected override string BackName => "QuestSweepResul";

    public void Show(QZ_ClientEnterQuestSweep[] command, int count)
    {
        PopIn();
        var items = State.newItemList;
        var y = DummyButton.Y;
        foreach (var sweep in command)
        {
            var row = Rows.Copy(DummyButton);
            row.Y = y;
            row.Child("PlayerExp").Require<Label>().Text = "+" + sweep.addExp;
            row.Child("Money").Require<Label>().Text = "+" + Figures.Grouped(sweep.addMoney);
            row.Child("Text").Require<Label>().Text = Texts.Format(Line.Plays, count);
            foreach (var (index, item) in items.Index())
            {
                var icon = DummyIcon.Node.Instantiate(row);
                // The index is moved on by one full line, so item 0 asks for cell 5, the first of
                // the second line, and the first line stays free for the row's labels.
                icon.LocalPosition += new Vector3(Rows.Grid(IconsPerLine, IconPitchX, IconPitchY)(index + IconsPerLine), 0);
                icon.Active = true;
                icon.Require<FoundItem>().Show(item);
            }

            // A row grows with its lines of icons: 7 items need 2 lines, so y falls by 0.15 + 0.26
            // + 0.05 = 0.46. Without items it falls by 0.2.
            y -= RowHeight + LineHeight * items.Chunk(IconsPerLine).Count() + RowGap;
        }

        // After the loop y lies below the last row, and its distance from zero gives the length to
        // scroll.
        scrollArea.ContentLength = Math.Abs(y) + EndMargin;
    }

    public void BGButtonClick() => OnBackButtonClick();

    protected override Node Build()
    {
        // Built ahead of the dialog because the list takes it as content. Show finds labels by the
        // names PlayerExp and Money, so a name must change in both places.
        DummyButton = Kit.Named("Sweep",
            Kit.Card((728, 88)).Called("Bar"),
            Kit.Heading("", 248).LeftAt(-340, 0),
            Kit.Icon(60, QZ_Define.ICON_ID_EXP).At(-32, 0),
            Kit.Heading("", 120).Tinted(Palette.Gain).LeftAt(8, 0).Called("PlayerExp"),
            Kit.Icon(60, QZ_Define.ICON_ID_MONEY).At(168, 0),
            Kit.Heading("", 140).Tinted(Palette.Gain).LeftAt(208, 0).Called("Money")).At(0, -60).Hidden();
        var root = Kit.Dialog(Texts[Line.Title], (880, 680), close: null,
            Kit.Well((784, 448), scrollArea = Kit.List("Gains", (784, 440), DummyButton)).At(0, 44),
            DummyIcon = FoundItem.Build(128).At(-2 * IconPitchX, 12),
            Kit.Button("SweepOKButton", Texts[Line.Ok], BGButtonClick, Tone.Main).At(0, -256));
        root.Child("Veil").Add(new Node("BGButton").With(new Button { Size = Kit.FullScreen, Click = BGButtonClick }));
        return root.AtDepth(Depth.OverDialog);
    }
}
