namespace Lanternfall.Game.Battle.Offline;

/// <summary>Draws from a list by its rates. The share of an entry that has reached its limit passes to the next.</summary>
sealed class Lottery<T>(List<T> lots)
    where T : Lot
{
    readonly Dictionary<T, int> timesDrawn = [];

    /// <summary>None when the draw falls beyond the rates, or on entries that are used up.</summary>
    public T? Draw()
    {
        var roll = Chance.Rules.Range(0, Percent.Whole);
        var drawn = lots.Find(lot => lot.accumulatedRate >= roll
            && (lot.count == 0 || timesDrawn.GetValueOrDefault(lot) < lot.count));
        if (drawn is not null) timesDrawn[drawn] = timesDrawn.GetValueOrDefault(drawn) + 1;
        return drawn;
    }
}
