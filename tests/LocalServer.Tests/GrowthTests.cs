/*
 * Sends the server requests that break a rule of growth, or that reach the edge of one, and checks
 * the answer together with what it cost the player. Each test plays its own ServerRun: it arranges
 * the player on the server's side, then sends through Refused where the request must fail and
 * through Send where it must pass. What Refused returns is searched for a word of the reason, so a
 * request turned down for a different reason fails the test as well.
 */
using Lanternfall.LocalServer.Gifts;

namespace Lanternfall.LocalServer.Tests;

/// <summary>The growth rules that the client's own checks keep a journey from reaching.</summary>
public sealed class GrowthTests
{
    /// <summary>The first character of a new player.</summary>
    const int Wren = 1;

    [Fact]
    public void What_the_rules_forbid_is_refused_and_costs_nothing()
    {
        // The 99 are given before the first count, so they are part of the holdings that must be
        // unchanged at the end.
        using var run = ServerRun.Playing(player => player.AddItem(20058, 99));
        var before = Holdings();
        Assert.Contains("already", run.Refused<QZ_ClientCharShardCombine>(request => request.Execute(58)));
        Assert.Contains("six", run.Refused<QZ_ClientCharPowerUp>(request => request.Execute(Wren)));
        Assert.Contains("slot", run.Refused<QZ_ClientCharSetEquip>(request => request.Execute(Wren, slot: -1)));
        Assert.Contains("too low", run.Refused<QZ_ClientCharLearnSkill>(request => request.Execute(Wren, 5804)));
        Assert.Contains("cannot rise", run.Refused<QZ_ClientCharSkillLevelUp>(request => request.Execute(Wren, 5801)));
        Assert.Contains("no such look", run.Refused<QZ_ClientCharSetSkin>(request => request.Execute(Wren, 158)));
        Assert.Contains("not open", run.Refused<QZ_ClientClearCharDrama>(request => request.Execute(5802, Wren, 0)));
        Assert.Contains("no experience", run.Refused<QZ_ClientCharUseExpItem>(request => request.Execute(Wren, 15041, 1)));
        Assert.Contains("Nobody buys", run.Refused<QZ_ClientSellItem>(request => request.Execute(15001, 1)));
        Assert.Contains("enough", run.Refused<QZ_ClientItemSynthesize>(request => request.Execute(30012)));

        // Zero, a negative and the largest integer, with which a sum or a product would overflow,
        // must all be refused for the amount itself.
        foreach (var count in (int[])[0, -1, int.MaxValue])
        {
            Assert.Contains("amount", run.Refused<QZ_ClientSellItem>(request => request.Execute(15011, count)));
            Assert.Contains("amount", run.Refused<QZ_ClientCharUseExpItem>(request => request.Execute(Wren, 15011, count)));
            Assert.Contains("amount", run.Refused<QZ_ClientAddCharHeart>(request => request.Execute(Wren, 15021, count)));
        }

        // Set against 5801, 5802, 0, 5805, each row differs in one way: the ends exchanged, 5802
        // taken twice, 5803 in the place of 5802, the first slot empty.
        int[][] wrongSlots = [[5805, 5802, 0, 5801], [5801, 5802, 5802, 5805], [5801, 5803, 0, 5805], [0, 5802, 0, 5805]];
        foreach (var slots in wrongSlots)
        {
            // Execute is given only the character, so the slots have to be put in the client's
            // state before the request is made.
            run.State.FindCharByUID(Wren)!.activeSkill = slots;
            Assert.Contains("cannot be taken", run.Refused<QZ_ClientCharSetActiveSkill>(request => request.Execute(Wren)));
        }

        Assert.Equal(before, Holdings());

        (int, int) Holdings() => run.OnServer(player => (player.Money, player.Items.Sum(item => item.Value)));
    }

    [Fact]
    public void A_keeper_goes_home_in_the_look_that_it_wears_and_never_in_that_of_another()
    {
        // Look 158 is owned by the player, yet is refused for this character; Wren may wear it.
        const int Bram = 2;
        using var run = ServerRun.Playing(player => player.Skins.Add(158));
        run.Refused<QZ_ClientPlayerSetHomeChar>(request => request.Execute(158, Bram));

        run.Send<QZ_ClientCharSetSkin>(request => request.Execute(Wren, 158));
        // The request names 58 while Wren wears 158, and the home shows 158: the look worn
        // decides, not the one asked for.
        run.Send<QZ_ClientPlayerSetHomeChar>(request => request.Execute(58, Wren));
        Assert.Equal(158, run.Player.playerHomeChar);
    }

    [Fact]
    public void A_favourite_counts_double_up_to_the_limit_and_each_present_in_return_comes_once()
    {
        using var run = ServerRun.Playing();
        var favourite = run.OnServer(player => player.Content.Characters[58].HeartItemId);
        // Twenty are enough for the 1 and the 15 given below with some left over, so the last
        // refusal is not for want of the item.
        run.Server.Arrange(run.Player.UID, player => player.AddItem(favourite, 20));
        var posted = Posted();

        run.Send<QZ_ClientAddCharHeart>(request => request.Execute(Wren, favourite, 1));
        Assert.Equal(2 * QZ_CharHeartSettingTable.Instance.heartItem[favourite], run.State.FindCharByUID(Wren)!.heart);
        // Fifteen more would pass the limit, so the heart stops at exactly 300, and one more
        // present is then refused.
        run.Send<QZ_ClientAddCharHeart>(request => request.Execute(Wren, favourite, 15));
        Assert.Equal(300, run.State.FindCharByUID(Wren)!.heart);
        run.Refused<QZ_ClientAddCharHeart>(request => request.Execute(Wren, favourite, 1));

        Assert.True(run.Send<QZ_ClientClearCharDrama>(request => request.Execute(5801, Wren, 0)).dramaClear);
        // The repeat succeeds like the first, so only the count of gifts shows that it brought
        // nothing more.
        Assert.True(run.Send<QZ_ClientClearCharDrama>(request => request.Execute(5801, Wren, 0)).dramaClear);
        Assert.Equal(posted + 2, Posted());

        int Posted() => run.OnServer(player => player.State<GiftBox>().Gifts.Count);
    }
}
