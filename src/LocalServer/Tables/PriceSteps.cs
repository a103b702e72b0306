namespace Lanternfall.LocalServer.Tables;

/// <summary>A price in stones that rises with each use in a day, and then stays at its last step.</summary>
public sealed record PriceSteps(PriceSteps.Step[] Stone)
{
    public int After(int uses) => Stone[Math.Min(uses, Stone.Length - 1)].Price;

    public sealed record Step(int Price);
}
