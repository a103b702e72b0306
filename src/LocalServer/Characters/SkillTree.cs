namespace Lanternfall.LocalServer.Characters;

/// <summary>The skills that a character can learn, and those it starts with: its basic, a normal and its special one.</summary>
public sealed record SkillTree([property: JsonPropertyName("skillTree")] Dictionary<int, SkillTree.Node> Skills, int[] Default)
{
    public sealed record Node(int Level, int Money, Training LevelUp);

    public sealed record Training(int MaxLevel, int PriceTier);
}
