namespace Lanternfall.Game.Screens.Battle;

// A boss that a whole guild fights at once: each turn's damage is reported, and the others' damage is shown.
public sealed partial class QZ_BattleMainClass
{
    const float TimePerOtherHit = 1;

    /// <summary>The boss's HP from which this turn's damage is counted.</summary>
    public int turnStartBossHP;

    /// <summary>The number of the newest hit of another member that has been shown.</summary>
    public int lastDamageNo;

    public bool showingOtherPlayerDamage;

    readonly Pool<QZ_BattleNotification> notificationPool = new();

    /// <summary>The report that the server has yet to answer. A retry must repeat it, though the turn has moved on.</summary>
    (int Turn, int Damage)? openTurnReport;

    /// <summary>No turn starts and no battle ends while the server may still change the boss's HP.</summary>
    bool IsBossHPSettled => openTurnReport is null && !showingOtherPlayerDamage;

    public void CalculateBossDamage()
    {
        if (FindBossChar() is not { } boss) return;
        State.turnBossDamage = Math.Max(turnStartBossHP - boss.HP, 0);
        State.bossDamage = Math.Max((Entry.bossHP > 0 ? Entry.bossHP : boss.finalAttr.MaxHP) - boss.HP, 0);
    }

    public void ClientQuestSendTurnRecord()
    {
        openTurnReport = (State.GetTurnCount(), State.turnBossDamage);
        Exchange.Begin();
        RedoClientQuestSendTurnRecord();
    }

    public void RedoClientQuestSendTurnRecord()
    {
        if (openTurnReport is var (turn, damage)) Start(SendClientQuestSendTurnRecord(turn, damage));
    }

    public Routine CoShowOtherPlayerDamage(
        List<QZ_GuildQuestPlayerInfo> nameList, List<QZ_GuildQuestDamageInfo> damageList, QZ_BattleCharClass boss, int newBossHP)
    {
        showingOtherPlayerDamage = true;
        KX_Log.Log("updated boss HP: " + newBossHP);
        foreach (var hit in damageList)
        {
            lastDamageNo = Math.Max(lastDamageNo, hit.no);
            var name = nameList.Find(member => member.UID == hit.UID)?.name ?? "";
            KX_Log.Log($"{name} Damage:{hit.damage}");
            SpawnNotification(name, hit.damage);
            if (IsStanding() && newBossHP < boss.HP)
            {
                KX_Log.Log("Old HP: " + boss.HP);
                boss.SetHP(Math.Max(boss.HP - hit.damage, newBossHP));
                KX_Log.Log("New HP: " + boss.HP);
            }

            yield return Wait.Seconds(TimePerOtherHit);
        }

        // Poison may have felled the boss since the report, and the server's older figure must not raise it again.
        if (IsStanding()) boss.SetHP(newBossHP);
        if (boss.Exists()) turnStartBossHP = newBossHP;
        KX_Log.Log("Final New HP: " + newBossHP);
        showingOtherPlayerDamage = false;

        bool IsStanding() => boss.Exists() && boss.NotDead();
    }

    public void SpawnNotification(string playerName, int damage)
    {
        var line = notificationPool.FindFree() ?? notificationPool.Add(QZ_BattleNotification.Build(), notificationGroup);
        line.Show(playerName, damage);
    }

    public void ClearNotificationPool() => notificationPool.Clear();

    Routine SendClientQuestSendTurnRecord(int turn, int damage)
    {
        var request = new QZ_ClientQuestSendTurnRecord();
        State.turnBossDamage = damage;
        request.Execute(
            Entry.ID, Entry.timestamp, Entry.ownerUID, Entry.raidUID, Entry.guildQuestChapter, Entry.openTime,
            turn, lastDamageNo);
        yield return Exchange.Reply(request, RedoClientQuestSendTurnRecord);

        openTurnReport = null;
        if (!LogOutcome(request, "QZ_ClientQuestSendTurnRecord")) yield break;
        if (FindBossChar() is not { } boss) KX_Log.Error("Error: CoShowOtherPlayerDamage: Boss not exists");
        else Start(CoShowOtherPlayerDamage(request.nameList, request.damageList, boss, request.newBossHP));
    }
}
