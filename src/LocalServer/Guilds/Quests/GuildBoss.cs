namespace Lanternfall.LocalServer.Guilds.Quests;

/// <summary>A boss that a whole guild wears down, and every blow that it has taken.</summary>
public sealed record GuildBoss(int MaxHp)
{
    public List<Blow> Blows { get; } = [];

    /// <summary>The battles fought against it, by player id.</summary>
    public Tally<int> Battles { get; } = [];

    public int Hp => MaxHp - Blows.Sum(blow => blow.Damage);

    /// <summary>Returns as much of the damage as there was health to take it.</summary>
    public int Strike(Player striker, int turn, int damage)
    {
        damage = Math.Min(damage, Hp);
        if (damage > 0) Blows.Add(new Blow(Blows.Count + 1, striker.Uid, turn, damage));
        return damage;
    }

    public sealed record Blow(int No, int UID, int Turn, int Damage);
}
