/*
 * Holds one row of the VIP file as plain numbers. QZ_VIPTable creates the row, sets its level from
 * the row's key and then calls ParseJSONObject, which sorts the members into fields by name, in
 * whatever order they come. A member that the file omits leaves its field at 0 in a new row.
 * QZ_VIPTable also hands out an unparsed instance when it has no levels.
 */
namespace Lanternfall.Game.Tables.Economy;

/// <summary>The privileges and daily limits of one VIP level.</summary>
public sealed class QZ_VIPDefine
{
    /// <summary>
    /// Comes from the row's key in QZ_VIPTable; ParseJSONObject doesn't set it.
    /// </summary>
    public int vip;

    /// <summary>The VIP counter at which the level is reached, counted from 0.</summary>
    public int stone;

    public int freeSweepTicket;
    public int recoverStamina;
    public int exchangeMoney;
    public int resetSkillPoint;
    public int exploreLimit;
    public int resetPvpCount;
    public int resetEliteQuest;
    public int skillPointPoolLimit;
    public int snatchEnergyLimit;

    /// <summary>In minutes.</summary>
    public int snatchEnergyRecoverTime;

    public int battleAssist;
    public int magicStoneSweep;
    public int freeRefreshShop;
    public int batchSweep;
    public int guildContributonBonusPercentage;
    public int guildQuestContributonBonusPercentage;
    public int vipShop;
    public int dungeonLimit;
    public int dungeonBonusPercentage;

    /// <summary>
    /// The strings are the file's names and often differ from the fields: "staminaRecover" fills
    /// recoverStamina, and "skillPointRecover" fills resetSkillPoint. Renaming a field is therefore
    /// free, while changing a string breaks the match with the file.
    /// </summary>
    public void ParseJSONObject(JsonValue json)
    {
        foreach (var (key, value) in json.Members)
        {
            // A name without a branch is dropped silently, so a new privilege needs a branch here
            // as well as a field.
            if (key.Is("stone")) stone = value.Int;
            else if (key.Is("freeSweepTicket")) freeSweepTicket = value.Int;
            else if (key.Is("staminaRecover")) recoverStamina = value.Int;
            else if (key.Is("moneyExchange")) exchangeMoney = value.Int;
            else if (key.Is("skillPointRecover")) resetSkillPoint = value.Int;
            else if (key.Is("exploreLimit")) exploreLimit = value.Int;
            else if (key.Is("pvpCountReset")) resetPvpCount = value.Int;
            else if (key.Is("eliteQuestReset")) resetEliteQuest = value.Int;
            else if (key.Is("skillPointPoolLimit")) skillPointPoolLimit = value.Int;
            else if (key.Is("snatchEnergyLimit")) snatchEnergyLimit = value.Int;
            else if (key.Is("snatchEnergyRecoverTime")) snatchEnergyRecoverTime = value.Int;
            else if (key.Is("battleAssist")) battleAssist = value.Int;
            else if (key.Is("magicStoneSweep")) magicStoneSweep = value.Int;
            else if (key.Is("freeRefreshShop")) freeRefreshShop = value.Int;
            else if (key.Is("batchSweep")) batchSweep = value.Int;
            else if (key.Is("guildContributonBonusPercentage")) guildContributonBonusPercentage = value.Int;
            else if (key.Is("guildQuestContributonBonusPercentage")) guildQuestContributonBonusPercentage = value.Int;
            else if (key.Is("vipShop")) vipShop = value.Int;
            else if (key.Is("dungeonLimit")) dungeonLimit = value.Int;
            else if (key.Is("dungeonBonusPercentage")) dungeonBonusPercentage = value.Int;
        }
    }
}
