namespace Lanternfall.Game.Battle;

/// <summary>The percent points in which skill data give strengths.</summary>
internal static class Percent
{
    /// <summary>
    /// Multiplying by this is not the same as dividing by 100 (30 points make 0.29999998), and the server checks battle
    /// numbers to the last digit.
    /// </summary>
    public const float Point = 0.01f;

    public const float Whole = 100f;
}
