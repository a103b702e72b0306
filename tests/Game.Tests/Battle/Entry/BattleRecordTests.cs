/*
 * Builds battle records in memory and checks the JSON they turn into. One test fills the record
 * from the shared game state through Init; the other adds turns, a command and snapshots by hand.
 * Both then call BuildJSONObject and compare key order through Keys, so reordering the written
 * members fails them.
 */
using Lanternfall.Game.Tests.Tables;

namespace Lanternfall.Game.Tests.Battle.Entry;

/// <summary>The account of a battle, as the server receives it.</summary>
public sealed class BattleRecordTests : TableTest
{
    readonly QZ_BattleRecord record = new();

    [Fact]
    public void The_party_is_copied_at_the_start_and_written_without_gaps()
    {
        var wren = new QZ_CharData { UID = 1, ID = 58, level = 4 };
        State.charData.AddRange([wren, new QZ_CharData { UID = 2, ID = 74, level = 2 }]);
        // Slots hold UIDs. The 0 slots are empty and 99 matches no character, so only UID 2 and
        // UID 1 are written, in slot order.
        new[] { 2, 0, 99, 0, 1 }.CopyTo(State.activePartyData.charUID, 0);
        QZ_QuestPrediction.Instance.pvpType = 2;

        record.Init();
        // Init has already copied the party, so this later level must not show: the JSON still
        // gives 4.
        wren.level = 5;
        var json = record.BuildJSONObject();

        Assert.Equal("totalTurn totalTime maxSection pvpType exploreID player enemy turnList", Keys(json));
        Assert.Equal(2, json.IntOf("pvpType"));
        Assert.Equal([2, 4], json["player"]!.ObjectsUnder("charDataList").Select(member => member.IntOf("level")));
        Assert.Empty(json["enemy"]!.ObjectsUnder("charDataList"));
    }

    [Fact]
    public void A_turn_holds_its_commands_and_the_actors_that_stood()
    {
        record.AddTurn(1);
        // Reset drops the first turn and restarts the count, so the last of the next two is turn
        // 2, not 3.
        record.Reset();
        record.AddTurn(1);
        record.AddTurn(1);
        var current = record.GetCurrentTurn();
        // Bit 40 lies beyond 32 bits, so a state narrowed to an int on the way out would lose it.
        var keeper = new QZ_BattleCharClass { charData = new() { ID = 58, UID = 7 }, selfSlotID = 2, buffState = 1UL << 40 };
        current.AddCommand(new QZ_BattleCommand { skillID = 5801 });
        current.playerCharSnapsot[2] = new QZ_BattleCharSnapshot(keeper);
        current.enemyCharSnapsot[0] = new QZ_BattleCharSnapshot(new QZ_BattleCharClass { enemyConfig = new() { ID = 501 } });

        var turn = record.BuildJSONObject().ObjectsUnder("turnList").Last();
        var (player, enemy) = (turn.ObjectsUnder("playerCharSnapsot").Single(), turn.ObjectsUnder("enemyCharSnapsot").Single());

        Assert.Equal("turn section commandList playerCharSnapsot enemyCharSnapsot", Keys(turn));
        Assert.Equal("charID UID slot MaxHP HP buffState resistState", Keys(player));
        Assert.Equal((2, 1, 5801), (turn.IntOf("turn"), turn.IntOf("section"), turn["commandList"]!.Items[0].IntOf("skillID")));
        Assert.Equal((58, 7, 2), (player.IntOf("charID"), player.IntOf("UID"), player.IntOf("slot")));
        Assert.Equal(1L << 40, player["buffState"]!.Long);
        Assert.Equal((501, 0), (enemy.IntOf("charID"), enemy.IntOf("UID")));
        Assert.Null(record.GetTurn(2));
    }

    static string Keys(JsonObject json) => string.Join(' ', json.Select(member => member.Key.Name));
}
