namespace Lanternfall.Game.Tables.Events;

/// <summary>A point event's reward for a range of ranking places.</summary>
public sealed class KX_PointEventGiftRank
{
    public int RangeBegin;
    public int RangeEnd;

    /// <summary>The id of the text that describes the range.</summary>
    public int ConditionString;

    public readonly QZ_Gift Gift = new();
}
