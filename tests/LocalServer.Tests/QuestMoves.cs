namespace Lanternfall.LocalServer.Tests;

/// <summary>The requests of a quest, with the arguments that the screens give them.</summary>
static class QuestMoves
{
    public static Action<QZ_ClientEnterQuest> Enter(int quest) => request => request.Execute(quest, 0, 0, 0, 0, 0, 0, 0);

    public static Action<QZ_ClientEnterQuestSweep> Sweep(int quest, int plays, bool useStone = false) =>
        request => request.Execute(quest, 0, 0, 0, 0, 0, plays, useStone);

    /// <summary>A win of the battle last entered, in which all its loot fell.</summary>
    public static Action<QZ_ClientCompleteQuest> Win()
    {
        var (id, timestamp, loot) = (ServerRun.Entry.ID, ServerRun.Entry.timestamp, Loot().ConvertAll(drop => drop.checkID));
        return request => request.Execute(id, timestamp, 1, 0, 0, new int[5], loot, 0, 0, 0, 0, 0, 12.5f, false);
    }

    public static List<QZ_DeadDropResult> Loot() =>
        [.. ServerRun.Entry.sectionList.SelectMany(wave => wave.enemyList).SelectMany(enemy => enemy.deadDropList ?? [])];

    public static QZ_ClientCompleteQuest Play(this ServerRun run, int quest)
    {
        run.Send(Enter(quest));
        return run.Send(Win());
    }
}
