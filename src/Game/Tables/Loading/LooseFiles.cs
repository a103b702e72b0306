namespace Lanternfall.Game.Tables.Loading;

/// <summary>Files that ship with the program under "Data/", the last resort of the tables that have one.</summary>
static class LooseFiles
{
    /// <summary>Gives null, and says so in the log, when there is no such file.</summary>
    public static string? ReadText(string fileName)
    {
        var text = Resources.LoadText("Data/" + fileName);
        if (text is null) KX_Log.Log($"Error or time out : Data/{fileName} was not found");
        return text;
    }
}
