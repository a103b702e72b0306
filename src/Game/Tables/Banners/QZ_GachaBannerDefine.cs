namespace Lanternfall.Game.Tables.Banners;

/// <summary>Summoning banners from a cached server file. It loads when created; the offerings bring their own.</summary>
public sealed class QZ_GachaBannerDefine() : CachedTable<QZ_GachaBannerDefine>(FILENAME)
{
    public const string FILENAME = "QZ_GachaBannerDefine";

    public readonly List<QZ_BannerDefine> BannerList = [];

    protected override void OnCreated() => LoadData();

    protected override void Clear()
    {
        base.Clear();
        BannerList.Clear();
    }

    protected override void ReadCopy(JsonObject json)
    {
        foreach (var entry in json["Gacha"]?.Items ?? [])
        {
            var banner = new QZ_BannerDefine();
            foreach (var (key, value) in entry.Members) banner.ReadTimedLink(key, value);
            BannerList.Add(banner);
        }
    }
}
