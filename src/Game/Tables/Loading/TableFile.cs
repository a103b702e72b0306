using Lanternfall.Engine.Http;
namespace Lanternfall.Game.Tables.Loading;

/// <summary>One file of a table: its name, its reader, and the two places where its text may be.</summary>
public sealed record TableFile(string Name, Action<JsonObject> Read)
{
    const string Folder = "GameData/";

    /// <summary>Where the content updater puts the package that overrides the built-in copy.</summary>
    public string PackagePath => $"{Files.DataFolder}/{Folder}{Name}.gdpack";

    public string PackageAddress => "file://" + PackagePath;

    /// <summary>The text that ships with the program; empty when there is none.</summary>
    public string LoadBuiltInCopy() => Resources.LoadText(Folder + Name) ?? "";

    /// <summary>The text of a fetched package; empty when the package is damaged or holds something else.</summary>
    public static string TextOf(Package? package) => package?.Main<TextAsset>()?.Text ?? "";

    /// <summary>Says in the log how the request for a file has ended.</summary>
    public static void LogOutcome(Transfer request)
    {
        if (!request.Failed)
        {
            KX_Log.Log("web load file complete : " + request.Address);
            return;
        }

        KX_Log.Error("web fail!\n" + request.Error);
        KX_Log.Error("ERROR: File not exist:" + request.Address);
    }
}
