/*
 * Reads a ground state from JSON into a value that starts all zero, so a missing key leaves 0 or
 * false, an unknown key is skipped, and any whole number but 0 turns "repeat" on.
 */
namespace Lanternfall.Game.Battle.Offline;

/// <summary>A state that the ground puts on the fighters from some turn on.</summary>
public record struct QZ_QuestTerrainStateDefine(int ID, int startTurn, bool isRepeat, int coolDown)
{
    public static QZ_QuestTerrainStateDefine ParseTerrainStateJSONObject(JsonValue jsonObject)
    {
        var state = new QZ_QuestTerrainStateDefine();
        foreach (var (key, value) in jsonObject.Members)
        {
            if (key.Is("id")) state.ID = value.Int;
            else if (key.Is("startTurn")) state.startTurn = value.Int;
            else if (key.Is("repeat")) state.isRepeat = value.Int != 0;
            else if (key.Is("coolDown")) state.coolDown = value.Int;
        }

        return state;
    }
}
