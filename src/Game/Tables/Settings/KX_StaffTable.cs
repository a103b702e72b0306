namespace Lanternfall.Game.Tables.Settings;

/// <summary>The credits, a plain text that ships with the program.</summary>
public sealed class KX_StaffTable : Singleton<KX_StaffTable>
{
    public const string NAME = "KX_StaffDefine.dat";
    public const string NAME2 = "KX_StaffDefine";

    /// <summary>The whole text, its lines ended by line feeds.</summary>
    public string Stuff = "";

    /// <summary>Unlike that of a data table, it stays false when there is no text.</summary>
    public bool loaded;

    public static KX_StaffTable Instance => FindOrCreate("StaffTable");

    protected override bool LastsWholeRun => true;

    public void LoadData()
    {
        var text = Resources.LoadText("GameData/" + NAME2) ?? LooseFiles.ReadText(NAME);
        if (text is not null) Stuff = text.Replace("\r\n", "\n");
        loaded = text is not null;
    }

    public void Reset() => loaded = false;

    public void Reload() => LoadData();

    protected override void OnStarted() => LoadData();
}
