namespace Lanternfall.Game.Battle.Commands;

/// <summary>
/// Orders commands fastest first. The server replays battle records, so the way in which this quicksort shuffles equal speeds
/// is a rule of the game: no other sort may take its place.
/// </summary>
internal static class SpeedSort
{
    public static void Sort(List<QZ_BattleCommand> commands) => Sort(commands, 0, commands.Count - 1);

    static void Sort(List<QZ_BattleCommand> commands, int low, int high)
    {
        if (low >= high) return;

        var pivot = commands[low + (high - low) / 2].speed;
        var (i, j) = (low, high);
        while (true)
        {
            while (i < high && commands[i].speed > pivot) i++;
            while (j > low && pivot > commands[j].speed) j--;
            if (i > j) break;

            (commands[i], commands[j]) = (commands[j], commands[i]);
            i++;
            j--;
        }

        Sort(commands, low, j);
        Sort(commands, i, high);
    }
}
