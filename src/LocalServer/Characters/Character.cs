namespace Lanternfall.LocalServer.Characters;

/// <summary>A character that a player owns. It goes into a reply as it is; the client works out the stats.</summary>
public sealed class Character
{
    public const int IconOffset = 20000;
    public const int SkillSlots = 4;
    public const int EquipmentSlots = 6;

    [JsonPropertyName("UID")]
    public int Uid { get; init; }

    [JsonPropertyName("ID")]
    public int Id { get; init; }

    public int Level { get; set; } = 1;

    /// <summary>The total, on the scale of the character's curve.</summary>
    public int Exp { get; set; }

    [JsonPropertyName("skinID")]
    public int Skin { get; set; }

    [JsonPropertyName("rare")]
    public int Rarity { get; set; }

    public int PowerUp { get; set; }

    [JsonPropertyName("skillData")]
    public List<LearnedSkill> Skills { get; init; } = [];

    [JsonPropertyName("activeSkill")]
    public int[] ActiveSkills { get; init; } = new int[SkillSlots];

    [JsonPropertyName("equipSlot")]
    public int[] Equipment { get; init; } = new int[EquipmentSlots];

    /// <summary>Affection points, a hundred to the level.</summary>
    public int Heart { get; set; }
}
