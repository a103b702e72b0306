using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.Game.Core.Storage;

/// <summary>
/// The one text cipher: AES in CBC mode with PKCS #7 padding, as Base64. The server and stored files rely on exactly
/// this form. Its key is shared by all users, so go through <see cref="CipherKey"/>, which sets it before each call.
/// </summary>
public static class KX_Protect
{
    const string ByteOrderMark = "\uFEFF";

    static readonly PerRun<Setup> setup = new(() => new Setup());

    public static string key => setup.Value.Key;

    public static string iv => setup.Value.Vector;

    /// <summary>In bits.</summary>
    public static int keySize { get => setup.Value.KeySize; set => setup.Value.KeySize = value; }

    /// <summary>In bits.</summary>
    public static int blockSize { get => setup.Value.BlockSize; set => setup.Value.BlockSize = value; }

    static byte[] KeyBytes => Encoding.UTF8.GetBytes(key);

    static byte[] IVBytes => Encoding.UTF8.GetBytes(iv);

    public static void SetKey(string key) => setup.Value.Key = key;

    public static void SetIV(string iv) => setup.Value.Vector = iv;

    /// <summary>Logs a failure and gives empty text for it.</summary>
    public static string EncryptRJ256(string plainText) => Guarded(
        nameof(EncryptRJ256),
        aes => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), IVBytes)));

    /// <inheritdoc cref="EncryptRJ256"/>
    public static string DecryptRJ256(string input) => Guarded(nameof(DecryptRJ256), aes =>
    {
        var text = Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(input), IVBytes));
        return text.StartsWith(ByteOrderMark, StringComparison.Ordinal) ? text[ByteOrderMark.Length..] : text;
    });

    static string Guarded(string operation, Func<Aes, string> transform)
    {
        try
        {
            using var aes = Aes.Create();
            aes.KeySize = keySize;
            aes.BlockSize = blockSize;
            aes.Key = KeyBytes;
            return transform(aes);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException or ArgumentException)
        {
            KX_Log.Error($"ERROR: {operation} error");
            KX_Log.Error("Exception:" + exception);
            return "";
        }
    }

    sealed class Setup
    {
        public string Key = "";
        public string Vector = "";
        public int KeySize;
        public int BlockSize;
    }
}
