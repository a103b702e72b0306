namespace Lanternfall.Game.Battle.Commands;

/// <summary>Holds the command of each position while a turn is chosen, and turns them into the order in which they act.</summary>
public sealed class QZ_BattleMainActionClass(QZ_BattleMainBaseClass battleMain)
{
    /// <summary>Keeps the operations of one skill in their order within a priority.</summary>
    const float SpeedPerOperation = -0.1f;

    /// <summary>By side and slot.</summary>
    public readonly QZ_BattleCommand?[,] charCommand =
        new QZ_BattleCommand?[(int)QZ_Side.TOTAL_SIDE, QZ_BattleDefine.MAX_BATTLE_SLOT];

    /// <summary>The commands still to act this turn; the first is next.</summary>
    public readonly LinkedList<QZ_BattleCommand> globalCommandList = new();

    public void SetCommand(QZ_Side side, int slot, QZ_BattleCommand? command) => charCommand[(int)side, slot] = command;

    public QZ_BattleCommand? GetCommand(QZ_Side side, int slot) => charCommand[(int)side, slot];

    public QZ_BattleCommand? GetPlayerCommand(int slot) => GetCommand(QZ_Side.PLAYER_SIDE, slot);

    public QZ_BattleCommand? GetEnemyCommand(int slot) => GetCommand(QZ_Side.ENEMY_SIDE, slot);

    public void ResetCommand()
    {
        Array.Clear(charCommand);
        globalCommandList.Clear();
    }

    /// <summary>Lets every actor of a side choose for itself.</summary>
    public void ProcessActionAI(QZ_Side side)
    {
        foreach (var actor in battleMain.ActorsOf(side)) SetCommand(side, actor.selfSlotID, actor.AISelectCommand());
    }

    public void UpdateAllCommandSpeed()
    {
        foreach (var actor in battleMain.AllActors())
        {
            if (GetCommand(actor.selfSide, actor.selfSlotID) is { skillDefine: { } skill } command)
            {
                command.speed = actor.finalAttr.DEX * skill.actionSpeed;
            }
        }
    }

    /// <summary>Lets the enemies choose, and lists all commands by priority and then by speed.</summary>
    public void StartAction()
    {
        ProcessActionAI(QZ_Side.ENEMY_SIDE);
        // The chosen skills' speed modifiers take effect in these rebuilds.
        battleMain.RecalculateAttribute(QZ_Side.PLAYER_SIDE);
        battleMain.RecalculateAttribute(QZ_Side.ENEMY_SIDE);
        UpdateAllCommandSpeed();

        globalCommandList.Clear();
        var buckets = charCommand.OfType<QZ_BattleCommand>()
            .SelectMany(Steps)
            .ToLookup(step => step.Priority, step => step.Command);
        for (var priority = 0; priority < QZ_BattleDefine.MAX_SKILL_PRIORITY; priority++)
        {
            var bucket = buckets[priority].ToList();
            SpeedSort.Sort(bucket);
            foreach (var command in bucket) globalCommandList.AddLast(command);
        }
    }

    /// <summary>Makes a triggered passive the next command, so that of several triggers the last raised acts first.</summary>
    public void AddPassiveTriggerCommand(QZ_Side side, int slot, QZ_Side targetSide, int targetSlot, int skillID, int skillLevel)
    {
        if (battleMain.ActorAt(side, slot) is not { } actor) return;

        var command = new QZ_BattleCommand { targetSide = targetSide, targetSlot = targetSlot, actionReady = true };
        actor.UpdatePassiveTriggerToCommand(skillID, skillLevel, command);
        globalCommandList.AddFirst(command);
    }

    /// <summary>Drops everything that an actor was still to do this turn.</summary>
    public void RemovePendingCommand(QZ_BattleCharBaseClass battleChar)
    {
        var pending = globalCommandList
            .Where(command => command.curSide == battleChar.selfSide && command.slot == battleChar.selfSlotID);
        foreach (var command in pending.ToList()) globalCommandList.Remove(command);
    }

    /// <summary>
    /// The entries that a command makes in the order: none when idle, else itself or a copy for each operation.
    /// </summary>
    static IEnumerable<(int Priority, QZ_BattleCommand Command)> Steps(QZ_BattleCommand command)
    {
        if (command.skillDefine is not { } skill) return [];
        if (skill.operationList.Count == 0) return [(skill.priority, command)];

        return skill.operationList.Select((operation, index) => (
            operation.priority,
            new QZ_BattleCommand(command) { skillOperationIndex = index, speed = command.speed + index * SpeedPerOperation }));
    }
}
