/*
 * Posts the target and the active party, and narrows what BattleEntryRequest reads of the reserves
 * to the snatch energy.
 */
namespace Lanternfall.Game.Net.Snatching;

/// <summary>Starts a battle against another player's exploring team.</summary>
public sealed class QZ_ClientEnterSnatch() : BattleEntryRequest("/qz_enter_snatch.php")
{
    public void Execute(int targetWorldID, int targetUID, int exploreID) => Post(body => body
        .AddField("targetWorldID", targetWorldID)
        .AddField("targetUID", targetUID)
        .AddField("exploreID", exploreID)
        .AddParty(State.activePartyData));

    protected override void ReadReserves(JsonObject reply)
    {
        // A missing or non-numeric value leaves the energy as it was.
        if (reply["newSnatchEnergy"] is { IsNumber: true } energy) Player.snatchEnergy = energy.Float;
    }
}
