namespace Lanternfall.Game.Tables.Guilds;

/// <summary>One way of donating to the guild.</summary>
public sealed class QZ_GuildDonateDefine
{
    public int dailyCount;

    // The prices, by the donations of this kind already made today.
    public List<int> money = [];
    public List<int> magicStone = [];

    // What one donation brings the guild and the member.
    public int wealth;
    public int contribution;

    public int bonusRate;
    public List<int> bonus = [];
}
