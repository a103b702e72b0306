namespace Lanternfall.Game.Net;

public abstract partial class KX_Client
{
    public static string clientLogPath => Files.DataFolder + "/client_log.htm";

    public static string clientLastLogPath => Files.DataFolder + "/client_log_last.htm";

    /// <summary>Moves the request log of an earlier run aside.</summary>
    public static void ResetClientLog()
    {
        if (!Files.Exists(clientLogPath)) return;
        try
        {
            Files.Copy(clientLogPath, clientLastLogPath);
            Files.Delete(clientLogPath);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            KX_Log.Error($"ResetClientLog Exception:\"{clientLogPath}\" cannot be kept as \"{clientLastLogPath}\": "
                + $"{WriteFailure.WhyNotChanged(failure)}.");
        }
    }

    /// <summary>Drops the line: requests carry the account's secrets, so no build records them.</summary>
    public static void WriteClientLog(string line)
    {
    }
}
