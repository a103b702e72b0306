namespace Lanternfall.Game.Core.Settings;

/// <summary>The switches by which the server turns features on and off.</summary>
public sealed class FeatureFlag
{
    const int DefaultMainChapters = 5;

    /// <summary>The keys in the world-entry reply; those that are written are kept in the save file.</summary>
    internal static readonly JsonFields<FeatureFlag> Fields = new JsonFields<FeatureFlag>()
        .ReadOnly("openMainChapter", (flags, value) => flags.openMainChapter = value.Int)
        .Field("battleSnapshotEnabled", flags => ref flags.battleSnapshotEnabled)
        .Field("writeLogEnabled", flags => ref flags.writeLogEnabled)
        .Field("partyTeamLimitEnabled", flags => ref flags.partyTeamLimitEnabled)
        .Field("shopPartyTeamLimitEnabled", flags => ref flags.shopPartyTeamLimitEnabled)
        .Field("achievementEnabled", flags => ref flags.achievementEnabled)
        .Field("inviteCodeEnabled", flags => ref flags.inviteCodeEnabled)
        .Field("dailyAchievementEnabled", flags => ref flags.dailyAchievementEnabled)
        .Field("battleAssistEnabled", flags => ref flags.battleAssistEnabled)
        .Field("vipShopEnabled", flags => ref flags.vipShopEnabled)
        .Field("dungeonEnabled", flags => ref flags.dungeonEnabled)
        .Field("guildQuestStayTime", flags => ref flags.guildQuestStayTime)
        .Field("guildQuestChapterDailyCount", flags => ref flags.guildQuestChapterDailyCount)
        .ReadOnly("snatchEnabled", (flags, value) => flags.snatchEnabled = value.Int != 0);

    /// <summary>The highest story chapter that the quest map shows.</summary>
    public int openMainChapter;

    /// <summary>Entering a battle writes a file from which the title can restore it after an interruption.</summary>
    public bool battleSnapshotEnabled;

    /// <summary>That file is plain instead of enciphered. No server key sets this.</summary>
    public bool snapshotDecoded;

    /// <summary>Only as many preset teams are sent to the server as the player has team slots.</summary>
    public bool partyTeamLimitEnabled;

    public bool shopPartyTeamLimitEnabled;
    public bool writeLogEnabled;
    public bool achievementEnabled;
    public bool dailyAchievementEnabled;
    public bool inviteCodeEnabled;
    public bool battleAssistEnabled;
    public bool vipShopEnabled;
    public bool dungeonEnabled;
    public bool snatchEnabled;

    /// <summary>Seconds for which a guild quest chapter stays open.</summary>
    public int guildQuestStayTime;

    public int guildQuestChapterDailyCount;

    public void Reset()
    {
        openMainChapter = DefaultMainChapters;
        battleSnapshotEnabled = snatchEnabled = true;
        snapshotDecoded = writeLogEnabled = partyTeamLimitEnabled = shopPartyTeamLimitEnabled = false;
        achievementEnabled = dailyAchievementEnabled = inviteCodeEnabled = false;
        battleAssistEnabled = vipShopEnabled = dungeonEnabled = false;
        guildQuestStayTime = guildQuestChapterDailyCount = 0;
    }
}
