using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.ContentBuilder.Pipeline;

/// <summary>MD5 in lower-case hexadecimal, as the patch list wants it; the cache uses the same sums.</summary>
public static class Digest
{
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string Of(IEnumerable<string> texts) => Of(Encoding.UTF8.GetBytes(string.Join('\n', texts)));
}
