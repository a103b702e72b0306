/*
 * Checks the text tables and the helpers that fit text into a given width. Limit cuts,
 * LimitMultiLine and LimitMultiLineArray wrap, and ST.u8Pad fills up with spaces. They all treat
 * wide characters differently from narrow ones, but not by one common rule, so the expected values
 * of one helper do not carry over to another.
 */
namespace Lanternfall.Game.Tests.Core;

public sealed class TextTests : GameTest
{
    [Fact]
    public void System_texts_have_their_own_range_and_a_missing_text_is_empty()
    {
        KX_StringTable.Instance.stringMap[1300918] = "A new day";

        // System texts are stored 1300000 higher, so sys(918) reads 1300918 while s(918) looks for
        // 918 itself.
        Assert.Equal(("A new day", ""), (ST.sys(918), ST.s(918)));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("一二三四", "一二三...")]
    [InlineData("一二三", "一二三")]
    [InlineData("abcdef\u00FE", "abcdef\u00FE")]
    [InlineData("abcdef\u00FF", "abc...")]
    [InlineData("ab\U0001F3EE\U0001F3EE", "ab...")]
    [InlineData("a\U0001F3EE\U0001F3EE", "a\U0001F3EE...")]
    public void A_text_that_is_too_wide_is_cut(string? text, string? expected) =>
        Assert.Equal(expected, StringCommand.Limit(text, 3, autoDot: true));

    /// <summary>
    /// A width of 2 holds two wide or four narrow characters, and a space at the break may hang
    /// over. Colour tags take no width. A written \n becomes a break and a written \" a plain
    /// quote; a break at the end leaves an empty last line.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("abcd efgh", "abcd |efgh")]
    [InlineData("a b c", "a b |c")]
    [InlineData("abcdefghij", "abcd|efgh|ij")]
    [InlineData("a bcdefg", "a |bcde|fg")]
    [InlineData("一二三", "一二|三")]
    [InlineData("<color=#fff>abcd</color> e", "<color=#fff>abcd</color> |e")]
    [InlineData("a b\\n\\\"c\\n", "a b|\"c|")]
    public void Wrapping_breaks_at_spaces_and_inside_long_words(string text, string lines)
    {
        Assert.Equal(lines.Replace('|', '\n'), StringCommand.LimitMultiLine(text, 2));
        Assert.Equal(lines.Split('|'), StringCommand.LimitMultiLineArray(text, 2));
    }

    /// <summary>
    /// Zero lines still gives one. A break made by wrapping is dropped after the last line, but a
    /// break from the text itself is kept.
    /// </summary>
    [Theory]
    [InlineData("abcd efgh ijkl", 2, "abcd \nefgh ")]
    [InlineData("abcdefghij", 0, "abcd")]
    [InlineData("a\nb\nc", 2, "a\nb\n")]
    [InlineData("abc", 1, "abc")]
    public void Wrapping_can_stop_after_so_many_lines(string text, int lines, string expected) =>
        Assert.Equal(expected, StringCommand.LimitMultiLine(text, 2, lines));

    /// <summary>
    /// Three wide characters take up 5 of the 8 places, so 3 spaces follow. A text that is already
    /// longer gets none and is not cut.
    /// </summary>
    [Theory]
    [InlineData("abc", 5)]
    [InlineData("一二三", 3)]
    [InlineData("abcdefghij", 0)]
    public void Padding_allows_for_wide_text(string text, int spaces) =>
        Assert.Equal(text + new string(' ', spaces), ST.u8Pad(text, 8));
}
