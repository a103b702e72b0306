namespace Lanternfall.Game.Tables.Banners;

/// <summary>A picture of a banner carousel, when it is shown, and what a tap on it does.</summary>
public struct QZ_BannerDefine()
{
    /// <summary>What a tap on a banner does.</summary>
    public enum BANNER_TYPE
    {
        NOME,
        NOTICE,
        GACHA,
        URL,
        QUEST,
        TOFRIEND,
        QUEST_ZONE,
        EVENT,
        SHOP,
        BUYQUEST,
        RAIDBOSS,
        POINTEVENT,
    }

    public BANNER_TYPE Type;
    public string title = "";

    /// <summary>The file name of the picture.</summary>
    public string name = "";

    public int value;

    /// <summary>The address of a URL banner. It comes from the server: open it with <see cref="Platform.OpenAddress"/>.</summary>
    public string valueStr = "";

    public string startTime = "";
    public string endTime = "";

    /// <summary>The day on which the banner is shown, Sunday being 0; below 0 the time window applies.</summary>
    public int week;

    /// <summary>1 is Android only, 2 iOS only, anything else every device.</summary>
    public int platform;

    /// <summary>Takes a member that every banner format has: the picture and what a tap does.</summary>
    internal void ReadLink(JsonKey key, JsonValue member)
    {
        if (key.Is("type")) Type = (BANNER_TYPE)member.Int;
        else if (key.Is("title")) title = member.Text;
        else if (key.Is("name")) name = member.Text;
        else if (key.Is("value")) SetValue(member);
    }

    /// <summary>As <see cref="ReadLink"/>, and the time window.</summary>
    internal void ReadTimedLink(JsonKey key, JsonValue member)
    {
        if (key.Is("startTime")) startTime = member.Text;
        else if (key.Is("endTime")) endTime = member.Text;
        else ReadLink(key, member);
    }

    internal void SetValue(JsonValue numberOrText) => (value, valueStr) = (numberOrText.Int, numberOrText.Text);

    public readonly Showing Showing => new(platform, week, startTime, endTime);
}
