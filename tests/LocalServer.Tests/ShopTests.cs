/*
 * Checks which goods the exchange shops list, sell and refuse, and that rewards from elsewhere
 * don't give an outfit whose look the player already holds. Each test starts its own run, a client
 * and a real server on one clock, so nothing carries over between tests. Requests go through the
 * client's classes, and the asserts read their replies, the client's state or the server's player.
 * The client's shop lists are as old as its last list request, so a test asks again after it moves
 * the clock or changes the player.
 */
using Lanternfall.LocalServer.Achievements;
using Lanternfall.LocalServer.Gifts;
using Lanternfall.LocalServer.Guilds;

namespace Lanternfall.LocalServer.Tests;

public class ShopTests
{
    [Fact]
    public void Only_what_is_on_offer_is_sold_every_shop_is_restocked_each_day_and_a_look_is_sold_once()
    {
        const int Wares = 1;
        const int Festival = 2;
        const int Apple = 106;
        const int Outfit = 201;
        const int OutfitItem = 15051;
        using var run = ServerRun.Playing();
        run.Send<KX_ClientGetGiftExchangeList>(request => request.Execute(0));
        // Six goods, 107 to 112, less those listed today. First throws if all six are listed, so
        // the test relies on the shop showing only some of them.
        var undrawn = Enumerable.Range(107, 6).Except(run.State.giftExchangeDataList[Wares].giftList).First();

        Assert.Contains("not on offer", Refused(Wares, undrawn));
        Assert.Contains("out of season", Refused(Festival, 207));
        Assert.Contains("closed", Refused(4, 404));
        Assert.Contains("cannot", run.Refused<KX_ClientGiftExchangeResfresh>(request => request.Execute(Festival, byAd: true)));

        run.Send<QZ_ClientExchangeGift>(request => request.Execute(Wares, Apple, 0));
        run.Send<QZ_ClientExchangeGift>(request => request.Execute(Festival, Outfit, 0));
        Assert.Contains("sold out", Refused(Festival, Outfit));
        // A day on, yesterday's purchase count is gone, so the refusal below can no longer be
        // "sold out" and must come from the look itself.
        run.Calendar.Advance(TimeSpan.FromDays(1));
        run.Send<KX_ClientGetGiftExchangeList>(request => request.Execute(0));
        Assert.Empty(run.State.giftExchangeCountList);

        // The outfit bought yesterday, held or worn, leaves nothing for a second one to unlock.
        Assert.Contains("look already", Refused(Festival, Outfit));
        run.Send<QZ_ClientCharAddSkin>(request => request.Execute(OutfitItem));
        Assert.Contains("look already", Refused(Festival, Outfit));

        string Refused(int shop, int good) => run.Refused<QZ_ClientExchangeGift>(request => request.Execute(shop, good, 0));
    }

    /// <summary>How an outfit comes to a player besides the shop: an achievement's reward, a quest's first-clear reward, a gift.</summary>
    public enum Reward { Achievement, FirstClear, GiftBox }

