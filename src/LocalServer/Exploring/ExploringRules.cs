namespace Lanternfall.LocalServer.Exploring;

/// <summary>The lengths of explorations, and the stakes of a raid on one.</summary>
public sealed record ExploringRules(
    ExploringRules.Trip[] Trips, int SnatchedPercent, int TargetMinutes, int DefenceStones, int ConsolationStones)
{
    public static ExploringRules Of(GameContent content) => content.ServerFile<ExploringRules>("exploring");

    public Trip TripOf(int timeType) => Trips.ElementAtOrDefault(timeType - 1) ?? throw new Refusal("No trip is that long.");

    /// <param name="Stones">For staying to the end.</param>
    public sealed record Trip(int Hours, int Stones);
}
