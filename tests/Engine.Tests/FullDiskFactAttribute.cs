namespace Lanternfall.Engine.Tests;

/// <summary>A test that writes to a device on which every write fails as on a full disk, skipped where there is none.</summary>
sealed class FullDiskFactAttribute : FactAttribute
{
    /// <summary>Linux's device of that kind.</summary>
    public const string Device = "/dev/full";

    const string NoDevice = "This machine has no device that acts as a full disk.";

    public FullDiskFactAttribute() => Skip = File.Exists(Device) ? null : NoDevice;
}
