namespace Lanternfall.LocalServer.Quests;

/// <summary>A quest's stars are three decimal digits: for a win, for a win in which nobody fell, and for a quick one.</summary>
public static class StarRecord
{
    public const int Won = 100;
    public const int All = Won + NobodyFell + Quick;

    const int NobodyFell = 10;
    const int Quick = 1;
    const int MostTurnsForQuick = 15;

    public static int Earned(int fallen, int turns) =>
        Won + (fallen == 0 ? NobodyFell : 0) + (turns <= MostTurnsForQuick ? Quick : 0);

    /// <summary>A star once earned stays.</summary>
    public static int Merge(int a, int b) =>
        ((int[])[Won, NobodyFell, Quick]).Where(digit => a / digit % 10 != 0 || b / digit % 10 != 0).Sum();

    /// <summary>The stars of the win that a request reports.</summary>
    public static int Earned(Call call) => Earned(call.Count("deadCount", least: 0), call.Count("turnCount", least: 0));
}
