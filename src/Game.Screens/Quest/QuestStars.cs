namespace Lanternfall.Game.Screens.Quest;

/// <summary>Reads a quest's star record, in which each of three decimal digits is 1 for a condition that was met.</summary>
public static class QuestStars
{
    public const int Most = 3;

    public static bool IsEarned(int record, int star) => Digits(record)[star] == '1';

    public static int Count(int record) => Digits(record).Take(Most).Count(digit => digit == '1');

    static string Digits(int record) => record.ToString("D3");
}
