/*
 * Reads the carousel's banners from the "Banner" array of a cached JSON file into BannerList.
 * ReadCopy has ParseBannerJSONObject turn each entry into a QZ_BannerDefine; that method handles
 * the keys peculiar to this format and leaves the rest to ReadTimedLink. Clear empties the list
 * after the base class has done its own clearing.
 */
namespace Lanternfall.Game.Tables.Banners;

/// <summary>The banners of the home screen's carousel.</summary>
public sealed class QZ_BannerTable() : CachedTable<QZ_BannerTable>(FILENAME)
{
    public const string FILENAME = "QZ_BannerDefine";

    public readonly List<QZ_BannerDefine> BannerList = [];

    public static QZ_BannerDefine ParseBannerJSONObject(JsonValue json)
    {
        // Left at the default 0, a banner without "week" would count as a Sunday banner; -1 makes
        // its time window apply.
        var banner = new QZ_BannerDefine { week = -1 };
        foreach (var (key, value) in json.RequireObject())
        {
            // The plain "value" key, taken in ReadLink, ends in SetValue too, so whichever of the
            // two is read last stands.
            if (key.IsLocalized("value")) banner.SetValue(value);
            else if (key.Is("week")) banner.week = value.Int;
            else if (key.Is("platform")) banner.platform = value.Int;
            else banner.ReadTimedLink(key, value);
        }

        return banner;
    }

    protected override void Clear()
    {
        base.Clear();
        BannerList.Clear();
    }

    protected override void ReadCopy(JsonObject json)
    {
        // Select parses one entry at a time, so if an entry throws, the banners before it are
        // already in the list.
        foreach (var banner in json.Require("Banner").Items.Select(ParseBannerJSONObject))
        {
            // The name decides which file is read, and which is written when the picture is downloaded.
            if (SafePath.IsPlainName(banner.name)) BannerList.Add(banner);
            else KX_Log.Warning("Skipped a banner whose picture has no plain file name: " + banner.name);
        }
    }
}
