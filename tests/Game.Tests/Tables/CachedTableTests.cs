/*
 * These tests cover tables that read a copy kept under /Data. Kept writes the text there and loads
 * the table, and the tests check the rows, the notExist flag and the MD5 sum held beside them. Two
 * tests also save: the notice table writes out its own rows, while the calendar stores the
 * server's JSON with the sum set beforehand.
 */
namespace Lanternfall.Game.Tests.Tables;

/// <summary>The tables that the server publishes and the client keeps: banners, notices and the log-in calendar.</summary>
public sealed class CachedTableTests : TableTest
{
    /// <summary>
    /// A number fills value and a text fills valueStr. The English build takes the text of valueEN
    /// and leaves value at 0, while the Japanese one takes the 12.
    /// </summary>
    [Theory]
    [InlineData(KX_Localization.English, 0, "https://example.com")]
    [InlineData(KX_Localization.Japanese, 12, "")]
    public void Only_an_english_build_reads_the_english_keys(KX_Localization language, int value, string valueStr)
    {
        KX_ProjectSetting.Instance!.localization = language;

        var banner = Kept<QZ_BannerTable>("""
            { "Banner": [{ "name": "a.png", "type": 3, "value": 12, "valueEN": "https://example.com" }] }
            """).BannerList.Single();

        Assert.Equal(QZ_BannerDefine.BANNER_TYPE.URL, banner.Type);
        Assert.Equal((value, valueStr, -1), (banner.value, banner.valueStr, banner.week));
    }

    /// <summary>
    /// A name with a forward or backward slash drops the banner, and so does a missing name.
    /// </summary>
    [Fact]
    public void A_banner_whose_picture_lies_elsewhere_is_skipped()
    {
        var banners = Kept<QZ_BannerTable>("""
            { "Banner": [{ "name": "../x.dat" }, { "name": "a/b.png" }, { "name": "a\\b.png" }, {}, { "name": "c.png" }] }
            """);

        Assert.Equal("c.png", banners.BannerList.Single().name);
    }

    [Theory]
    [InlineData("""{ "Gacha": [{ "Name": "a", "value": "odds" }, { "name": "b", "value": 4 }] }""", "a 0 odds,b 4 ")]
    [InlineData("{}", "")]
    public void Summoning_banners_are_read_in_order_and_may_be_absent(string file, string expected) => Assert.Equal(expected,
        string.Join(',', Kept<QZ_GachaBannerDefine>(file).BannerList.Select(row => $"{row.name} {row.value} {row.valueStr}")));

    [Fact]
    public void A_damaged_copy_gets_its_own_sum_and_a_missing_one_keeps_the_last()
    {
        var notices = Kept<QZ_NoticeTable>("broken");
        Run.Log.ExpectError("ERROR: Fail to parse JSON file:file://");
        Assert.Equal((true, QZ_Define.CalculateMD5("broken")), (notices.notExist, notices.md5));

        // With the copy gone, the load leaves the old sum alone. The assert reads the same
        // variable as before, so Load must refill that one instance.
        Files.Delete("/Data/QZ_NoticeTable.json");
        Load<QZ_NoticeTable>();
        Assert.Equal((true, QZ_Define.CalculateMD5("broken")), (notices.notExist, notices.md5));

        Assert.False(Kept<QZ_NoticeTable>("{}").notExist);
    }

    /// <summary>
    /// Both notices with id 4 are kept and the bare 3 is skipped. Saving leaves out new, week,
    /// group and value, so they return as defaults, and the shorter text changes the sum.
    /// </summary>
    [Fact]
    public void Saved_notices_come_back_in_their_short_form()
    {
        var notices = Kept<QZ_NoticeTable>("""
            { "Notice": [{ "ID": 4, "title": "Tea", "new": 0.5, "week": 2, "group": 1, "value": 7 }, 3, { "id": 4 }] }
            """);
        var (sum, first) = (notices.md5, notices.noticeMap[0]);
        Assert.Equal((true, 2, 1, 7), (first.IsNew, first.week, first.group, first.value));

        notices.SaveData();
        first = Load<QZ_NoticeTable>().noticeMap[0];

        Assert.Equal([4, 4], notices.noticeMap.Select(notice => notice.ID));
        Assert.Equal(("Tea", false, -1, 0, 0), (first.title, first.IsNew, first.week, first.group, first.value));
        Assert.NotEqual(sum, notices.md5);
    }

    [Fact]
    public void The_calendar_comes_back_with_the_servers_sum_and_its_first_month()
    {
        var calendar = Load<QZ_LoginGiftTable>();
        Assert.True(calendar.notExist);

        // SaveData stores the sum as it stands, so it must be set first. Clearing it afterwards
        // proves that the load brings it back.
        calendar.md5 = "abc";
        calendar.SaveData(GameRun.Json("[7, { 'Month': 3, '0': {}, '1': { 'm': 5 }, '31': {}, '32': {} }, { 'month': 4 }]"));
        calendar.md5 = "";
        var month = Load<QZ_LoginGiftTable>().loginGift;

        Assert.Equal(("abc", false), (calendar.md5, calendar.notExist));
        // Days 1 and 31 count and 0 and 32 do not, so totalDay is 2. The gift array is indexed by
        // the day itself.
        Assert.Equal((3, 2, 5), (month.month, month.totalDay, month.gift[1]!.money));
    }

    /// <summary>
    /// T must have exactly one file name, because Single throws otherwise.
    /// </summary>
    T Kept<T>(string text)
        where T : CachedTable<T>, new()
    {
        Files.WriteText($"/Data/{new T().FileNames.Single()}.json", text);
        return Load<T>();
    }
}