    /// <summary>
    /// Two ways of holding the look, as an unworn item or as a skin, are crossed with three sources
    /// of the outfit, because each source hands out its items by its own request.
    /// </summary>
    [Theory]
    [InlineData(Reward.Achievement, false)]
    [InlineData(Reward.Achievement, true)]
    [InlineData(Reward.FirstClear, false)]
    [InlineData(Reward.FirstClear, true)]
    [InlineData(Reward.GiftBox, false)]
    [InlineData(Reward.GiftBox, true)]
    public void A_reward_leaves_out_an_outfit_whose_look_the_player_holds(Reward reward, bool isWorn)
    {
        const int OutfitItem = 15051;
        const int FestivalWren = 158;
        const int Dressed = 10000502;
        const int LastFerry = 10203;
        using var run = ServerRun.Playing(player =>
        {
            if (isWorn) player.Skins.Add(FestivalWren);
            else player.AddItem(OutfitItem);
            // Clears the quests up to the one that the last quest depends on, leaving that one
            // uncleared so that its first-clear reward is still due. Single throws if it ever
            // depends on more than one.
            player.ClearThrough(player.Content.Quests[LastFerry].Depend.Single());
            player.State<AchievementBook>().Entries.Add(new AchievementProgress { Id = Dressed, Version = 1, Count = 20, CompletedAt = 1 });
            GiftBox.Post(player, "Festival", "", new Gift { Money = 500, Items = [new(OutfitItem, 1)] });
        });

        switch (reward)
        {
            case Reward.Achievement:
                var claim = run.Send<QZ_ClientGetAchievementReward>(request => request.Execute(Dressed, ver: 1));
                Assert.True(claim.achievementGain);
                Assert.Null(claim.gift);
                break;
            case Reward.FirstClear:
                // The reward's stones come all the same.
                Assert.Equal(60, run.Play(LastFerry).firstRewardMagicStone);
                Assert.DoesNotContain(run.State.newItemList, item => item.itemID == OutfitItem);
                break;
            // The money shows that the gift was really taken: 500 arrives while the item list is
            // empty.
            default:
                // The reward dialog shows what the reply says was taken.
                var uid = run.OnServer(player => player.State<GiftBox>().Gifts.Single(gift => gift.Subject == "Festival").Uid);
                var taken = run.Send<QZ_ClientReceiveGift>(request => request.Execute(uid)).deletedGift;
                Assert.Equal(500, taken.money);
                Assert.Empty(taken.itemList);
                break;
        }

        // One more outfit would make this 1 for the skin and 2 for the item, so either case shows
        // a reward that slipped through.
        Assert.Equal(isWorn ? 0 : 1, run.OnServer(player => player.Items[OutfitItem]));
    }

    [Fact]
    public void A_shop_that_takes_what_the_arena_or_a_guild_earns_opens_to_one_who_has_come_to_it()
    {
        const int ArenaBooth = 3;
        using var run = ServerRun.Playing(player => player.SetLevel(10));
        Assert.Equal([1, 2], Listed());

        run.Send<QZ_ClientPVPInit>(request => request.Execute());
        Assert.Equal([1, 2, ArenaBooth], Listed());
        Assert.Contains("enough", run.Refused<QZ_ClientExchangeGift>(request => request.Execute(ArenaBooth, 303, 0)));

        // Changes the player on the server alone; the client learns of shops 4 and 5 from the list
        // request in Listed.
        run.Server.Arrange(run.Player.UID, player => player.Join(player.FindGuild(1003)));
        Assert.Equal([1, 2, ArenaBooth, 4, 5], Listed());

        int[] Listed()
        {
            run.Send<KX_ClientGetGiftExchangeList>(request => request.Execute(0));
            return [.. run.State.giftExchangeDataList.Keys];
        }
    }

    [Fact]
    public async Task Week_after_week_the_content_is_served_as_built_and_the_stall_is_open()
    {
        const int Festival = 2;
        string[] files = ["QZ_PatchENAndroidVer.txt", "QZ_PatchENAndroid.json", "GameData/QZ_GiftExchangeTime.gdpack"];
        using var run = ServerRun.Playing(player => player.AddStones(1000));
        // The closing slash matters: without it, relative addresses would replace "1.0" instead of
        // following it.
        using var http = new HttpClient { BaseAddress = new Uri(run.Server.Address + "/QZ/Resources/1.0/") };
        var built = Path.Combine(ServerRun.Options.ContentFolder, "packages");
        // The steps add up, so the checks run on days 0, 7 and 14.
        foreach (var days in (int[])[0, 7, 7])
        {
            run.Calendar.Advance(TimeSpan.FromDays(days));
            foreach (var file in files)
            {
                Assert.Equal(File.ReadAllBytes(Path.Combine(built, file)), await http.GetByteArrayAsync(file));
            }

            run.Send<KX_ClientGetGiftExchangeList>(request => request.Execute(0));
            // Being listed is not being for sale: 207 is among these, though the first test has it
            // refused as out of season.
            Assert.Equal([201, 202, 203, 204, 205, 206, 207], run.State.giftExchangeDataList[Festival].giftList);
        }
    }
}
