namespace Lanternfall.Journeys.Abuse;

/// <summary>Two ways to leave something to chance.</summary>
static class Dice
{
    public static bool OneIn(this Random dice, int cases) => dice.Next(cases) == 0;

    public static T AnyOf<T>(this Random dice, params T[] choices) => choices[dice.Next(choices.Length)];
}
