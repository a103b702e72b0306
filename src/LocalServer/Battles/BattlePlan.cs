namespace Lanternfall.LocalServer.Battles;

/// <summary>The scenery, music and waves of an entry reply.</summary>
public sealed record BattlePlan(
    [property: JsonPropertyName("bg")] int Background,
    [property: JsonPropertyName("section")] IReadOnlyList<Wave> Waves)
{
    public const int ArenaBackground = 4;

    public int MaxSection => Waves.Count;

    public string Bgm { get; init; } = "GeneralBattle";

    public string BossBgm { get; init; } = "BossBattle";

    /// <summary>One wave that is another player's party.</summary>
    public static BattlePlan Against(IReadOnlyList<Character> party, int background = ArenaBackground) =>
        new(background, [new Wave { PvpEnemy = party }]);
}
