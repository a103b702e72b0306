namespace Lanternfall.Game.Tables.Banners;

/// <summary>The banners of an entertainment page. It loads as soon as it is created; no screen shows it yet.</summary>
public sealed class QZ_EntertainBannerTable : FileRequestTable<QZ_EntertainBannerTable>
{
    public const string FILENAME = "/Data/QZ_EntertainBannerDefine.json";

    public readonly List<QZ_BannerDefine> BannerList = [];

    protected override TableFile[] Sources => [new(FILENAME, ParseBannerJSONObject)];

    protected override void OnCreated() => LoadData();

    protected override void Clear()
    {
        notExist = false;
        BannerList.Clear();
    }

    void ParseBannerJSONObject(JsonObject json)
    {
        foreach (var entry in json.Require("Banner").Items)
        {
            var banner = new QZ_BannerDefine();
            foreach (var (key, value) in entry.RequireObject()) banner.ReadTimedLink(key, value);
            BannerList.Add(banner);
        }
    }
}
