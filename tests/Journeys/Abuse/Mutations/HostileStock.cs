namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>What a hostile server sends for a name that it does not have: content of the kind that the name asks for.</summary>
static class HostileStock
{
    static readonly Lazy<byte[]> picture = new(() =>
        File.ReadAllBytes(Directory.EnumerateFiles(Path.Combine(ContentFolder.Root!, "server", "event", "Image"), "*.png").First()));

    static readonly Lazy<byte[]> package = new(() =>
        File.ReadAllBytes(Directory.EnumerateFiles(ContentFolder.BuiltIn!, "*.gdpack", SearchOption.AllDirectories).First()));

    public static byte[] For(Uri address) =>
        Path.GetExtension(address.AbsolutePath) is ".png" or ".jpg" ? picture.Value : package.Value;
}
