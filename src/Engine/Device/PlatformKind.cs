namespace Lanternfall.Engine.Device;

/// <summary>The platforms that the servers know, by the codes they know them by.</summary>
public enum PlatformKind
{
    IOS = 8,
    Android = 11,
}
