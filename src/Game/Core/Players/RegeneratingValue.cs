namespace Lanternfall.Game.Core.Players;

/// <summary>
/// An amount that grows back with the device's clock. Its fraction is the progress towards the next point. Time is taken
/// in universal time, so that neither the end of summer time nor a journey to another time zone stops or hurries it.
/// </summary>
readonly record struct RegeneratingValue(float Amount, DateTime UpdateTime)
{
    public static RegeneratingValue FromNow(float amount) => new(amount, Time.UtcNow);

    /// <summary>An amount above the maximum is not cut down, and a clock that was set back takes nothing away.</summary>
    public float Read(int maximum, int secondsPerPoint)
    {
        if (Amount >= maximum) return Amount;
        if (secondsPerPoint <= 0) return maximum;
        var elapsed = (float)Math.Max(0, (Time.UtcNow - UpdateTime).TotalSeconds);
        return Math.Min(Amount + elapsed / secondsPerPoint, maximum);
    }
}
