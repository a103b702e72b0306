namespace Lanternfall.LocalServer.Players;

/// <summary>A value that grows back with time up to a maximum. Gains may lift it above that, where it then rests.</summary>
public sealed class Gauge(Player player, string name, int max, int secondsPerPoint)
{
    public int Max => max;

    public int SecondsPerPoint => secondsPerPoint;

    /// <summary>The fraction is the progress towards the next point. A gauge that was never used is full.</summary>
    public double Value
    {
        get
        {
            if (!player.GaugeReadings.TryGetValue(name, out var last)) return max;

            var seconds = Math.Max(0, (player.Realm.Time - last.Time).TotalSeconds);
            return last.Value >= max ? last.Value : Math.Min(max, last.Value + seconds / secondsPerPoint);
        }
    }

    public void Set(double value) => player.GaugeReadings[name] = new Reading(value, player.Realm.Time);

    public void Add(int points) => Set(Value + points);

    public void Spend(int points)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(points);
        Refusal.If(Value < points, $"Not enough {name}.");
        Set(Value - points);
    }

    /// <summary>The value at the moment when it was last changed.</summary>
    public sealed record Reading(double Value, DateTimeOffset Time);
}
