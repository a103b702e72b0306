namespace Lanternfall.LocalServer.Characters;

/// <summary>A skill that a character knows.</summary>
public sealed class LearnedSkill
{
    public int Id { get; init; }

    public int Level { get; set; } = 1;
}
