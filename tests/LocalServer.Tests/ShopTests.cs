using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Lanternfall.LocalServer.Tests;

public class ShopTests
{
    [Fact]
    public void Only_what_is_on_offer_is_sold_and_only_daily_shops_are_restocked()
    {
        const int Wares = 1;
        const int Festival = 2;
        const int Apple = 106;
        const int Outfit = 201;
        using var run = ServerRun.Playing();
        run.Send<KX_ClientGetGiftExchangeList>(request => request.Execute(0));
        var undrawn = Enumerable.Range(107, 6).Except(run.State.giftExchangeDataList[Wares].giftList).First();

        Assert.Contains("not on offer", Refused(Wares, undrawn));
        Assert.Contains("out of season", Refused(Festival, 207));
        Assert.Contains("closed", Refused(4, 404));
        Assert.Contains("enough", Refused(3, 303));
        Assert.Contains("cannot", run.Refused<KX_ClientGiftExchangeResfresh>(request => request.Execute(Festival, byAd: true)));

        run.Send<QZ_ClientExchangeGift>(request => request.Execute(Wares, Apple, 0));
        run.Send<QZ_ClientExchangeGift>(request => request.Execute(Festival, Outfit, 0));
        run.Calendar.Advance(TimeSpan.FromDays(1));
        run.Send<KX_ClientGetGiftExchangeList>(request => request.Execute(0));
        Assert.Equal([Outfit], run.State.giftExchangeCountList.Keys);
        Assert.Contains("sold out", Refused(Festival, Outfit));

        string Refused(int shop, int good) => run.Refused<QZ_ClientExchangeGift>(request => request.Execute(shop, good, 0));
    }

    [Fact]
    public async Task A_weekly_sale_comes_again_restocked_and_the_client_is_served_the_weeks_table()
    {
        const int Festival = 2;
        const int Outfit = 201;
        const int UntilFriday = 205;
        const string Table = "GameData/QZ_GiftExchangeTime.gdpack";
        const string List = "QZ_PatchENAndroid.json";
        using var run = ServerRun.Playing(player => player.AddStones(1000));
        using var http = new HttpClient { BaseAddress = new Uri(run.Server.Address + "/QZ/Resources/1.0/") };
        var built = Path.Combine(ServerRun.Options.ContentFolder, "packages");
        foreach (var file in (string[])[Table, List, "QZ_PatchENAndroidVer.txt"])
        {
            Assert.Equal(File.ReadAllBytes(Path.Combine(built, file)), await http.GetByteArrayAsync(file));
        }

        run.Send<QZ_ClientExchangeGift>(request => request.Execute(Festival, Outfit, 0));
        run.Calendar.Advance(TimeSpan.FromDays(30));

        // Friday, 9 April 2027: four weeks on.
        var package = await http.GetByteArrayAsync(Table);
        using (var archive = new ZipArchive(new MemoryStream(package)))
        {
            var shop = JsonNode.Parse(archive.Entries[0].Open())!["giftExchange"]!;
            Assert.Equal(("5-4-2027 0:0:0", "11-4-2027 23:59:59"), ((string?)shop["startTime"], (string?)shop["endTime"]));
            Assert.Equal("9-4-2027 23:59:59", (string?)shop["giftList"]![$"{UntilFriday}"]!["endTime"]);
        }

        var list = await http.GetByteArrayAsync(List);
        var builtList = JsonNode.Parse(File.ReadAllBytes(Path.Combine(built, List)))!;
        Assert.Equal(Md5(package), (string?)JsonNode.Parse(list)!["GameData"]!["QZ_GiftExchangeTime"]);
        Assert.Equal(builtList["GameData"]!["QZ_Item"]!.ToJsonString(), JsonNode.Parse(list)!["GameData"]!["QZ_Item"]!.ToJsonString());
        Assert.Equal(Md5(list), await http.GetStringAsync("QZ_PatchENAndroidVer.txt"));

        run.Send<QZ_ClientExchangeGift>(request => request.Execute(Festival, Outfit, 0));
        run.Send<QZ_ClientExchangeGift>(request => request.Execute(Festival, UntilFriday, 0));
        run.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.Contains("out of season", run.Refused<QZ_ClientExchangeGift>(request => request.Execute(Festival, UntilFriday, 0)));

        static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
    }
}
