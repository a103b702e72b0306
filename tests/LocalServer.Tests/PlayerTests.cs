/*
 * Checks the player's rules on the server itself: purse, duplicate characters, experience caps,
 * stored state and combat power. Each test starts with a client or run whose player a delegate may
 * prepare, then acts on that player inside Arrange, Read or Visit, mostly without any request.
 * Only the combat power test also uses the client's own classes, to compare their results with the
 * server's.
 */
using Lanternfall.LocalServer.Characters;
using Lanternfall.LocalServer.Gifts;
using Lanternfall.LocalServer.Protocol;

namespace Lanternfall.LocalServer.Tests;

public class PlayerTests
{
    [Fact]
    public void Free_stones_are_spent_first_and_nobody_goes_into_debt()
    {
        using var client = new RawClient(player => (player.PaidStones, player.FreeStones) = (10, 5));
        client.Server.Arrange(client.Me.PlayerUid, player => player.SpendStones(7));
        // After 7 stones the purse went from (10, 5) to (8, 0): 5 free and 2 paid. Asking for 9 is
        // one too many, and the refusal must leave the 8 untouched.
        Assert.Throws<Refusal>(() => client.Server.Arrange(client.Me.PlayerUid, player => player.SpendStones(9)));
        Assert.Equal((8, 0), client.Read(player => (player.PaidStones, player.FreeStones)));
    }

    [Fact]
    public void A_second_copy_of_a_character_becomes_shards()
    {
        using var client = new RawClient(player => GiftBox.Post(player, "Twins", "", new Gift { Characters = [new(96, 2)] }));
        client.Server.Arrange(client.Me.PlayerUid, player =>
        {
            player.Receive(player.State<GiftBox>().Gifts[^1].Gift);
            var ember = player.Content.Characters[96];
            // Characters 1 to 3 are there from the start, so the first copy takes uid 4; the
            // second adds no character, only shards.
            Assert.Equal([(4, 96)], player.NewCharacters.Select(character => (character.Uid, character.Id)));
            Assert.Equal([new(ember.ShardId, ember.ShardCount)], player.UpdatedItemArray);
        });
    }

    [Fact]
    public void Experience_stops_at_the_caps()
    {
        using var client = new RawClient();
        client.Server.Arrange(client.Me.PlayerUid, player =>
        {
            player.Train(player.Leader, int.MaxValue);
            Assert.Equal(player.Limits.CharMaxLv, player.Leader.Level);
            player.GainExp(int.MaxValue);
            Assert.Equal(player.Content.PlayerLevels.MaxLevel, player.Level);
        });
    }

    [Fact]
    public void A_features_state_is_stored_whatever_its_setters()
    {
        // Pages has a private setter and Lines has none, so storage that relied on public setters
        // would lose both.
        using var client = new RawClient(player => player.State<Diary>().Write("dear diary"));
        Assert.Equal((1, "dear diary"), client.Read(player => (player.State<Diary>().Pages, player.State<Diary>().Last)));
    }

    [Fact]
    public void Both_sides_agree_on_the_power_of_every_invented_character()
    {
        using var run = ServerRun.Playing(player =>
        {
            player.Leader.Equipment[0] = 30001;
            player.State<ReadStories>().Ids.Add(5801);
        });
        // The list is completed inside the visit, so the lazy query never runs over the realm
        // after it ends.
        var characters = run.Server.Visit(realm => realm.InventedPlayers.Append(realm.Player(run.Player.UID)).SelectMany(player => player.Characters)
            .Select(character => (WireJson.ToNode(character).ToJsonString(), realm.Content.Characters.CombatPower(character)))
            .ToList());
        Assert.True(characters.Count > 150);
        foreach (var (json, power) in characters)
        {
            var character = new QZ_CharData();
            character.ParseJSONObject(GameRun.Json(json));
            character.ValidateCombatPower();
            // One point either way is allowed: a server power of 500 passes against 499 to 501.
            Assert.InRange(power, character.combatPower - 1, character.combatPower + 1);
        }

        run.Send<QZ_ClientGetCharDramaClearList>(request => request.Execute());
        Assert.Equal([5801], run.State.charDramaClearData);
    }

    sealed class Diary
    {
        public int Pages { get; private set; }

        public List<string> Lines { get; } = [];

        /// <summary>
        /// Throws while nothing has been written, so a lost list fails the test too.
        /// </summary>
        public string Last => Lines[^1];

        public void Write(string line)
        {
            Lines.Add(line);
            Pages++;
        }
    }
}
