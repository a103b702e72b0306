/*
 * Takes the new party limit from the reply and makes room for it in the local party list.
 */
namespace Lanternfall.Game.Net.Purchases;

/// <summary>Buys one more preset party.</summary>
public sealed class KX_ClientAddTeamLimit() : KX_Client("/qz_add_team_limit.php", redraw: Redraw.StatusBar)
{
    protected override ReplyKey[] Keys => [.. PlayerKeys.Stones, new("teamLimit", ReadTeamLimit)];

    public void Execute() => Post();

    static void ReadTeamLimit(JsonValue limit)
    {
        Player.ReadTeamLimit(limit);
        // Adds one party at most per reply: with 3 parties, a limit of 4 gives 4, and a limit of 3
        // adds none.
        if (State.partyData.Count < limit.Int) State.partyData.Add(new QZ_PartyData());
    }
}
