namespace Lanternfall.Game.Battle.Entry;

/// <summary>The account of one battle that the server is sent when the battle is won.</summary>
public sealed class QZ_BattleRecord
{
    public int totalTurn;

    // The server expects these two, and the enemy party, although nothing fills them.
    public int totalTime;
    public int maxSection;

    public int pvpType;
    public int exploreID;
    public readonly QZ_BattleRecordPlayer player = new();
    public readonly QZ_BattleRecordPlayer enemy = new();
    public readonly List<QZ_BattleTurnRecord> turnList = [];

    public void Reset()
    {
        totalTurn = totalTime = pvpType = exploreID = 0;
        turnList.Clear();
        player.Reset();
        enemy.Reset();
    }

    /// <summary>Notes the kind of battle and copies the active party, even when the battle prescribes another.</summary>
    public void Init()
    {
        var entry = QZ_QuestPrediction.Instance;
        (pvpType, exploreID) = (entry.pvpType, entry.exploreID);

        var state = KX_GlobalData.Instance;
        for (var position = 0; position < player.charData.Length; position++)
        {
            var uid = state.activePartyData.charUID[position];
            player.charData[position] = uid > 0 && state.FindCharByUID(uid) is { } owned ? CopyOf(owned) : null;
        }
    }

    /// <param name="curSection">The wave, counted from 1.</param>
    public void AddTurn(int curSection) => turnList.Add(new QZ_BattleTurnRecord { turn = ++totalTurn, section = curSection });

    public QZ_BattleTurnRecord GetCurrentTurn() => turnList[totalTurn - 1];

    /// <param name="turn">The position in the list, counted from 0.</param>
    public QZ_BattleTurnRecord? GetTurn(int turn) => turnList.ElementAtOrDefault(turn);

    public JsonObject BuildJSONObject() => new()
    {
        { "totalTurn", totalTurn },
        { "totalTime", totalTime },
        { "maxSection", maxSection },
        { "pvpType", pvpType },
        { "exploreID", exploreID },
        { "player", player.BuildJSONObject() },
        { "enemy", enemy.BuildJSONObject() },
        { "turnList", JsonArray.Of(turnList.Select(turn => turn.BuildJSONObject())) },
    };

    /// <summary>Reads back the numbers only: parties and turns are not restored.</summary>
    public void ParseJSONObject(JsonValue json)
    {
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("totalTurn")) totalTurn = value.Int;
            else if (key.Is("totalTime")) totalTime = value.Int;
            else if (key.Is("maxSection")) maxSection = value.Int;
            else if (key.Is("pvpType")) pvpType = value.Int;
            else if (key.Is("exploreID")) exploreID = value.Int;
            else if (key.Is("turnList")) turnList.Clear();
        }
    }

    static QZ_CharData CopyOf(QZ_CharData character)
    {
        var copy = new QZ_CharData();
        copy.Assign(character);
        return copy;
    }
}
