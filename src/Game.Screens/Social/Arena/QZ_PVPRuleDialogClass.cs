/*
 * Turns the numbered rule texts into rows of a scrolling list. Show opens the dialog and BuildList
 * wraps the texts into lines, copying one of two hidden pattern rows for each: a plain one, or one
 * with an extra label for the player's best rank. The copies are found again by the child names
 * Text and Rank, so these names must match those given when the patterns are built.
 */
namespace Lanternfall.Game.Screens.Social.Arena;

/// <summary>The arena's rules as a scrolling column, with the player's best rank written in.</summary>
[Template(Layout.PVPRuleDialog)]
public sealed class QZ_PVPRuleDialogClass : Screen<QZ_PVPRuleDialogClass>
{
    /// <summary>
    /// Text numbers 90 to 99 are read; empty ones are skipped, so a shorter set of rules leaves no
    /// gap.
    /// </summary>
    const int RuleTexts = 10;
    const int WrapWidth = 20;
    const float LinePitch = 0.05f;
    const string RankMark = "{0}";

    public ScrollArea ScrollableArea = null!;
    public Node DummyButton = null!;
    public Node DummyButton2 = null!;

    enum Line { Title, FirstRule = 90 }

    protected override string BackName => "PVPRuleDialog";

    public void Show(int rankHighest)
    {
        PopIn();
        BuildList(rankHighest);
    }

    /// <summary>
    /// Adds rows and removes none, so it expects a list that is still empty.
    /// </summary>
    public void BuildList(int rankHighest)
    {
        var lines = Enumerable.Range((int)Line.FirstRule, RuleTexts).Select(Texts.Get).Where(text => text.Length > 0)
            .SelectMany(text => StringCommand.LimitMultiLineArray(text, WrapWidth)).ToList();
        foreach (var (index, line) in lines.Index())
        {
            var hasRank = line.Contains(RankMark);
            var row = Rows.Copy(hasRank ? DummyButton2 : DummyButton, Rows.Down(LinePitch)(index));
            var text = row.Child("Text").Require<Label>();
            // The mark is cut out because the rank has a label of its own.
            text.Text = line.Replace(RankMark, "");
            if (!hasRank) continue;

            var rank = row.Child("Rank").Require<Label>();
            // A best rank of 0 means there is none to show, and the label stays blank.
            rank.Text = rankHighest == 0 ? "" : rankHighest.ToString();
            // Moves the rank along to suit the line's length: a text size of 32 and a limit of 10
            // shift it by 160.
            rank.Node.X += text.Size * StringCommand.GetLimit(line) / 2;
        }

        // One line more than there are rows, so 12 lines make 13 * 0.05 = 0.65.
        ScrollableArea.ContentLength = (lines.Count + 1) * LinePitch;
    }

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (1200, 880), close: OnBackButtonClick,
        Kit.Sprite("glow", (400, 400)).Tinted(Palette.Gold.WithAlpha(0.3f)).At(-408, 0),
        Kit.Sprite("arena_crest").Scaled(1.3f).At(-408, 0).Holding(Kit.Sprite("arena_swords", (96, 96)).At(0, 8)),
        Kit.Well((776, 752), ScrollableArea = Kit.List("Rules", (760, 728),
            DummyButton = RuleLine(),
            DummyButton2 = RuleLine().Holding(Kit.Heading("", 120).Tinted(Palette.Gold).Called("Rank").LeftAt(-40, 0))))
                .At(168, -20));

    static Node RuleLine() => Kit.Named("Line", Kit.Body("", 696).Sized(32).LeftAt(0, 0)).At(-348, -44).Hidden();
}
