/*
 * Listens to Platform.MemoryRanLow from start to removal, and answers a warning with a line in the
 * log file and then by unloading and collecting.
 */
namespace Lanternfall.Game.Screens.Boot.Logo;

/// <summary>Notes the device's low-memory warnings in the data folder, and frees what it can.</summary>
public sealed class QZ_MemoryManager : Component
{
    public const string filePath = "/KX_Log.txt";

    public void ReceivedMemoryWarning()
    {
        try
        {
            Files.AppendText(filePath, $"Memory Manager RECEIVED LOW MEMORY WARNING! : {Time.Now}\r\n");
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            // A failed write is only logged, so that the memory is still freed below.
            KX_Log.Error($"ERROR: Write file Fail: {filePath} : {WriteFailure.WhyInData(filePath, failure)}");
        }

        Resources.UnloadUnused();
        GC.Collect();
    }

    protected override void OnStarted() => Platform.MemoryRanLow += ReceivedMemoryWarning;

    /// <summary>
    /// Without this the event would keep the removed component reachable and go on calling it.
    /// </summary>
    protected override void OnRemoved() => Platform.MemoryRanLow -= ReceivedMemoryWarning;
}
