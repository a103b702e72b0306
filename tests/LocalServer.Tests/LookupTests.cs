/*
 * Sends lookup requests as JSON through a RawClient and checks the fields of the replies: a player
 * by its ID, the assists for a quest, an account by its binding code. Each test has its own
 * client, makes the other players straight on that client's server, and then asks over the wire.
 */
using Lanternfall.LocalServer.Friends;

namespace Lanternfall.LocalServer.Tests;

using Nodes = System.Text.Json.Nodes;

public class LookupTests
{
    [Fact]
    public async Task A_player_is_found_by_the_id_of_its_account_in_the_finders_world_and_an_invented_one_by_its_own()
    {
        using var client = new RawClient();
        var (wren, ash) = (client.Server.CreatePlayer("Wren"), client.Server.CreatePlayer("Ash", world: 2));

        // Zeros in front of an account's ID make no difference, and an invented player answers to
        // 500,000 plus its uid.
        Assert.Equal(wren.PlayerUid, Found(await Find($"00{wren.AccountUid}")));
        Assert.Equal(5, Found(await Find("500005")));
        // Ash has an account, but in world 2, which is not the finder's.
        foreach (var nobody in new[] { ash.AccountUid, "0", "500000", "99999999", "x" })
        {
            Assert.Equal("Nobody in this world has that ID.", (string?)(await Find(nobody))["promptMsg"]);
        }

        Task<Nodes.JsonNode> Find(string id) => client.Send("find_player_by_id", new { targetUID = id });
        static int? Found(Nodes.JsonNode reply) => (int?)reply["player"]?["playerUID"];
    }

    [Fact]
    public async Task The_assists_are_the_friends_then_the_strangers_nearest_in_level_of_the_world_and_the_invented()
    {
        using var client = new RawClient(player => player.SetLevel(30));
        int[] real = [.. new[] { 1, 29, 31, 60 }.Select(level => client.Server.CreatePlayer($"P{level}", player => player.SetLevel(level)).PlayerUid)];
        // At the finder's own level, this one would stand among the nearest if worlds were mixed.
        client.Server.CreatePlayer("Elsewhere", player => player.SetLevel(30), world: 2);
        client.Server.Arrange(client.Me.PlayerUid, player => player.State<FriendList>().Uids.Add(real[0]));

        // The friend leads at 29 levels away. The rest go by distance from level 30, and of two
        // invented players equally far the lower uid comes first: 4 before 6, both 2 away.
        var assists = (await client.Send("get_quest_assist"))["assist"]!.AsArray()
            .Select(assist => ((int)assist!["playerUID"]!, (int)assist["isFriend"]!)).ToList();

        // The invented players 5, 4, 6, 3, 7 and 8 are of levels 30, 32, 28, 34, 26 and 25; the player of level 60 is too far.
        Assert.Equal([(real[0], 1), (5, 0), (real[1], 0), (real[2], 0), (4, 0), (6, 0), (3, 0), (7, 0), (8, 0)], assists);
    }

    [Fact]
    public async Task A_binding_code_is_found_whatever_the_case_it_is_typed_in()
    {
        using var client = new RawClient();
        var code = (string)(await client.Send("new_binding_code"))["code"]!;

        var reply = await client.Send("use_binding_code", new { code = $" {code.ToLowerInvariant()} ", process = 0, deviceID = "other" });

        Assert.Equal(client.Me.AccountUid, (string?)reply["backendInheritance"]?["inheritanceUID"]);
    }
}
