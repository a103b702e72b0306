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

    /// <summary>An invented player's team is in no log, and a real one may have gone home during the battle.</summary>
    void TellOwner(Call call, bool won)
    {
        var owner = call.Realm.Player(Target.OwnerUid);
        var team = owner.State<ExploringLog>().Teams.Find(each => each.Id == Target.Team.Id);
        if (team is not null) Raid.Record(owner, team, call.Player, Party, won, call.Realm.Now);
    }
}
