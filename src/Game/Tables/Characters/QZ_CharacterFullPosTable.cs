/*
 * Loads figure placements from three JSON files into three dictionaries, one for each screen.
 * Sources ties each file to the dictionary that LoadPosFile fills from it, so a character can be
 * placed on one screen and absent from another. Clear empties the three together.
 */
namespace Lanternfall.Game.Tables.Characters;

/// <summary>The placements of the characters' figures on the home, status and shop screens, by character id.</summary>
public sealed class QZ_CharacterFullPosTable : FileRequestTable<QZ_CharacterFullPosTable>
{
    public const string NAME = "QZ_AvatarPosHome";
    public const string NAME2 = "QZ_AvatarPosStatus";
    public const string NAME3 = "QZ_AvatarPosShop";

    public readonly Dictionary<int, KX_CharPosDefine> PosHome = [];
    public readonly Dictionary<int, KX_CharPosDefine> PosStatus = [];
    public readonly Dictionary<int, KX_CharPosDefine> PosShop = [];

    public static QZ_CharacterFullPosTable Instance => FindOrCreate("CharacterFullPosTable");

    protected override TableFile[] Sources =>
    [
        new(NAME, json => LoadPosFile(json, PosHome)),
        new(NAME2, json => LoadPosFile(json, PosStatus)),
        new(NAME3, json => LoadPosFile(json, PosShop)),
    ];

    protected override void Clear()
    {
        PosHome.Clear();
        PosStatus.Clear();
        PosShop.Clear();
        notExist = false;
    }

    protected override string NotJsonMessage(TableFile file) => "ERROR: Fail to parse JSON file: QZ_CharacterFullPosTable";

    protected override string ReadFailureMessage(TableFile file) => "ERROR: Data parsing error. File: QZ_CharacterFullPosTable";

    static void LoadPosFile(JsonObject json, Dictionary<int, KX_CharPosDefine> placements)
    {
        // A file without a "pos" member adds nothing and logs nothing here.
        foreach (var element in json["pos"]?.Items ?? [])
        {
            var placement = KX_CharPosDefine.Parse(element.RequireObject());
            if (placement.id < 1) continue;
            // The first placement of an id within a file stays; a second one is logged and
            // dropped. The same id in another file is no duplicate, because that file fills its
            // own dictionary.
            if (!placements.TryAdd(placement.id, placement)) KX_Log.Error("ERROR: data alway exist : " + placement.id);
        }
    }
}
