namespace Lanternfall.Game.Tables.Combat;

/// <summary>The actions by character id and action id. Of two with one key, the later stays.</summary>
public sealed class QZ_ActionTable : BattlePackTable<QZ_ActionTable>
{
    public const string PackName = "QZ_AllActionDefine";

    const int KeysPerCharacter = 1000;

    public readonly Dictionary<int, QZ_ActionDefine> actionMap = [];

    /// <summary>No clip and no hits: for callers that must play something when a lookup misses.</summary>
    public readonly QZ_ActionDefine emptyAction = new();

    public static QZ_ActionTable Instance => FindOrCreate("ActionTable");

    protected override TableFile[] Sources => [new(PackName, ParsePack)];

    public static int GetKey(int charID, int actionID) => charID * KeysPerCharacter + actionID;

    /// <summary>Null for a missing action; that is not logged.</summary>
    public QZ_ActionDefine? GetAction(int charID, int actionID) => actionMap.GetValueOrDefault(GetKey(charID, actionID));

    protected override void Clear() => actionMap.Clear();

    protected override Routine Prepare()
    {
        yield return Wait.For(base.Prepare());
        KX_Log.Warning("QZ_ActionTable: Start load");
    }

    void ParsePack(JsonObject pack)
    {
        foreach (var (charID, value) in Characters(pack, lowestID: int.MinValue))
        {
            if (value is not JsonObject json) continue;
            foreach (var action in json.ObjectsUnder("action")) AddAction(charID, QZ_ActionDefine.Parse(action));
        }
    }

    void AddAction(int charID, QZ_ActionDefine action)
    {
        if (action.charID < 0 || action.charID != charID || action.actionID < 0)
        {
            KX_Log.Error($"Error: ParseActionJSONObject: Invalid ID: charID:{charID}"
                + $" action.charID:{action.charID} action.actionID:{action.actionID}");
            return;
        }

        actionMap[GetKey(charID, action.actionID)] = action;
    }
}
