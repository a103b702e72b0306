/*
 * Reloads data tables after a download, choosing them by the names of the fetched files. After
 * runs three groups in turn: early rows one by one, threaded rows together, and late rows one by
 * one once the threaded ones are loaded. Each Row pairs a file test with its tables and a label
 * for the report. The order of the groups, and of the rows within the first and last, is what lets
 * a table read those before it.
 */
namespace Lanternfall.Game.Screens.Boot.Downloads;

/// <summary>Reloads the tables whose packages were just fetched, in an order that puts each after those it reads.</summary>
static class TableReload
{
    /// <param name="report">Receives a line for the debug text after each row.</param>
    public static Routine After(IReadOnlyList<string> fetched, Action<string> report)
    {
        yield return Wait.For(OneByOne(EarlyRows(), fetched, report));

        // Kept in a variable because both the loop and the wait below go through the same rows.
        var threaded = ThreadedRows();
        foreach (var row in threaded.Where(row => row.Fires(fetched)))
        {
            // Only the first table of a threaded row is reloaded and awaited, so each of these
            // rows must hold exactly one.
            row.Tables[0].Reload();
            report(row.Line);
        }

        // Covers the rows that did not fire too, so those tables must be loaded from before. The
        // late rows start only after this.
        yield return Wait.Until(() => threaded.All(row => row.Tables[0].loaded));
        yield return Wait.For(OneByOne(LateRows(), fetched, report));
    }

    /// <summary>
    /// Finishes each table before it starts the next, in the order of the array; rows that do not
    /// fire cost no frame.
    /// </summary>
    static Routine OneByOne(Row[] rows, IReadOnlyList<string> fetched, Action<string> report)
    {
        foreach (var row in rows.Where(row => row.Fires(fetched)))
        {
            foreach (var table in row.Tables)
            {
                table.Reload();
                yield return Wait.Frame;
                yield return Wait.Until(() => table.loaded);
            }

            report(row.Line);
        }
    }

    /// <summary>
    /// Made on each call, so the table instances are looked up when the reload runs.
    /// </summary>
    static Row[] EarlyRows() =>
    [
        Containing("KX_Avatar", "CharacterFullPosTable", QZ_CharacterFullPosTable.Instance),
        Named("KX_StringTable", "StringTable", KX_StringTable.Instance),
        Containing("QZ_Achievement", "AchievementsTable", QZ_AchievementTable.Instance),
        Named("QZ_AllActionDefine", "QZ_ActionDefine", QZ_ActionTable.Instance),
        Named("QZ_AllBodyEffect", "QZ_AllBodyEffect", QZ_BattleBodyEffectTable.Instance),
        Named("QZ_AllCharLevel", "AllCharLevelTable", QZ_LevelTable.Instance),
        Containing("QZ_AllCharPowerUp", "AllCharPowerUp", QZ_CharPowerUpTable.Instance),
        Named("QZ_AllEnemyDefine", "QZ_AllEnemyDefine", QZ_EnemyTable.Instance),
        Named("QZ_AllSkillTree", "SkillTreeTable", QZ_SkillTreeTable.Instance),
        Named("QZ_AttackerLevelStdValue", "AttackerLevelStdValue", QZ_AttackerLevelStdValue.Instance),
        Named("QZ_CharacterDefine", "CharacterDefine", QZ_CharacterTable.Instance),
        Containing("QZ_ExpTable", "CharacterExpTable", QZ_CharacterExpTable.Live),
        Containing("QZ_CharDrama", "CharDrama", QZ_CharDramaTable.Instance),
    ];

    /// <summary>These parse on workers, side by side. One counts as loaded only when its worker has ended.</summary>
    static Row[] ThreadedRows() =>
    [
        Containing("QZ_CharHeartSetting", "CharHeartSetting", QZ_CharHeartSettingTable.Instance),
        Named("QZ_ExpItem", "ExpItemTable", QZ_ExpItemTable.Instance),
        Named("QZ_ItemDropFormTable", "QZ_ItemDropFormTable", QZ_ItemDropFormTable.Instance),
        Containing("QZ_FeatureTable", "QZ_FeatureTable", QZ_FeatureTable.Instance),
    ];

