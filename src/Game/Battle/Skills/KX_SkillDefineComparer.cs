namespace Lanternfall.Game.Battle.Skills;

/// <summary>Orders skill definitions by id.</summary>
public sealed class KX_SkillDefineComparer : IComparer<KX_SkillDefine>
{
    public int Compare(KX_SkillDefine? x, KX_SkillDefine? y) => Nullable.Compare(x?.ID, y?.ID);
}
