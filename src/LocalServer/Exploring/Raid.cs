namespace Lanternfall.LocalServer.Exploring;

/// <summary>One raid on an exploring team, as its owner sees it in the history.</summary>
public sealed record Raid(
    int Id, long Time, int Map, int AttackerUid, Party Attackers, bool AttackerWon, int Taken, int BonusStones)
{
    const int KeptRaids = 20;

    public bool Received { get; set; }

    /// <summary>Marks the team and writes the raid into its owner's history.</summary>
    public static void Record(Player owner, Exploration team, Player attacker, Party attackers, bool won, long time)
    {
        var (rules, raids) = (ExploringRules.Of(owner.Content), owner.State<ExploringLog>().Raids);
        var taken = won && !team.Snatched ? team.Stake(owner.Content) : 0;
        (team.WasRaided, team.Snatched) = (true, team.Snatched || won);

        var bonus = won ? rules.ConsolationStones : rules.DefenceStones;
        raids.Insert(0, new Raid(owner.Realm.Records.NextId<Raid>(), time, team.Map, attacker.Uid, attackers, won, taken, bonus));
        if (raids.Count > KeptRaids) raids.RemoveAt(KeptRaids);
    }

    /// <summary>
    /// An invented player of about the same strength tries each team halfway through its trip, and the stronger side wins.
    /// The server has no timers, so this is done when the owner next looks.
    /// </summary>
    public static void CatchUp(Player owner)
    {
        foreach (var team in owner.State<ExploringLog>().Teams.Where(team => !team.WasRaided))
        {
            var halfway = (team.StartTime + team.EndTime) / 2;
            if (owner.Realm.Now < halfway) continue;

            var raider = Rivals.Pick(owner.Realm, team.Party.Power);
            Record(owner, team, raider, raider.QuestParty, won: raider.QuestParty.Power > team.Party.Power, halfway);
        }
    }
}
