using System.Text;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Gets damage past the tag and the cipher of a reply.</summary>
static class Envelope
{
    static CipherKey Traffic => GameSettings.Current.Traffic;

    /// <summary>The JSON text of a request's reply; null for a download.</summary>
    public static string? Open(byte[] reply)
    {
        var text = Encoding.UTF8.GetString(reply);
        var tag = Array.Find([KX_Client.KX_REPLY_1_TAG, KX_Client.KX_RESPOND_TAG], text.Contains);
        if (tag is null) return null;
        var payload = text[(text.IndexOf(tag, StringComparison.Ordinal) + tag.Length)..].Trim();
        return payload.StartsWith('{') ? payload : Traffic.Decrypt(payload);
    }

    public static byte[] Seal(string json) =>
        Encoding.UTF8.GetBytes(KX_Client.KX_REPLY_1_TAG + Traffic.Encrypt(json.Replace(@"\", @"\\")));
}
