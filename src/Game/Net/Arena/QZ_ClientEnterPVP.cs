/*
 * Sends the arena type and the opponent with the active party; reading the reply is left to
 * BattleEntryRequest.
 */
namespace Lanternfall.Game.Net.Arena;

/// <summary>Starts an arena battle.</summary>
public sealed class QZ_ClientEnterPVP() : BattleEntryRequest("/qz_enter_pvp.php")
{
    public void Execute(int pvpType, int opponentUID) =>
        Post(body => body.AddField("pvpType", pvpType).AddField("opponentUID", opponentUID).AddParty(State.activePartyData));
}
