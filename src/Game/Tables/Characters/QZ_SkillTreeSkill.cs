namespace Lanternfall.Game.Tables.Characters;

/// <summary>A skill that a character can learn, and on what terms.</summary>
public sealed class QZ_SkillTreeSkill
{
    /// <summary>0 marks an entry to pass over.</summary>
    public int skillID;

    public int learnCharLevel;
    public int learnMoney;
    public int levelUpMaxLevel;

    /// <summary>The price tier of the raise from level 1; each later raise takes the next tier.</summary>
    public int levelUpPriceTier;
}
