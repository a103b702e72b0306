/*
 * Checks that text survives encryption and decryption, and that failures give empty text and a log
 * line instead of an exception.
 */
namespace Lanternfall.Game.Tests.Core;

public sealed class CipherTests : GameTest
{
    static CipherKey Key => GameRun.Settings.Traffic;

    /// <summary>
    /// Sixteen bytes need 44 characters, not 24: padding adds a whole block when the last one is
    /// full, and 32 bytes take 44 characters in Base64.
    /// </summary>
    [Theory]
    [InlineData("abc", 24)]
    [InlineData("sixteen letters!", 44)]
    [InlineData("燈籠とé", 24)]
    public void Text_comes_back_unchanged(string text, int cipherLength)
    {
        var enciphered = Key.Encrypt(text);

        Assert.Equal(cipherLength, enciphered.Length);
        Assert.Equal(text, Key.Decrypt(enciphered));
    }

    [Fact]
    public void A_leading_byte_order_mark_is_dropped() => Assert.Equal("abc", Key.Decrypt(Key.Encrypt("\uFEFFabc")));

    [Fact]
    public void Failures_are_logged_and_give_empty_text()
    {
        Assert.Equal("", Key.Decrypt("{}"));
        Assert.Equal("", GameRun.Settings.SaveFile.Decrypt(Key.Encrypt("abc")));
        // The copy made by "with" leaves the shared key unchanged.
        Assert.Equal("", (Key with { Vector = "short" }).Encrypt("abc"));

        Assert.Equal(
            ["ERROR: DecryptRJ256 error", "ERROR: DecryptRJ256 error", "ERROR: EncryptRJ256 error"],
            Game.Log.TakeErrors().Where(line => !line.StartsWith("Exception:")));
    }
}
