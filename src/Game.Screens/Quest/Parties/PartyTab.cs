namespace Lanternfall.Game.Screens.Quest.Parties;

/// <summary>The lists under the party editor's slots.</summary>
public enum PartyTab
{
    Characters,
    Friends,
    Summons,
    Teams,
}
