namespace Lanternfall.LocalServer.Characters;

/// <summary>What the tables say about characters: who they are, how they grow and how strong they are.</summary>
public sealed class CharacterTable(GameContent content)
{
    /// <summary>The slots of a new character's skills; the special skill takes the last.</summary>
    static readonly int[] StartingSlots = [0, 1, Character.SkillSlots - 1];

    readonly Dictionary<int, CharacterDefinition> definitions =
        content.Table<CharacterDefinition[]>("QZ_CharacterDefine", "character").ToDictionary(row => row.Id);

    /// <summary>The characters that a player can own.</summary>
    public IEnumerable<CharacterDefinition> Keepers => definitions.Values.Where(row => row.ShardId != 0);

    public CharacterDefinition this[int id] =>
        definitions.GetValueOrDefault(id) is { ShardId: not 0 } keeper ? keeper : throw new Refusal("There is no such keeper.");

    public SkillTree SkillTree(int id) => content.Table<Dictionary<int, SkillTree>>("QZ_AllSkillTree")[id];

    public IReadOnlyDictionary<int, PowerUpStep> PowerUpSteps(int id) =>
        content.Table<Dictionary<int, Dictionary<int, PowerUpStep>>>("QZ_AllCharPowerUp")[id];

    /// <summary>The total experience at which a character's level begins.</summary>
    public int ExpAt(int id, int level) =>
        content.Table<CurvePoint[]>("QZ_ExpTable" + this[id].ExpTable, "ExpTable").Last(point => point.Level <= level).Exp;

    /// <summary>A character as it first joins a player.</summary>
    public Character Create(int id, int uid)
    {
        var character = new Character { Uid = uid, Id = id, Skin = id, Rarity = this[id].Rare };
        var skills = SkillTree(id).Default;
        character.Skills.AddRange(skills.Select(skill => new LearnedSkill { Id = skill }));
        foreach (var (slot, skill) in StartingSlots.Zip(skills)) character.ActiveSkills[slot] = skill;
        return character;
    }

    public int CombatPower(Character character)
    {
        var ofLevel = content.Table<Dictionary<int, Stats[]>>("QZ_AllCharLevel")[character.Id][character.Level - 1];
        var factor = content.Table<Rarity[]>("QZ_Rare", "rare").First(row => row.Rare == character.Rarity).Power;
        var ofStep = PowerUpSteps(character.Id)[character.PowerUp].Stats;
        var equipment = content.Table<Dictionary<int, Equipment>>("QZ_Equip", "equip");
        var ofEquipment = character.Equipment.Where(id => id != 0).Sum(id => equipment[id].Stats.Worth);
        return (int)((ofLevel.Worth * factor + ofStep.Worth + ofEquipment) * this[character.Id].CombatPowerScale);
    }

    sealed record CurvePoint(int Level, int Exp);

    sealed record Rarity(int Rare, float Power);

    sealed record Equipment(Stats Stats);
}
