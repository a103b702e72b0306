namespace Lanternfall.Game.Core.Storage;

/// <summary>A key text and a vector text for <see cref="KX_Protect"/>.</summary>
public sealed record CipherKey(string Key, string Vector)
{
    public const int KeyBytes = 32;
    public const int VectorBytes = 16;

    /// <inheritdoc cref="KX_Protect.EncryptRJ256"/>
    public string Encrypt(string plainText)
    {
        Select();
        return KX_Protect.EncryptRJ256(plainText);
    }

    /// <inheritdoc cref="KX_Protect.DecryptRJ256"/>
    public string Decrypt(string cipherText)
    {
        Select();
        return KX_Protect.DecryptRJ256(cipherText);
    }

    /// <summary>Keeps the texts out of any log that prints the settings.</summary>
    public override string ToString() => nameof(CipherKey);

    void Select()
    {
        KX_Protect.SetKey(Key);
        KX_Protect.SetIV(Vector);
        KX_Protect.keySize = KeyBytes * 8;
        KX_Protect.blockSize = VectorBytes * 8;
    }
}
