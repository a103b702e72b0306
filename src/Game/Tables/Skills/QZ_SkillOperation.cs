namespace Lanternfall.Game.Tables.Skills;

/// <summary>A name for a skill's sub-operation. The reader makes plain <see cref="KX_SkillDefine"/> objects for them.</summary>
public sealed class QZ_SkillOperation : KX_SkillDefine;
