namespace Lanternfall.Game.Battle.Entry;

/// <summary>The commands acted in one turn, and the actors as those left them.</summary>
public sealed class QZ_BattleTurnRecord
{
    /// <summary>Counted from 1 over the whole battle.</summary>
    public int turn;

    /// <summary>The wave, counted from 1.</summary>
    public int section;

    public readonly List<QZ_BattleCommand> commandList = [];
    public readonly QZ_BattleCharSnapshot?[] playerCharSnapsot = new QZ_BattleCharSnapshot?[QZ_BattleDefine.MAX_BATTLE_SLOT];
    public readonly QZ_BattleCharSnapshot?[] enemyCharSnapsot = new QZ_BattleCharSnapshot?[QZ_BattleDefine.MAX_BATTLE_SLOT];

    public void AddCommand(QZ_BattleCommand command) => commandList.Add(command);

    public JsonObject BuildJSONObject() => new()
    {
        { "turn", turn },
        { "section", section },
        { "commandList", JsonArray.Of(commandList.Select(command => command.BuildSnapshotJSONObject())) },

        // The server spells these two keys so.
        { "playerCharSnapsot", BuildSide(playerCharSnapsot) },
        { "enemyCharSnapsot", BuildSide(enemyCharSnapsot) },
    };

    static JsonArray BuildSide(QZ_BattleCharSnapshot?[] slots) =>
        JsonArray.Of(slots.OfType<QZ_BattleCharSnapshot>().Select(snapshot => snapshot.BuildJSONObject()));
}
