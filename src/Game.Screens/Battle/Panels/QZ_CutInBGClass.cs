/*
 * Gives the shared banner the length and names of a special skill; a name's text ID is
 * ST.SKILL_NAME plus the skill's ID, for showing and preparing alike.
 */
namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>The banner of a special skill.</summary>
public sealed class QZ_CutInBGClass : CutInBanner
{
    public const float Seconds = 2.3333f;

    public static QZ_CutInBGClass Build(Caption kind, CutInColors colors) =>
        Assemble(new QZ_CutInBGClass(), kind, colors, Seconds);

    public void SetSkillName(int skillID) => SetName(ST.SKILL_NAME + skillID);

    public void PrepareSkillNames(IEnumerable<int> skillIDs) =>
        PrepareNames(skillIDs.Select(skillID => ST.SKILL_NAME + skillID));
}
