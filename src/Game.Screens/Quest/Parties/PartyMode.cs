namespace Lanternfall.Game.Screens.Quest.Parties;

/// <summary>What a party is being put together for.</summary>
public enum PartyMode
{
    Quest,
    Arena,
    ArenaDefence,
    Explore,
    Snatch,
}
