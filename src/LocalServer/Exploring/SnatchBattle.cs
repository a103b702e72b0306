/*
 * Settles a raid on an exploring team: a win pays the team's stake, and either outcome goes into
 * the owner's raid history.
 */
namespace Lanternfall.LocalServer.Exploring;

/// <summary>A raid on another player's exploring team.</summary>
public sealed class SnatchBattle : Battle
{
    public const int BattleId = 90002;

    public required SnatchTarget Target { get; init; }

    public override Reply Complete(Call call)
    {
        TellOwner(call, won: true);
        return Spoils(call.Player, Station.At(call.Content, Target.Team.Map).GiftOf(Target.Team.Stake(call.Content)));
    }

    public override Reply Fail(Call call)
    {
        TellOwner(call, won: false);
        return Reply.Done;
    }

    void TellOwner(Call call, bool won)
    {
        // An invented owner's team is in no log, so nothing is recorded, though a winner is still
        // paid.
        if (Target.LoggedTeam(call.Realm) is not { } team) return;
        Raid.Record(call.Realm.Player(Target.OwnerUid), team, call.Player, Party, won, call.Realm.Now);
    }
}
