namespace Lanternfall.Game.Tables.Settings;

/// <summary>The tuning values that come from data. A reload keeps each number until the new file overwrites it.</summary>
public sealed class QZ_SystemParameter : DirectTable<QZ_SystemParameter>
{
    public const string NAME = "QZ_SystemParameter";

    // Coefficients of selling (a), composition cost (b), composition experience (c) and evolution cost (d).
    public float a1, a2, a3;
    public float b1, b2, b3, b4;
    public float c1, c2, c3, c4;
    public float d1, d2;

    /// <summary>The shards that raise a character from each rarity; 0 where it cannot be raised.</summary>
    public List<int> rareUpShardCount = [];

    /// <summary>Stones for one sweep run without a ticket.</summary>
    public int sweepByStoneCount;

    public int guildTokenItemID;
    public int pvpTokenItemID;

    // Daily limits of the rewarded adverts.
    public int maxStaminaRecoverByAd;
    public int maxSkillPointRecoverByAd;
    public int maxMoneyExchangeByAd;
    public int maxPvpCountResetByAd;
    public int maxEliteQuestResetByAd;
    public int maxShopRefreshByAd;

    public static QZ_SystemParameter Instance => Live;

    protected override TableFile[] Sources => [new(NAME, ParseParameters)];

    /// <summary>The shards that raise a character of this rarity; 0 also for a rarity that the file does not list.</summary>
    public int GetRareUpShardCount(int rare) => rareUpShardCount.ElementAtOrDefault(rare);

    protected override void Clear() => rareUpShardCount = [];

    void ParseParameters(JsonObject json)
    {
        foreach (var (key, value) in json)
        {
            if (key.Is("selling")) ParseCoefficients(value, "a");
            else if (key.Is("compositeCost")) ParseCoefficients(value, "b");
            else if (key.Is("compositeExp")) ParseCoefficients(value, "c");
            else if (key.Is("evoCost")) ParseCoefficients(value, "d");
            else if (key.Is("rareUpShardCount") && value.IsArray) rareUpShardCount = [.. value.AllInts];
            else if (key.Is("sweepByStoneCount")) sweepByStoneCount = value.Int;
            else if (key.Is("guildTokenItemID")) guildTokenItemID = value.Int;
            else if (key.Is("pvpTokenItemID")) pvpTokenItemID = value.Int;
            else if (key.Is("maxStaminaRecoverByAd")) maxStaminaRecoverByAd = value.Int;
            else if (key.Is("maxSkillPointRecoverByAd")) maxSkillPointRecoverByAd = value.Int;
            else if (key.Is("maxMoneyExchangeByAd")) maxMoneyExchangeByAd = value.Int;
            else if (key.Is("maxPvpCountResetByAd")) maxPvpCountResetByAd = value.Int;
            else if (key.Is("maxEliteQuestResetByAd")) maxEliteQuestResetByAd = value.Int;
            else if (key.Is("maxShopRefreshByAd")) maxShopRefreshByAd = value.Int;
        }
    }

    /// <summary>A group sets only the coefficients of its own letter.</summary>
    void ParseCoefficients(JsonValue group, string letter)
    {
        foreach (var (key, value) in group.RequireObject().Where(member => member.Key.StartsWith(letter)))
        {
            if (key.Is("a1")) a1 = value.Float;
            else if (key.Is("a2")) a2 = value.Float;
            else if (key.Is("a3")) a3 = value.Float;
            else if (key.Is("b1")) b1 = value.Float;
            else if (key.Is("b2")) b2 = value.Float;
            else if (key.Is("b3")) b3 = value.Float;
            else if (key.Is("b4")) b4 = value.Float;
            else if (key.Is("c1")) c1 = value.Float;
            else if (key.Is("c2")) c2 = value.Float;
            else if (key.Is("c3")) c3 = value.Float;
            else if (key.Is("c4")) c4 = value.Float;
            else if (key.Is("d1")) d1 = value.Float;
            else if (key.Is("d2")) d2 = value.Float;
        }
    }
}
