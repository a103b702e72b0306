namespace Lanternfall.Game.Tables.Rewards;

/// <summary>One month of the log-in calendar.</summary>
public sealed class QZ_LoginGift
{
    public const int MAX_INFO = 32;

    public int month;
    public int totalDay;

    /// <summary>By day of the month, from 1.</summary>
    public readonly QZ_Gift?[] gift = new QZ_Gift?[MAX_INFO];
}
