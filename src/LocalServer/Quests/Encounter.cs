namespace Lanternfall.LocalServer.Quests;

/// <summary>A quest's battle as content/server/waves writes it: each wave is the ids in its slots, 0 for an empty one.</summary>
public sealed record Encounter(int Level, int[][] Waves)
{
    /// <summary>Below this level, creatures keep to their plain skills.</summary>
    const int TricksFromLevel = 5;
    const int PlainSkills = 1;
    const int AllSkills = 2;
    const int BossScript = 1;

    /// <summary>By default that of the quest's chapter.</summary>
    public int? Background { get; init; }

    public Leader? Boss { get; init; }

    /// <summary>The music of single waves, by their number from 1.</summary>
    public Dictionary<int, string> Music { get; init; } = [];

    /// <summary>Further keys of the entry reply, sent as they stand.</summary>
    public JsonElement? Extra { get; init; }

    public BattlePlan Plan(Quest quest) =>
        new(Background ?? quest.Chapter, [.. Waves.Select((ids, index) => Wave(ids, index + 1))]);

    Wave Wave(int[] ids, int number)
    {
        var boss = number == (Boss?.Wave ?? Waves.Length) ? Boss : null;
        return new Wave
        {
            Boss = boss?.Id,
            Bgm = Music.GetValueOrDefault(number),
            Enemies = [.. ids.Select(id => id == boss?.Id ? AsBoss(boss) : AsMinion(id))],
        };
    }

    Enemy AsMinion(int id) =>
        new(id, Enemy.Strength.AtLevel(Level)) { Skill = Level < TricksFromLevel ? PlainSkills : AllSkills };

    Enemy AsBoss(Leader boss) => new(boss.Id, Enemy.Strength.AtLevel(Level, boss.Toughness))
    {
        Scale = boss.Scale,
        Skill = AllSkills,
        Command = BossScript,
    };

    /// <summary>The boss: in the last wave unless another is named, and with so many times its usual health.</summary>
    public sealed record Leader(int Id, int? Wave = null, double Toughness = 1, double Scale = 1);
}
