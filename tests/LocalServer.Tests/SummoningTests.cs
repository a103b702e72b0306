/*
 * Sends summoning requests through a `ServerRun` and checks refusals, result counts and contents.
 * Each test opens its own run and disposes it on exit. Outcomes are read from the returned
 * request, the server's player or the shared `QZ_GachaList.Instance`.
 */
namespace Lanternfall.LocalServer.Tests;

public sealed class SummoningTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, -10)]
    [InlineData(1, 11)]
    [InlineData(4, 3)]
    [InlineData(7, 1)]
    public void An_impossible_or_unaffordable_draw_is_refused_and_costs_nothing(int type, int count)
    {
        using var run = ServerRun.Playing();
        // Taken before the request, so a change in stones or in the summed item values fails the
        // comparison.
        var before = Holdings();
        run.Refused<QZ_ClientRareGacha>(draw => draw.Execute(count, useTicket: false, type));
        Assert.Equal(before, Holdings());

        (int, int) Holdings() => run.OnServer(player => (player.Stones, player.Items.Values.Sum()));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 9)]
    [InlineData(10, 11)]
    public void Only_a_full_draw_brings_the_extra_one(int paid, int results)
    {
        using var run = ServerRun.Playing();
        var draw = run.Send<QZ_ClientRareGacha>(request => request.Execute(paid, useTicket: false, type: 1));
        // Results are split over two lists, so only their sum shows the extra: 9 paid gives 9, 10
        // gives 11.
        Assert.Equal(results, draw.newCharList.Count + draw.newItemList.Count);
    }

    [Fact]
    public void Every_listed_picture_exists_and_every_full_draw_holds_a_keeper_or_a_keepers_shards()
    {
        const int Cart = 3;
        const int FewestShardsOfAKeeper = 10;

        using var run = ServerRun.Playing(player => player.AddMoney(1_000_000));
        foreach (var phase in Enum.GetValues<QZ_ClientGetGachaList.QZ_GachaPhase>())
        {
            run.Send<QZ_ClientGetGachaList>(list => list.Execute(phase));
            // Read inside the loop, while the instance reflects this phase's request.
            var pictures = QZ_GachaList.Instance.infoList.SelectMany(offering => offering.bannerList.Append(offering.buttonIcon));
            Assert.All(pictures,
                name => Assert.True(File.Exists($"{ServerRun.Options.ContentFolder}/server/event/Image/{name}")));
        }

        for (var round = 0; round < 10; round++)
        {
            var draw = run.Send<QZ_ClientRareGacha>(request => request.Execute(count: 10, useTicket: false, Cart));
            Assert.Equal(10, draw.newCharList.Count + draw.newItemList.Count);
            // Without a new character, one entry must reach 10 alone; entries of 6 and 4 don't add
            // up.
            Assert.True(draw.newCharList.Count > 0 || draw.newItemList.Exists(item => item.count >= FewestShardsOfAKeeper));
        }
    }
}
