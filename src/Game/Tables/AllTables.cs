/*
 * Builds the set of table components and wraps each one in a node of its own. Build calls Create
 * at once, but Select makes the nodes only while the caller walks the sequence. Walking the same
 * result twice would wrap the same table objects in new nodes again, so walk it once. Each node is
 * named after the run-time class of its table, such as QZ_BannerTable.
 */
namespace Lanternfall.Game.Tables;

/// <summary>The tables that the first scene holds, after the game state, since many readers never wait for theirs.</summary>
public static class AllTables
{
    /// <summary>A new node for each table. They survive scene changes, and a second set destroys itself.</summary>
    public static IEnumerable<Node> Build() => Create().Select(table => new Node(table.GetType().Name).With(table));

    /// <summary>
    /// Only tables listed here get a node from Build. QZ_EntertainBannerTable and
    /// QZ_GachaBannerDefine are not among them and start their loading in OnCreated. The order here
    /// is the order of the nodes; QZ_AchievementTable comes before QZ_TicTacToeTable, whose Prepare
    /// asks for it.
    /// </summary>
    static Component[] Create() =>
    [
        new KX_StringTable(),
        new QZ_SystemParameter(),
        new QZ_FeatureTable(),

        new QZ_CharacterTable(),
        new QZ_CharacterFullPosTable(),
        new QZ_RareTable(),
        new QZ_LevelTable(),
        new QZ_CharPowerUpTable(),
        new QZ_SkillTreeTable(),

        new KX_SkillTable(),
        new QZ_SummonTable(),
        new QZ_AttackerLevelStdValue(),
        new QZ_EnemyTable(),
        new QZ_ActionTable(),
        new QZ_BattleBodyEffectTable(),

        new QZ_QuestInfoTable(),
        new QZ_PlayerLevelTable(),
        new KX_PlayerTitleTable(),
        new QZ_BannerTable(),

        new QZ_ItemTable(),
        new QZ_EquipTable(),
        new QZ_SkinTable(),
        new QZ_ItemSynthesizeTable(),
        new QZ_ItemDropFormTable(),

        new QZ_CharacterExpTable(),
        new QZ_ExpItemTable(),
        new QZ_SkillLevelUpPriceTier(),
        new QZ_CharHeartSettingTable(),
        new QZ_CharDramaTable(),

        new QZ_VIPTable(),
        new QZ_StaminaRecoveryTable(),
        new QZ_SkillPointRecoveryTable(),
        new QZ_ExchangeMoneyTable(),
        new QZ_PvpRecoverTable(),
        new QZ_EliteQuestResetTable(),
        new QZ_SnatchSearchTable(),
        new QZ_ExploreTable(),

        new QZ_AchievementTable(),
        new QZ_TicTacToeTable(),
        new QZ_GiftExchangeTable(),
        new QZ_GuildDefineTable(),
        new QZ_GuildQuestTable(),
        new QZ_GuildLevelUpTable(),
        new QZ_GuildBlessingTable(),
        new QZ_GuildDonateTable(),
        new QZ_GuildTrainingTable(),
        new QZ_GuildTrainingLimitTable(),
    ];
}
