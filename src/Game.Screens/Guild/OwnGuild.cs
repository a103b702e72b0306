namespace Lanternfall.Game.Screens.Guild;

/// <summary>The player's guild as the screens read and word it.</summary>
static class OwnGuild
{
    public const int Facilities = 4;

    public static QZ_GuildInfo Info => State.guildInfo;
    public static bool IsPresident => IsSelf(Info.presidentUID);
    public static string WealthText => Figures.Grouped(Info.wealth);
    public static string RankText => Info.rank < 1 ? "---" : $"{Info.rank}";

    public static bool IsSelf(int playerUID) => playerUID == Player.UID;

    /// <summary>The members and their limit; the members alone for a level that the table lacks.</summary>
    public static string MembersOf(QZ_GuildInfo guild) =>
        QZ_GuildDefineTable.Instance.Find(guild.lv) is { } level ? $"{guild.memberCount}/{level.member}" : $"{guild.memberCount}";

    public static (int Level, int UpgradedAt) Facility(int facility) => facility switch
    {
        QZ_GuildFacility.GUILD_PLAZA => (Info.lv, Info.lvTS),
        QZ_GuildFacility.GUILD_SHOP => (Info.shopLv, Info.shopLvTS),
        QZ_GuildFacility.GUILD_TRAINING => (Info.trainingLv, Info.trainingLvTS),
        _ => (Info.questLv, Info.questLvTS),
    };

    /// <summary>What the facility's next level needs, where the table says.</summary>
    public static QZ_GuildLevelUpCondition? NextLevelOf(int facility) =>
        QZ_GuildLevelUpTable.Instance.Find(facility)?.condition.ElementAtOrDefault(Facility(facility).Level + 1);

    /// <summary>Gives the verdict, and tells the player when the wealth falls short.</summary>
    public static bool CanAfford(int price)
    {
        if (Info.wealth < price) QZ_MessageDialogClass.Show(FixedText.NotEnoughWealth, null);
        return Info.wealth >= price;
    }

    public static TimeSpan Until(int timestamp) => State.ServerTimestampToDateTime(timestamp) - State.ServerTimestampNow();

    public static bool IsAhead(int timestamp) => Until(timestamp) > TimeSpan.Zero;

    /// <summary>Shows the time left every second, and ends when there is none.</summary>
    public static Routine CountDown(int end, Action<string> show)
    {
        yield return Wait.Frame;
        for (var left = Until(end); left > TimeSpan.Zero; left = Until(end))
        {
            show(TimeWords.Left(left));
            yield return Wait.Seconds(1);
        }
    }
}
