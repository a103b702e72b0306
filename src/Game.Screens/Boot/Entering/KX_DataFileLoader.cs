namespace Lanternfall.Game.Screens.Boot.Entering;

/// <summary>Fetches one of the server's data files into the cache, and reports how that went.</summary>
public sealed class KX_DataFileLoader
{
    readonly KX_ClientEventDataLoader command = new();

    /// <param name="callback">Receives the file's name and whether it arrived. A failure leaves the earlier copy.</param>
    public Routine Load(string fileName, Action<string, bool>? callback)
    {
        command.Execute(fileName);
        yield return Exchange.End(command);
        if (command.IsTimeout()) KX_Log.Error("KX_DataFileLoader Timeout: file: " + fileName);
        command.Abandon();

        if (command.ParseError())
        {
            KX_Log.Error("Parse Reply Fail");
        }
        else if (command.result)
        {
            KX_Log.Log("KX_EventDataLoader Success");
            KX_Log.Log("### KX_DataFileLoader:  elapsedTime:" + command.elapsedTime);
        }
        else
        {
            KX_Log.Error("KX_EventDataLoader Fail");
        }

        callback?.Invoke(fileName, command.result);
    }
}
