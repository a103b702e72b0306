namespace Lanternfall.LocalServer.Guilds.Quests;

/// <summary>
/// A boss that a whole guild wears down: the damage that each member has dealt it, and its latest blows, which the members who
/// fight it meanwhile are told of.
/// </summary>
public sealed record GuildBoss(int MaxHp) : IJsonOnDeserialized
{
    /// <summary>
    /// A turn's report tells a member of the others' blows since their last turn, which the client shows a second each: some 71
    /// when all 48 members of the largest guild fight at one pace, 47 of theirs and 24 of the invented helpers'. One who was
    /// away for more is told of the latest; the health in the report and each member's damage stay whole.
    /// </summary>
    const int BlowsKept = 100;

    /// <summary>The latest blows, the newest last.</summary>
    public List<Blow> Blows { get; } = [];

    /// <summary>The number of the newest blow; the first is 1.</summary>
    public int LastNo { get; private set; }

    /// <summary>The damage dealt, by player id, in the order in which they first struck.</summary>
    public Tally<int> Dealt { get; } = [];

    /// <summary>The battles fought against it, by player id.</summary>
    public Tally<int> Battles { get; } = [];

    public int Hp => MaxHp - Dealt.Values.Sum();

    /// <summary>Returns as much of the damage as there was health to take it.</summary>
    public int Strike(Player striker, int turn, int damage)
    {
        damage = Math.Min(damage, Hp);
        if (damage <= 0) return damage;

        Dealt.Raise(striker.Uid, damage);
        Blows.Add(new Blow(++LastNo, striker.Uid, turn, damage));
        if (Blows.Count > BlowsKept) Blows.RemoveAt(0);
        return damage;
    }

    /// <summary>An older server kept every blow and no sums: the sums are made from them, and the latest kept.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (LastNo > 0 || Blows.Count == 0) return;

        foreach (var blow in Blows) Dealt.Raise(blow.UID, blow.Damage);
        LastNo = Blows[^1].No;
        Blows.RemoveRange(0, Math.Max(0, Blows.Count - BlowsKept));
    }

    public sealed record Blow(int No, int UID, int Turn, int Damage);
}
