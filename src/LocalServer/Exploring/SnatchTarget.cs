namespace Lanternfall.LocalServer.Exploring;

/// <summary>The team that is held for a player to raid.</summary>
/// <param name="Searches">How often the player has paid to pass over the one before.</param>
public sealed record SnatchTarget(int OwnerUid, Exploration Team, long ExpiresAt, int Searches)
{
    /// <summary>The team as it is now. An invented player's is in no log, and a real one may have gone home.</summary>
    public Exploration? LoggedTeam(Realm realm) =>
        realm.Player(OwnerUid).State<ExploringLog>().Teams.Find(each => each.Id == Team.Id);

    public bool CanBeRaided(Realm realm) =>
        realm.Now < ExpiresAt && (realm.Player(OwnerUid).IsInvented || LoggedTeam(realm) is { WasRaided: false });
}
