namespace Lanternfall.LocalServer.Arena;

/// <summary>The arena's limits and prizes.</summary>
public sealed record ArenaRules(int FightsPerDay, int CooldownSeconds, int MedalsPerWin, int CoinsPerWin, int StonesPerNewPlace)
{
    /// <summary>The one kind of match that is held: five against five.</summary>
    public const int MatchType = 2;

    public static ArenaRules Of(GameContent content) => content.ServerFile<ArenaRules>("arena");
}
