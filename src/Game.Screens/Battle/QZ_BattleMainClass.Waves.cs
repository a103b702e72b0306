/*
 * Clears the enemy side and fills it from curBattleSection, either with enemies from the table or
 * with another player's characters. StartBattlePart2 calls one of the two Init routines directly
 * for the first wave, while NextWaveInitEnemyCharacter plays the wipe with the wave's number
 * before it brings table enemies. They arrive one after another, since each Appear is awaited
 * before the next begins. enemyInitOk drops when clearing starts and rises after the last arrival.
 */
namespace Lanternfall.Game.Screens.Battle;

// Bringing a wave's enemies, or an opponent's party, onto the field.
public sealed partial class QZ_BattleMainClass
{
    const string AppearEffect = "AppearEffect01";
    const float ShortestAppearPause = 0.1f;
    const float LongestAppearPause = 0.2f;

    /// <summary>The enemy side is built.</summary>
    public bool enemyInitOk;

    /// <summary>The enemies' cards are bound too.</summary>
    public bool enemyButtonOk;

    public void NewEnemyCharacter(QZ_BattleCharClass actor, int slot, QZ_EnemyConfig enemyConfig, QZ_EnemyDefine enemyDefine)
    {
        InitNewCharObject(EnemySide, slot, enemyDefine.ID, actor);
        (actor.charID, actor.skinID, actor.level) = (enemyDefine.ID, enemyConfig.skinID, enemyConfig.power?.skillLv ?? 1);
        actor.SetScale(enemyConfig.scale);

        // Growth counts only when raidQuestLevel is above 0; otherwise InitAttribute gets null.
        // The enemy whose ID is Entry.bossCharID takes the boss's growth, the others the common
        // one.
        var growth = actor.charID == Entry.bossCharID ? Entry.bossGrowth : Entry.enemyGrowth;
        actor.InitAttribute(enemyDefine, enemyConfig, Entry.raidQuestLevel, Entry.raidQuestLevel > 0 ? growth : null);
        actor.InitSkillRuntime(enemyDefine, enemyConfig);
        (actor.race, actor.race2) = (actor.charDefine.race, actor.charDefine.race2);
        actor.ResetHPSP();
    }

    Routine NextWaveInitEnemyCharacter()
    {
        enemyInitOk = enemyButtonOk = false;
        // This must come before the title is set, because the title copies the counter's text.
        ShowWaveNumber();
        wipeTitle.Text = waveCounter.Text;
        yield return Wait.For(CoFadeToBlack());
        yield return Wait.For(CoBlackFadeIn());
        wipeTitle.Text = "";
        yield return Wait.For(InitEnemyCharacter());
        yield return Wait.For(InitEnemyButton());
    }

    Routine InitEnemyCharacter()
    {
        yield return Wait.For(ClearLastWave());
        // Empty and unknown entries are counted too, so they leave their place free: if entry 1 is
        // empty, entries 0 and 2 still take slots 0 and 2. Entries from battleSlotLimit on are not
        // brought at all.
        foreach (var (slot, enemy) in curBattleSection.enemyList.Take(battleSlotLimit).Index())
        {
            if (enemy.empty) continue;
            if (QZ_EnemyTable.Instance.GetEnemyDefine(enemy.ID) is not { } define)
            {
                KX_Log.Error("ERROR: enemyDefine not exist Enemy ID:" + enemy.ID);
                continue;
            }

            yield return Wait.For(Appear(slot, BringActor(
                EnemySide, slot, enemy.ID, enemy.skinID, "Init enemy character",
                actor => NewEnemyCharacter(actor, slot, enemy, define))));
        }

        enemyInitOk = true;
    }

    Routine InitPVPEnemyCharacter()
    {
        yield return Wait.For(ClearLastWave());
        enemyReservedList.Clear();
        // Here the whole list is walked: known opponents from battleSlotLimit on become reserves,
        // and CheckPlayerWin holds back the win until that list is empty too.
        foreach (var (slot, opponent) in curBattleSection.pvpEnemyList.Index())
        {
            if (!IsKnown(opponent, "")) continue;
            if (slot >= battleSlotLimit) enemyReservedList.Add(opponent);
            else yield return Wait.For(Appear(slot, BringCharacter(EnemySide, slot, opponent, 0, "Init PVP enemy character")));
        }

        enemyInitOk = true;
    }

    Routine ClearLastWave()
    {
        enemyInitOk = false;
        yield return Wait.For(ClearSide(EnemySide));
        ClearParticles();
        Resources.UnloadUnused();
    }

    Routine Appear(int slot, Routine bring)
    {
        SpawnParticleHelper(AppearEffect, GetCharBasePos(EnemySide, slot));
        yield return Wait.For(bring);
        yield return Wait.Frame;
        yield return Wait.Seconds(Chance.Looks.Range(ShortestAppearPause, LongestAppearPause));
    }

    void ShowWaveNumber() => waveCounter.Text = Texts.Format(Line.Wave, curBattleSectionIndex + 1, Entry.WaveCount);
}
