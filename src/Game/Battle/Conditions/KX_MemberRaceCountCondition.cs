namespace Lanternfall.Game.Battle.Conditions;

/// <summary>Holds, for actors of either side, when the player's party shows at least so many races.</summary>
public sealed class KX_MemberRaceCountCondition(int raceCount) : KX_SkillCondition
{
    public override bool IsValid(QZ_BattleCharBaseClass battleChar)
    {
        battleChar.battleMain.BuildMemberRaceList();
        return battleChar.battleMain.GetMemberRaceCount() >= raceCount;
    }
}
