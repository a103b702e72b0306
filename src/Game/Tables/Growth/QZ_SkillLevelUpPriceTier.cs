/*
 * Keeps skill level-up prices in an array indexed by tier, filled by ParseJSONObject and read
 * through GetPriceTier. Both go through CheckTier, which logs a tier outside the range and names
 * the calling method. Slot 0 is never filled, since tiers start at 1.
 */
namespace Lanternfall.Game.Tables.Growth;

/// <summary>The money that raising a skill costs. A skill's tree entry names the tier of its first level-up.</summary>
public sealed class QZ_SkillLevelUpPriceTier : FileRequestTable<QZ_SkillLevelUpPriceTier>
{
    public const string FILENAME = "QZ_SkillLevelUpPriceTier";

    /// <summary>One more than the highest tier.</summary>
    public const int PRICE_TIER_LIMIT = (2 * QZ_Define.MAX_LEVEL) + 1;

    readonly float[] tierPrice = new float[PRICE_TIER_LIMIT];

    public static QZ_SkillLevelUpPriceTier Instance => FindOrCreate("SkillLevelUpPriceTier");

    protected override TableFile[] Sources => [new(FILENAME, ParseJSONObject)];

    protected override bool NamesItselfInErrors => true;

    /// <summary>
    /// An invalid tier is logged and gives 0; a valid tier that the file left out also gives 0, but
    /// without a log line.
    /// </summary>
    public float GetPriceTier(int tier) => CheckTier(tier, nameof(GetPriceTier)) ? tierPrice[tier] : 0;

    protected override void Clear() => Array.Clear(tierPrice);

    static bool CheckTier(int tier, string operation)
    {
        if (tier is >= 1 and < PRICE_TIER_LIMIT) return true;
        KX_Log.Error($"ERROR: QZ_SkillLevelUpPriceTier.{operation} Invalid tier:{tier}");
        return false;
    }

    void ParseJSONObject(JsonObject json)
    {
        foreach (var (key, price) in json["skillLevelUpPriceTier"]?.RequireObject() ?? [])
        {
            var tier = key.RequireInt();
            // A tier out of range loses only its own price; the loop goes on with the rest.
            if (CheckTier(tier, nameof(ParseJSONObject))) tierPrice[tier] = price.Float;
        }
    }
}
