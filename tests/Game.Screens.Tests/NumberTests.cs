/*
 * Checks how a number is spread over three digit sprites and how far its anchor moves to align it.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class NumberTests
{
    [Theory]
    [InlineData(0, NumberAnchor.CENTER, "0", 0)]
    [InlineData(120, NumberAnchor.CENTER, "120", 10)]
    [InlineData(120, NumberAnchor.RIHGT, "120", 0)]
    [InlineData(45, NumberAnchor.LEFT, "45", -10)]
    [InlineData(123456, NumberAnchor.LEFT, "456", -20)]
    [InlineData(-10, NumberAnchor.LEFT, "", 0)]
    public void A_row_shows_the_digits_that_fit_and_aligns_on_the_first(int value, NumberAnchor anchor, string shown, int x)
    {
        using var run = new TestRun();
        var texture = Texture.Generate(1, 1, (_, _) => Color.White);
        Atlases.Add(new SpriteAtlas("digits", Enumerable.Range(0, 10).Select(digit => new Sprite($"{digit}", texture, default))));
        var row = new NumberClass { AnchorType = anchor, Anchor = new Node("Anchor") { X = 99 } };
        // Slot 0 holds the units and the others follow to the left, 10 apart. For 120 the leading
        // digit is at -20, so centring moves the anchor by 10; for 45 aligned left it goes to -10,
        // the place of the leading digit.
        var slots = Enumerable.Range(0, 3).Select(slot => new Node("Digit") { X = -10 * slot }.Attach<SpriteRenderer>()).ToList();
        slots.CopyTo(row.NumberObj!);

        row.SetNumber(value);

        Assert.Equal(shown, string.Concat(slots.Where(slot => slot.Node.Active).Select(slot => slot.SpriteName).Reverse()));
        // The anchor began at 99, so an expected 0 proves that it was written.
        Assert.Equal(x, row.Anchor.X);
    }
}
