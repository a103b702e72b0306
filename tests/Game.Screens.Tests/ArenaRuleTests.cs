/*
 * Gives the arena rule dialog its ten rule texts through the shared string table, shows it with a
 * best rank and checks the wrapped lines, their spacing, the rank and the scroll length.
 */
namespace Lanternfall.Game.Screens.Tests;

public class ArenaRuleTests
{
    const int FirstRule = 2300000 + (int)Layout.PVPRuleDialog + 90;

    [Theory]
    [InlineData(17, "17")]
    [InlineData(0, "")]
    public void Only_the_wrapped_line_that_asks_for_the_best_rank_shows_it(int best, string shown)
    {
        using var run = new ScreenRun();
        var rules = KX_StringTable.Instance.stringMap;
        // Blanks the ten texts first, so that only the two written below take up lines.
        for (var text = 0; text < 10; text++) rules[FirstRule + text] = "";
        rules[FirstRule + 2] = "Fight well every day and climb the ladder. Your best so far: {0}";
        rules[FirstRule + 7] = "Prizes";

        var dialog = QZ_PVPRuleDialogClass.CreateUI();
        dialog.Show(best);
        var lines = dialog.DummyButton.Parent!.Children.Where(line => line.Active).ToList();

        Assert.Equal(["Fight well every day and climb the", "ladder. Your best so far:", "Prizes"],
            lines.Select(line => line.Child("Text").Require<Label>().Text.TrimEnd()));
        // Texts 3 to 6 are blank and take no room, so "Prizes" comes right after the second
        // wrapped line. Three lines of 0.05 and one extra step make the length 0.2; with no lines
        // only the extra 0.05 is left.
        Assert.Equal([0, -0.05f, -0.1f], lines.Select(line => line.Y - dialog.DummyButton.Y), new Tolerance(1e-4f));
        // Null means that the line has no Rank node, while a best of 0 gives a node with empty
        // text.
        Assert.Equal([null, shown, null], lines.Select(line => line.Find("Rank")?.Require<Label>().Text));
        Assert.Equal(0.2f, dialog.ScrollableArea.ContentLength, 4);
    }

    [Fact]
    public void No_rules_leave_an_empty_column()
    {
        using var run = new ScreenRun();
        for (var text = 0; text < 10; text++) KX_StringTable.Instance.stringMap[FirstRule + text] = "";

        var dialog = QZ_PVPRuleDialogClass.CreateUI();
        dialog.Show(3);

        Assert.DoesNotContain(dialog.DummyButton.Parent!.Children, line => line.Active);
        Assert.Equal(0.05f, dialog.ScrollableArea.ContentLength, 4);
    }

    sealed class Tolerance(float allowed) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= allowed;

        /// <summary>
        /// Values within the tolerance count as equal and so must hash alike, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
