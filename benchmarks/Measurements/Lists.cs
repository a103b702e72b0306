/*
 * Measures what a list page costs as its contents grow tenfold, once for characters and once for
 * items. Measure refills the player's state with made-up entries, CostOf opens and scrolls the
 * page in a running game, and Rows turns the short and the long result into two rows. One game
 * serves all four runs, and each refill has to come before the page is opened.
 */
namespace Lanternfall.Benchmarks.Measurements;

/// <summary>The character list and the inventory, short and ten times as long. Frames are listed, not drawn.</summary>
static class Lists
{
    const int Limit = 50;
    const int Openings = 15;
    const int ScrolledFrames = 600;
    const float ScrollPerFrame = 0.04f;
    const int Wren = 58;
    const int WeakTea = 15011;

    static QZ_MainButtonManageClass Navigator => QZ_MainButtonManageClass.Live;

    public static IEnumerable<Row> Measure()
    {
        using var game = Situations.AtHome();
        game.Stepped += () => Display.Draw();

        Cost Characters(int count)
        {
            game.State.charData.Refill(Enumerable.Range(1, count)
                .Select(uid => new QZ_CharData { UID = uid, ID = Wren, skinID = Wren, level = 1 + uid % 60, rare = 2 }));
            return CostOf(game, Navigator.MonsterListButtonClickWithoutEffect, () => QZ_CharMainListClass.Live.scrollArea);
        }

        Cost Items(int count)
        {
            game.State.itemData.Refill(Enumerable.Range(1, count).Select(held => new QZ_ItemData(WeakTea, held)));
            return CostOf(game, Navigator.ItemListButtonClick, () => QZ_ItemListClass.Live.scrollArea);
        }

        // The rows are built in full before the method returns, while the game still exists.
        return [.. Rows("300 characters", Characters(30), Characters(300)), .. Rows("1,000 items", Items(100), Items(1000))];
    }

    /// <summary>
    /// Opening is judged on the long list alone. Scrolling is judged by the object count, which
    /// must not exceed the short list's; its times are only reported.
    /// </summary>
    static Row[] Rows(string what, Cost tenth, Cost whole) =>
    [
        new($"Opening a list of {what}", $"under {Limit} ms", $"{whole.Opening:F1} ms", whole.Opening < Limit),
        new(
            "Scrolling it, against a list a tenth as long",
            "only the rows in view",
            $"{whole.Scrolling:F2} ms a frame against {tenth.Scrolling:F2}; "
                + $"{whole.Objects:N0} objects against {tenth.Objects:N0}",
            whole.Objects <= tenth.Objects),
    ];

    static Cost CostOf(Journey game, Action open, Func<ScrollArea> listOf)
    {
        // The timed action includes a game step, so the work that a click or a scroll leaves to
        // the next frame is counted.
        double FrameAfter(Action action) => Timing.Of(action + (() => game.Step()));

        var opening = Enumerable.Range(0, Openings).Select(_ =>
        {
            // Going to another page first, untimed, makes each opening start from the same place.
            Navigator.EquipmentMenuButtonClick();
            game.Settle();
            return FrameAfter(open);
        }).Median();

        // The last opening left the page showing; it has to settle before its scroll area and
        // length are read.
        game.Settle();
        var list = listOf();
        var scrolling = Enumerable.Range(0, ScrolledFrames)
            .Average(frame => FrameAfter(() => list.Position = BackAndForth(frame * ScrollPerFrame, list.MaxPosition)));
        return new Cost(opening, scrolling, list.Content.Subtree().Count());
    }

    /// <summary>
    /// Folds a growing distance into a position between 0 and length, which must be above zero.
    /// With length 10, distances 5, 10, 15 and 20 give 5, 10, 5 and 0.
    /// </summary>
    static float BackAndForth(float distance, float length) => length - Math.Abs(distance % (2 * length) - length);

    readonly record struct Cost(double Opening, double Scrolling, int Objects);
}