    /// <summary>
    /// A new row belongs below the tables it reads. The guild row reloads its five tables in turn
    /// and reports once.
    /// </summary>
    static Row[] LateRows() =>
    [
        Named("QZ_Equip", "EquipTable", QZ_EquipTable.Instance),
        Named("QZ_Explore", "ExploreTable", QZ_ExploreTable.Instance),
        Named("QZ_GiftExchange", "GiftExchangeTable", QZ_GiftExchangeTable.Instance),
        Named("QZ_Guild", "Guild", QZ_GuildLevelUpTable.Instance, QZ_GuildBlessingTable.Instance, QZ_GuildDonateTable.Instance,
            QZ_GuildTrainingTable.Instance, QZ_GuildTrainingLimitTable.Instance),
        Named("QZ_Item", "ItemTable", QZ_ItemTable.Instance),
        Named("QZ_ItemSynthesize", "ItemSynthesize", QZ_ItemSynthesizeTable.Instance),
        Named("QZ_LoginGiftTable", "LoginGiftTable", QZ_LoginGiftTable.Instance),
        Named("QZ_MoneyExchange", "QZ_MoneyExchange", QZ_ExchangeMoneyTable.Instance),
        Named("QZ_PlayerLevel", "PlayerLevelTable", QZ_PlayerLevelTable.Instance),
        Named("KX_PlayerTitleTable", "PlayerTitleTable", KX_PlayerTitleTable.Live),
        Named("QZ_PVPCountReset", "QZ_PVPCountReset", QZ_PvpRecoverTable.Instance),
        Named("QZ_QuestInfo", "QuestInfoTable", QZ_QuestInfoTable.Instance),
        Named("QZ_Rare", "RareTable", QZ_RareTable.Instance),
        Named("QZ_Skill", "SkillTable", KX_SkillTable.Instance),
        Named("QZ_SkillLevelUpPriceTier", "SkillLevelUpPriceTier", QZ_SkillLevelUpPriceTier.Instance),
        Named("QZ_SkillPointRecovery", "QZ_SkillPointRecovery", QZ_SkillPointRecoveryTable.Instance),
        Named("QZ_Skin", "QZ_Skin", QZ_SkinTable.Instance),
        Named("QZ_SnatchSearch", "QZ_SnatchSearch", QZ_SnatchSearchTable.Instance),
        Named("QZ_StaminaRecovery", "QZ_StaminaRecovery", QZ_StaminaRecoveryTable.Instance),
        Named("QZ_Summon", "SummonTable", QZ_SummonTable.Instance),
        Named("QZ_SystemParameter", "QZ_SystemParameter", QZ_SystemParameter.Instance),
        Named("QZ_TicTacToeTable", "TicTacToeTable", QZ_TicTacToeTable.Instance),
        Named("QZ_VIP", "VIPTable", QZ_VIPTable.Instance),
        Named("QZ_EliteQuestReset", "QZ_EliteQuestReset", QZ_EliteQuestResetTable.Instance),
    ];

    /// <summary>
    /// Needs the whole name: QZ_Item must not fire for QZ_ItemSynthesize, which has a row of its
    /// own.
    /// </summary>
    static Row Named(string name, string label, params IDataTable[] tables) => new(file => file == name, label, tables);

    /// <summary>
    /// Fires for a name with the part anywhere in it, case included, so one row can cover several
    /// files.
    /// </summary>
    static Row Containing(string part, string label, params IDataTable[] tables) =>
        new(file => file.Contains(part), label, tables);

    sealed record Row(Func<string, bool> Test, string Label, IDataTable[] Tables)
    {
        public string Line => Label + " complete";

        /// <summary>
        /// Fires on the row's test or on a file that one of its tables names as its own. One match
        /// reloads the whole row; an empty fetched list fires none.
        /// </summary>
        public bool Fires(IReadOnlyList<string> fetched) =>
            fetched.Any(Test) || Tables.SelectMany(table => table.FileNames).Any(fetched.Contains);
    }
}
