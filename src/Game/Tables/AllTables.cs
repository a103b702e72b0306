namespace Lanternfall.Game.Tables;

/// <summary>The tables that the first scene holds, after the game state, since many readers never wait for theirs.</summary>
public static class AllTables
{
    /// <summary>A new node for each table. They survive scene changes, and a second set destroys itself.</summary>
    public static IEnumerable<Node> Build() => Create().Select(table => new Node(table.GetType().Name).With(table));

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
    ];
}
