using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Stories;

/// <summary>Holds one story script. Callers wait for <see cref="loaded"/>, then look at <see cref="notExist"/>.</summary>
public sealed partial class QZ_DramaTableClass : Singleton<QZ_DramaTableClass>
{
    public const string Folder = "Drama/";

    /// <summary>What the name of a numbered script begins with.</summary>
    public const string FILENAME = "KX_Drama";

    public readonly List<QZ_DramaSection> table = [];

    /// <summary>The last load has ended, whatever its outcome.</summary>
    public bool loaded;

    /// <summary>The last load found no script, or a broken one.</summary>
    public bool notExist;

    public int dramaID;
    public string dramaName = "";

    bool isWithoutResource;

    public static QZ_DramaTableClass Instance => FindOrCreate("DramaTable");

    protected override bool LastsWholeRun => true;

    /// <param name="withoutResources">Does not fall back on the built-in copy.</param>
    public void LoadDrama(int id, bool withoutResources) => Load(id, "", withoutResources);

    /// <inheritdoc cref="LoadDrama(int, bool)"/>
    public void LoadDrama(string name, bool withoutResources) => Load(0, name, withoutResources);

    /// <summary>The assets that the script needs on the device, in its order and with its repeats.</summary>
    public List<string> GetPatchList() =>
        [.. table.SelectMany(section => section.table).OfType<QZ_DramaActStr>().Where(NeedsPackage).Select(act => act.str)];

    static bool NeedsPackage(QZ_DramaActStr act) => act.Family switch
    {
        DramaActType.MINI_DRAMA_ICON or DramaActType.SE or DramaActType.VOICE => true,
        DramaActType.BG => !act.str.Contains(StoryWords.Clear),
        DramaActType.NPC1 => !act.str.Contains(StoryWords.Clear) && !act.str.Contains(StoryWords.Placeholder),
        _ => false,
    };

    void Load(int id, string name, bool withoutResources)
    {
        (loaded, notExist, dramaID, dramaName, isWithoutResource) = (false, false, id, name, withoutResources);
        table.Clear();
        Restart(GetJSONUpdate());
    }

    Routine GetJSONUpdate()
    {
        // Some names come from the server.
        var name = dramaID > 0 ? FILENAME + dramaID : dramaName;
        if (!SafePath.StaysInside(name))
        {
            notExist = loaded = true;
            yield break;
        }

        var scheme = KX_GlobalData.Instance.debugFlag.isEditorDownloadPackage ? "file:///" : "file://";
        using var request = Transfer.Get($"{scheme}{Files.DataFolder}/{Folder}{name}.gdpack");
        yield return request;
        TableFile.LogOutcome(request);

        var text = TableFile.TextOf(request.Package);
        if (text.Length == 0 && !isWithoutResource) text = Resources.LoadText(Folder + name) ?? "";
        if (text.Length > 0) yield return Wait.Frame;
        notExist = text.Length == 0 || !TryParse(text, request.Address);
        loaded = true;
    }

    bool TryParse(string text, string address)
    {
        try
        {
            if (JsonObject.Parse(text) is { } script) return ParseJSON(script);
            KX_Log.Error("ERROR: Fail to parse JSON file:" + address);
        }
        catch (FormatException failure)
        {
            KX_Log.Error("ERROR: Data parsing error. File:" + FILENAME);
            KX_Log.Error("Exception:" + failure.Message);
        }

        return false;
    }
}
