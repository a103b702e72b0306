namespace Lanternfall.Game.Core.Listings;

/// <summary>One offering of the summoning screen.</summary>
public sealed class QZ_GachaInfo
{
    static readonly JsonFields<QZ_GachaInfo> fields = new JsonFields<QZ_GachaInfo>()
        .Field("type", offer => ref offer.type)
        .Field("name", offer => ref offer.name)
        .Field("info", offer => ref offer.info)
        .Field("buttonIcon", offer => ref offer.buttonIcon)
        .Field("buttonInfo", offer => ref offer.buttonInfo)
        .Field("startTime", offer => ref offer.startTime)
        .Field("endTime", offer => ref offer.endTime)
        .ReadOnly("banner", (offer, value) => offer.bannerList.Refill(value.Texts))
        .Field("useMoney", offer => ref offer.useMoney)
        .Field("useItem", offer => ref offer.useItem)
        .Field("useItemCount", offer => ref offer.useItemCount)
        .Field("useMagicStone", offer => ref offer.useMagicStone)
        .Field("useFreeMagicStone", offer => ref offer.useFreeMagicStone)
        .Field("usePayMagicStone", offer => ref offer.usePayMagicStone)
        .Field("batchUseMagicStone", offer => ref offer.batchUseMagicStone)
        .Field("batchPlus1", offer => ref offer.batchPlus1)
        .ReadOnly("bannerCommand", (offer, value) => offer.ReadCommand(value))
        .ReadOnly("ultraChar", (offer, value) => offer.ultraCharList.AddRange(value.AllInts));

    /// <summary>The offering's identity.</summary>
    public int type;

    public int ID;
    public string name = "";
    public string info = "";

    /// <summary>The name of the image on the offering's button.</summary>
    public string buttonIcon = "";

    public string buttonInfo = "";
    public string startTime = "";
    public string endTime = "";

    /// <summary>The names of the banner images.</summary>
    public List<string> bannerList = [];

    /// <summary>What a tap on the banner does.</summary>
    public QZ_BannerDefine bannerCommand = new();

    // The price of one draw. An offering that asks for stones is paid in stones.
    public int useMoney;
    public int useItem;
    public int useItemCount;
    public int useMagicStone;
    public int useFreeMagicStone;
    public int usePayMagicStone;
    public int batchUseMagicStone;

    /// <summary>The multi draw gives one more.</summary>
    public bool batchPlus1;

    public List<int> ultraCharList = [];

    // No reply fills the selectable gift.
    public List<int> selectableGiftCharList = [];
    public int selectableGiftGachaNeed;
    public int selectableGiftMax;
    public int selectableGiftGachaCount;
    public int selectableGiftGet;
    public int selectableGiftReceived;

    public void ParseGachaInfoObject(JsonValue json)
    {
        fields.Read(json, this);

        // A picture's name decides which file is read, and which is written when the picture is downloaded.
        buttonIcon = PlainOrEmpty(buttonIcon);
        bannerList = bannerList.ConvertAll(PlainOrEmpty);
    }

    static string PlainOrEmpty(string name) => SafePath.IsPlainName(name) ? name : "";

    void ReadCommand(JsonValue command)
    {
        foreach (var (key, value) in command.Members)
        {
            if (key.Is("type")) bannerCommand.Type = (QZ_BannerDefine.BANNER_TYPE)value.Int;
            else if (key.Is("value")) (bannerCommand.value, bannerCommand.valueStr) = (value.Int, value.Text);
        }
    }
}
